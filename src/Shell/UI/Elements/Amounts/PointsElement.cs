/*
 * Shows a number of points beside an icon. XP and SkillPoints differ only in that icon: both go
 * through Create, which takes the label's text binding from Amounts.Build. Later calls change only
 * the text, either to a fixed number or to a parameter that may refer to a bound value.
 */
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Texts;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>An amount of experience, a level or a number of skill points beside its icon.</summary>
public sealed class PointsElement : HostBehaviourExtensionBase
{
    private TextBinding amount = null!;

    public static PointsElement XP(bool onChip = true) => Create("star-gold", onChip);

    public static PointsElement SkillPoints(bool onChip = true) => Create("skill-point", onChip);

    /// <summary>
    /// The number is formatted here and passed on as a finished text, so it stays until the next
    /// call.
    /// </summary>
    public void SetAmount(long points) =>
        SetParameter(TextBindingStringParameter.FromDirectValue(Texts.Get("general.integerorlong", points)));

    public void SetParameter(TextBindingStringParameter? amountParameter) => amount.UpdateBinding(Amounts.TextOf(amountParameter));

    private static PointsElement Create(string icon, bool onChip)
    {
        var points = new PointsElement();
        return Amounts.Build(icon, onChip, out _, out points.amount).Attach(points).Named("Points");
    }
}
