namespace Tessmar.Host.Widgets;

/// <summary>Chooses how many pixels a unit of the canvas on the same object has.</summary>
public sealed class CanvasScaler : Widget
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    public CanvasScaleMode Mode { get; set; }

    /// <summary>0 follows the width and 1 the height, in the mode of this name.</summary>
    public float MatchWidthOrHeight { get; set; } = 1;

    internal float ScaleFor(Vector2 screen)
    {
        Vector2 scale = screen / ReferenceResolution;
        return Mode == CanvasScaleMode.Expand
            ? Math.Min(scale.X, scale.Y)
            : MathF.Pow(scale.X, 1 - MatchWidthOrHeight) * MathF.Pow(scale.Y, MatchWidthOrHeight);
    }

    protected override void OnEnable()
    {
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.Scaler = this;
            canvas.CoverScreen();
        }
    }

    protected override void OnDisable() => GetComponent<Canvas>()?.Scaler = null;
}
