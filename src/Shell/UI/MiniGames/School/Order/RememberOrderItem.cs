/*
 * Builds a pressable tile that stacks a picture, a number plate and three verdict signs, and
 * switches between them by state. The owner places it with Deal, numbers it with RevealOrder,
 * slides it with ShuffleTo and gives a verdict with Mark. Deal and RevealOrder go through Mark as
 * well, which leaves at most one sign on. RevealOrder also starts an animation that poses the tile
 * through PoseReveal.
 */
using Tessmar.Host.Animation;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Elements;
using TessmarV2.UI.General;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>A picture of the order game. It can bear a number or a verdict, and slide to another cell.</summary>
public sealed class RememberOrderItem : HostBehaviourExtensionBase
{
    private const string Reveal = "Reveal";
    /// <summary>
    /// Shorter than the quickest reveal delay of 0.75 seconds, so one tile has settled before the
    /// next swells.
    /// </summary>
    private const float RevealSeconds = 0.6f;
    private const float RevealSwell = 0.12f;

    private readonly Animator animator = new();
    private readonly ElementMover mover = new();
    private Image image = null!;
    private Text number = null!;
    private SceneObject orderCount = null!;
    private SmoothEnabler imageCorrect = null!;
    private SmoothEnabler imageIncorrect = null!;
    private SmoothEnabler imageWouldBeCorrect = null!;

    public RememberOrderItemStates State { get; private set; }

    /// <summary>The number that it bears, or bore last.</summary>
    public int RevealOrderCount { get; private set; }

    public static RememberOrderItem Create(Vector2 size, Action<RememberOrderItem> onClick)
    {
        var item = new RememberOrderItem();
        item.animator.Controller = AnimatorController.OneShots(new AnimatorState(Reveal, RevealSeconds, item.PoseReveal));
        LayoutGroup face = Stack(
            SchoolTiles.Creature().As(out item.image),
            SchoolTiles.Mark(Theme.Gold, Display().Ink(Theme.Abyss).With(text => text.Shadow = default).As(out item.number), signSize: 108)
                .AsObject(out item.orderCount).Hidden(),
            SchoolTiles.Mark(Theme.Good, "check").Fading(out item.imageCorrect).Hidden(),
            SchoolTiles.Mark(Theme.Bad, "close").Fading(out item.imageIncorrect).Hidden(),
            SchoolTiles.Mark(Theme.Gold, "arrow-right").Fading(out item.imageWouldBeCorrect).Hidden());
        // Anchored to the middle, so the positions given to Deal and ShuffleTo count from the
        // centre of the field.
        return Pressable(SchoolTiles.Face, face).OnClick(() => onClick(item)).Anchored(Anchor.Center, size.X, size.Y)
            .Add(item.animator).Add(item.mover).Attach(item).Named(nameof(RememberOrderItem));
    }

    /// <summary>Takes a new picture, without a mark, at once at a place of the field.</summary>
    public void Deal(RememberOrderGameItem picture, Vector2 home)
    {
        image.Sprite = picture.Image;
        this.RectTransform.AnchoredPosition = home;
        Mark(RememberOrderItemStates.Default);
    }

    public void ShuffleTo(Vector2 place) => mover.MoveTo(place);

    public void RevealOrder(int count)
    {
        RevealOrderCount = count;
        number.Value = Texts.Get("general.integerorlong", count);
        // The plate comes with Mark but stays empty until PoseReveal passes the halfway point.
        number.Enabled = false;
        Mark(RememberOrderItemStates.OrderRevealed);
        animator.Play(Reveal);
    }

    public void Mark(RememberOrderItemStates state)
    {
        // Each sign is set on or off from the new state, so the mark before it goes without a
        // separate reset, and Default clears them all.
        State = state;
        orderCount.SetActive(state == RememberOrderItemStates.OrderRevealed);
        imageCorrect.SetEnabled(state == RememberOrderItemStates.ClickedCorrectly);
        imageIncorrect.SetEnabled(state == RememberOrderItemStates.ClickedIncorrecly);
        imageWouldBeCorrect.SetEnabled(state == RememberOrderItemStates.WouldBeCorrect);
    }

    /// <summary>The picture swells to catch the eye, and gets its number when it is largest.</summary>
    private void PoseReveal(Animator _, float progress)
    {
        // Half a sine wave: the scale is 1 at the start, 1.12 at progress 0.5 and 1 again at the
        // end, so the tile needs no reset afterwards.
        Transform.LocalScale = new Vector3(1 + RevealSwell * MathF.Sin(progress * MathF.PI));
        number.Enabled = progress >= 0.5f;
    }
}
