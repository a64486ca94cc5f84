/*
 * Holds one part for each sort of payment in a centred row, all hidden at first. SetModel shows
 * the parts that the reward's flags name and fills in their amounts, so one element can be reused
 * for reward after reward.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>What something pays out: money, skill points, experience or an item.</summary>
public sealed class RewardElement : HostBehaviourExtensionBase
{
    private MoneyElement money = null!;
    private PointsElement skillPoints = null!;
    private PointsElement experience = null!;
    private Image item = null!;

    public static RewardElement Create()
    {
        var reward = new RewardElement();
        return Row(
            MoneyElement.Create().As(out reward.money).Hidden(),
            PointsElement.SkillPoints().As(out reward.skillPoints).Hidden(),
            PointsElement.XP().As(out reward.experience).Hidden(),
            Picture().Size(Theme.Size.LargeIcon).As(out reward.item).Hidden())
            .Align(Anchor.Center).Attach(reward).Named("Reward");
    }

    public void SetModel(Reward? reward)
    {
        // A null reward matches none of these patterns, so the four parts hide without a separate
        // branch. This must stay ahead of the early return below, or a cleared element would go on
        // showing its last reward.
        money.SceneObject.SetActive(reward is { HasMoney: true });
        skillPoints.SceneObject.SetActive(reward is { HasSkillPoints: true });
        experience.SceneObject.SetActive(reward is { HasXPPoints: true });
        item.SceneObject.SetActive(reward is { HasItem: true });
        if (reward is null)
            return;

        // Values are set on hidden parts too, since visibility depends on the flags alone. A
        // reward without an item clears the picture.
        money.SetMoney(reward.Money);
        skillPoints.SetAmount(reward.SkillPoints);
        experience.SetAmount(reward.XPPoints);
        item.Sprite = reward.Item?.Icon;
    }
}
