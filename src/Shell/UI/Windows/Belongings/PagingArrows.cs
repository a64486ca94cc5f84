using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>The arrows at the sides of a picture that lead to the neighbouring items. Each is there only while it leads somewhere.</summary>
public sealed class PagingArrows : Component
{
    private SceneObject previous = null!;
    private SceneObject next = null!;

    public static PagingArrows Create(RectButtonTypes previous, RectButtonTypes next)
    {
        var arrows = new PagingArrows();
        return Layer(Arrow(previous, Anchor.Left).AsObject(out arrows.previous), Arrow(next, Anchor.Right).AsObject(out arrows.next))
            .Attach(arrows).Named(nameof(PagingArrows));
    }

    public void Show(bool hasPrevious, bool hasNext)
    {
        previous.SetActive(hasPrevious);
        next.SetActive(hasNext);
    }

    /// <summary>It straddles the picture's edge, so as to cover little of it.</summary>
    private static RectButton Arrow(RectButtonTypes type, Anchor side) =>
        RectButton.Create(type).With(arrow => arrow.Button.Look.Style = Theme.Control.Secondary.Round()).Pin(side, -Theme.Space.Medium);
}
