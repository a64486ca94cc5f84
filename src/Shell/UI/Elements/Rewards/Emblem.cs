/*
 * Layers an enamel plate, a centred subject icon and a small disc with a mark in the lower right
 * corner. Create lays the parts out once, without pictures, and Show fills them from an
 * EmblemLook; it can be called again to turn the same badge into another.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The enamel badge that stands for a skill, a trophy or a chore.</summary>
public sealed class Emblem : HostBehaviourExtensionBase
{
    private Shape enamel = null!;
    private Image subject = null!;
    private Image mark = null!;
    private SceneObject markDisc = null!;

    public static Emblem Create(float size)
    {
        var emblem = new Emblem();
        // Proportions follow the size, while the border stays at 3: a size of 100 gives a radius
        // of 28, a subject of 68 and a disc of 38.
        ShapeStyle plate = Theme.Surface.Showcase with { Radius = size * 0.28f, Gloss = 0.16f, BorderWidth = 3 };
        ShapeStyle disc = Theme.Surface.Badge with { Fill = Theme.Foam };
        return Stack(
            Plate(plate).As(out emblem.enamel).Fill(),
            Icon(size: size * 0.68f).As(out emblem.subject).Pin(Anchor.Center),
            Stack(Icon(size: size * 0.27f).Ink(Theme.Sea).As(out emblem.mark).Pin(Anchor.Center)).Size(size * 0.38f).On(disc)
                .Pin(Anchor.BottomRight, -size * 0.06f, -size * 0.06f).AsObject(out emblem.markDisc))
            .Size(size).Untouchable().Attach(emblem).Named(nameof(Emblem));
    }

    public void Show(EmblemLook look)
    {
        // Only the fill is replaced, so the radius, gloss and border that Create worked out from
        // the size remain.
        enamel.Style = enamel.Style with { Fill = look.Colour };
        subject.Sprite = Icons.Get(look.Subject);
        mark.Sprite = look.Mark is null ? null : Icons.Get(look.Mark);
        // The whole disc goes with the mark, or a look without one would show an empty disc.
        markDisc.SetActive(look.Mark is not null);
    }
}
