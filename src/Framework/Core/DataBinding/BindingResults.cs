namespace TessmarV2.DataBinding;

/// <summary>How an operation of the binding store ended.</summary>
public enum BindingResults
{
    BindingCreated,
    NoBindingName,
    BindingExistsOfOtherType,

    /// <summary>The key's binding was found and the operation carried out.</summary>
    BindingExists,
    BindingNotFound,
    WritingNotPermitted,
    BindingRemoved,
}
