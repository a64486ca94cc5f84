namespace TessmarV2.MR3.UI.Elements;

/// <summary>Mouse users double-click. Whatever spends money asks here first, so that it is not spent twice.</summary>
public static class DoubleClick
{
    private const float Seconds = 0.45f;

    private static readonly WorldLocal<float?> LastAccepted = new();

    /// <summary>False for a click that follows an accepted one too closely to be meant on its own.</summary>
    public static bool Accept()
    {
        if (Time.UnscaledElapsed - LastAccepted.Value < Seconds)
        {
            return false;
        }

        LastAccepted.Value = Time.UnscaledElapsed;
        return true;
    }
}
