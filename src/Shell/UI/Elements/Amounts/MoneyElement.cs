using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Texts;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A number of coins or cowries beside the currency's icon.</summary>
public sealed class MoneyElement : HostBehaviourExtensionBase
{
    private Image icon = null!;
    private TextBinding amount = null!;

    public MoneyTypes Type { get; private set; }

    /// <param name="onChip">False leaves out the dark pill, for a place that is one already.</param>
    public static MoneyElement Create(bool onChip = true)
    {
        var money = new MoneyElement();
        return Amounts.Build("coin", onChip, out money.icon, out money.amount).Attach(money).Named("Money");
    }

    public void SetMoney(Money money) => SetMoneyTypeAndParameter(money.AsMoneyType(), money.AsTextBindingStringParameter());

    public void SetMoneyTypeAndParameter(MoneyTypes type, TextBindingStringParameter? amountParameter)
    {
        Type = type;
        icon.Sprite = Icons.Get(type == MoneyTypes.Cowries ? "cowry" : "coin");
        amount.UpdateBinding(Amounts.TextOf(amountParameter));
    }
}
