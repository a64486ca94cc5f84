/*
 * Keeps one hidden badge for each entry of Kinds in a row and shows those whose water is in the
 * current set. Create builds the badges once; SetWaterTypes only switches them on and off, so it
 * can be called as often as the subject changes.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A badge for each kind of water that something suits, or for the one a tank holds.</summary>
public sealed class WaterTypesInfo : HostBehaviourExtensionBase
{
    /// <summary>
    /// The order here is the order on screen, and it also ties each badge to its water by index.
    /// </summary>
    private static readonly (WaterTypes Water, string Icon, uint Color)[] Kinds =
    [
        (WaterTypes.Fresh, "leaf", 0x2FA86C),
        (WaterTypes.Salt, "coral", 0xE86A72),
        (WaterTypes.Jelly, "jellyfish", 0x8A5FDB),
        (WaterTypes.Ocean, "wave", 0x2A86DE),
    ];

    private Component[] badges = [];

    public WaterTypesSet WaterTypesSet { get; private set; }

    public static WaterTypesInfo Create(float size = 56)
    {
        // Built straight from Kinds, so badges[i] belongs to Kinds[i]; filtering or sorting here
        // would light the wrong badges.
        Component[] badges =
        [
            .. Kinds.Select(kind => Stack(Icon(kind.Icon, size * 0.64f)).Size(size).On(Disc(Color.Hex(kind.Color)))
                .Tip(WaterTypesExtensions.ToTextFilter(kind.Water)).Hidden()),
        ];
        return Row(badges).Gap(Theme.Space.Tiny).Attach(new WaterTypesInfo { badges = badges }).Named(nameof(WaterTypesInfo));
    }

    /// <summary>
    /// A single water becomes a set of one, so a tank and a creature take the same path.
    /// </summary>
    public void SetWaterTypes(WaterTypes water) => SetWaterTypes(water.AsSet());

    public void SetWaterTypes(WaterTypesSet set)
    {
        WaterTypesSet = set;
        for (int i = 0; i < Kinds.Length; i++)
        {
            // Tests whether the sets share a bit: a set of Fresh and Ocean shows the first and
            // last badges and hides the two between. An empty set hides them all.
            badges[i].SceneObject.SetActive((set & Kinds[i].Water.AsSet()) != 0);
        }
    }

    private static ShapeStyle Disc(Color color) =>
        new()
        {
            Radius = ShapeStyle.Round,
            Fill = new(Color.Lerp(color, Color.White, 0.15f), color),
            Border = Color.White.WithAlpha(0.35f),
            BorderWidth = 2,
        };
}
