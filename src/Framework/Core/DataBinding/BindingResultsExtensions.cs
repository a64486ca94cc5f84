namespace TessmarV2.DataBinding;

/// <summary>Sorts the store's answers into successes and failures.</summary>
public static class BindingResultsExtensions
{
    public static bool IsSuccess(this BindingResults result) =>
        result is BindingResults.BindingCreated or BindingResults.BindingExists or BindingResults.BindingRemoved;
}
