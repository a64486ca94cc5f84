/*
 * Draws one fixed place of the reaction field: a faint icon with a picture layer above it that
 * starts hidden. Show sets the picture and fades the layer in or out.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>A place where a picture of the reaction game comes and goes.</summary>
public sealed class ReactionSlot : HostBehaviourExtensionBase
{
    /// <summary>
    /// The game window takes it off the measured reaction and delays the lost panel by it, so a
    /// change here moves the scores too.
    /// </summary>
    public const float FadeSeconds = 0.15f;

    private const float Size = 372;

    private readonly SmoothEnabler enabler = new() { DurationInSeconds = FadeSeconds };
    private Image picture = null!;

    public ReactionGameItem? Item { get; private set; }

    public static ReactionSlot Create()
    {
        var slot = new ReactionSlot();
        return Stack(
            Icon("bubbles", Size / 3).Ink(Theme.Aqua.WithAlpha(0.14f)).Pin(Anchor.Center),
            Layer(SchoolTiles.Creature().As(out slot.picture)).On(SchoolTiles.Face.Normal).Add(slot.enabler).Hidden())
            .Size(Size).On(Theme.Surface.Well with { Radius = SchoolTiles.Face.Normal.Radius }).Attach(slot).Named(nameof(ReactionSlot));
    }

    /// <summary>None fades the last picture out.</summary>
    public void Show(ReactionGameItem? item)
    {
        Item = item;
        // The old sprite stays in place for null, so there is still a picture to fade out.
        if (item is not null)
            picture.Sprite = item.Image;
        enabler.SetEnabled(item is not null);
    }
}
