/*
 * Stands outside the round button table and carries its own definition, whose EnableBinding on
 * ExtraXPAvailable decides when the button shows; a click requests the payout.
 */
using TessmarV2.MR3.DataBinding;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Pays out the extra experience, and is there only while some waits.</summary>
public sealed class RoundButtonExtraXP : TypedButton
{
    private RoundButtonExtraXP()
        : base(new ButtonDefinition(UIButtonTypes.ExtraXP, "star-gold",
            "button.extraxp")
        { EnableBinding = new(BindingKeys.ExtraXPAvailable) })
    {
    }

    public static RoundButtonExtraXP Create(float size = Theme.Size.LargeControl)
    {
        var button = new RoundButtonExtraXP();
        // The icon name is passed again here, so it must change together with the one in the
        // constructor.
        button.Assemble(nameof(RoundButtonExtraXP), CircleButton("star-gold", button.Definition.Caption, size), isAvailable: true);
        return button;
    }

    protected override void RunDefaultAction() => GameExchange.ToLogic.RequestPayoutExtraExperience();
}
