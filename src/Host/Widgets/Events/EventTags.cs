namespace Tessmar.Host.Widgets;

/// <summary>Tags of scene objects that change how input is shared between the widgets and the scene behind them.</summary>
public static class EventTags
{
    /// <summary>The pointer hits such a graphic, but the scene behind it still gets touches and the wheel.</summary>
    public const string LetsTouchesThrough = "NoTouchBlocking";
}
