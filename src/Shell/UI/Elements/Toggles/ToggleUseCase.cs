namespace TessmarV2.MR3.UI.Elements;

/// <summary>Where a toggle stands, which decides its form and its text.</summary>
public enum ToggleUseCase
{
    /// <summary>Inside the question that it switches off.</summary>
    MessageWindow,
    ActualUse,
}
