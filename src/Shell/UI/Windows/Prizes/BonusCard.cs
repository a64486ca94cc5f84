/*
 * Draws a card with a back and a face in the same place, and turns it from one to the other.
 * Create builds both sides and ties the animation to Pose. A click is passed to the handler while
 * the card is still hidden; the owner later calls Reveal, which fills the face and starts the
 * turn.
 */
using Tessmar.Host.Animation;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>One of the shells of the daily bonus. It turns over to show its prize.</summary>
public sealed class BonusCard : HostBehaviourExtensionBase
{
    private const string Turn = "Turn";
    /// <summary>
    /// The whole turn takes twice this, 0.4 seconds.
    /// </summary>
    private const float HalfTurnSeconds = 0.2f;
    private const float MissedAlpha = 0.55f;

    private readonly Animator animator = new();
    private readonly CanvasGroup group = new();
    private Button back = null!;
    private LayoutGroup face = null!;
    private SceneObject rays = null!;

    public BonusStates BonusState { get; private set; }

    /// <summary>
    /// Has its default value until Reveal sets it.
    /// </summary>
    public Bonus Model { get; private set; }

    public static BonusCard Create(Action<BonusCard> onClick)
    {
        var card = new BonusCard();
        card.animator.Controller = AnimatorController.OneShots(new AnimatorState(Turn, 2 * HalfTurnSeconds, card.Pose));
        return Stack(
            CardButton(Picture("scallop").Grow()).OnClick(() => card.OnClick(onClick)).As(out card.back).Fill(),
            Stack(Sunburst.Behind(Blank(0, 0), 400).Pin(Anchor.Center).AsObject(out card.rays))
                .On(Theme.Surface.Panel).As(out card.face).Add(card.group).Fill().Hidden())
            .Grow().Add(card.animator).Attach(card).Named(nameof(BonusCard));
    }

    /// <summary>
    /// Call it once for a card, since each call adds another prize to the face. Any state but
    /// Selected dims the card, and leaving Hidden ends its clicks.
    /// </summary>
    public void Reveal(Bonus bonus, BonusStates state)
    {
        (Model, BonusState) = (bonus, state);
        (bonus.HasSkillPoints ? TradeAmount.Of("skill-point", bonus.SkillPoints) : TradeAmount.Of(bonus.Money)).Pin(Anchor.Center).AddTo(face);
        rays.SetActive(state == BonusStates.Selected);
        if (state == BonusStates.Selected)
            face.On(Theme.Surface.Card with { Border = Theme.Gold, BorderWidth = 6, Shadow = new(Theme.Gold.WithAlpha(0.6f), 24) });
        else
            group.Alpha = MissedAlpha;
        animator.Play(Turn);
    }

    private void Pose(Animator _, float progress)
    {
        // The sides change places at the half, when the card has no width and the swap cannot be
        // seen.
        bool turned = progress >= 0.5f;
        back.SceneObject.SetActive(!turned);
        face.SceneObject.SetActive(turned);
        // The width follows the cosine: 1 at the start, about 0.71 at a quarter, 0 at the half and
        // 1 again at the end. The absolute value keeps the face from being mirrored.
        Transform.LocalScale = new Vector3(MathF.Abs(MathF.Cos(progress * MathF.PI)), 1, 1);
    }

    private void OnClick(Action<BonusCard> handler)
    {
        if (BonusState != BonusStates.Hidden)
            return;

        GameExchange.ToUI.OnUIButtonClicked(UIButtonTypes.Bonus);
        handler(this);
    }
}
