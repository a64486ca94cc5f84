namespace TessmarV2.Infrastructure;

/// <summary>Tells whether the application is on its way out.</summary>
public static class ApplicationHelper
{
    private static readonly WorldLocal<bool> Quitting = new(() => false);

    /// <summary>True from the first quit callback on. Singletons are no longer created then, so code skips unsubscribing.</summary>
    public static bool IsQuitting
    {
        get => Quitting.Value;
        set => Quitting.Value = value;
    }
}
