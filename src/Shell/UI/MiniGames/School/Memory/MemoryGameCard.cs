/*
 * Shows one memory card and animates it towards the state of its model. Nothing tells the card to
 * turn: UpdateInternal reads the model's state, moves turned a step closer to the wanted side and
 * lets Pose translate that number into scale, style and visible picture. Clicks only pass the
 * model to the callback given to Create, so whoever changes the state decides whether the card
 * turns.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Games;

/// <summary>A card on the table. It turns by itself to the side that its model asks for.</summary>
public sealed class MemoryGameCard : HostBehaviourExtensionBaseWithUpdate
{
    private const float TurnSeconds = 0.25f;

    /// <summary>How much taller the card is while it stands on its edge.</summary>
    private const float Lift = 0.08f;

    private Button button = null!;
    private Image fish = null!;
    private SceneObject ornament = null!;
    private SceneObject foundMark = null!;

    /// <summary>0 is face down, 1 face up.</summary>
    private float turned;

    public MemoryGameCardModel? Model { get; private set; }

    public static MemoryGameCard Create(float size, Action<MemoryGameCardModel> onClick)
    {
        var card = new MemoryGameCard();
        LayoutGroup sides = Stack(
            SchoolTiles.Ornament().AsObject(out card.ornament),
            SchoolTiles.Creature().As(out card.fish).Hidden(),
            SchoolTiles.Mark(Theme.Good, "check").AsObject(out card.foundMark).Hidden());
        // The model is read at the click and not at creation, so SetModel may come later, but it
        // has to come before the first click.
        return Stack(Pressable(SchoolTiles.Back, sides).OnClick(() => onClick(card.Model!)).As(out card.button).Fill())
            .Size(size).Attach(card).Named(nameof(MemoryGameCard));
    }

    public void SetModel(MemoryGameCardModel model) => (Model, fish.Sprite) = (model, model.Sprite);

    protected override void UpdateInternal()
    {
        // A card without a model counts as hidden and lies face down.
        MemoryGameCardStates state = Model?.State ?? MemoryGameCardStates.Hidden;
        float target = state == MemoryGameCardStates.Hidden ? 0 : 1;
        // A full turn takes 0.25 seconds: a frame of 0.05 seconds adds 0.2, so five such frames
        // turn the card. MoveTowards stops on the target itself, which the exact comparisons here
        // and below depend on.
        if (turned != target)
            Pose(Scalar.MoveTowards(turned, target, Time.DeltaTime / TurnSeconds));
        foundMark.SetActive(state == MemoryGameCardStates.Found && turned == 1);
    }

    private void Pose(float share)
    {
        turned = share;
        // The sides are swapped around 0.5, where the card is at its narrowest and the change is
        // least visible.
        bool isFaceUp = turned > 0.5f;
        ornament.SetActive(!isFaceUp);
        fish.SceneObject.SetActive(isFaceUp);
        button.Look.Style = isFaceUp ? SchoolTiles.Face : SchoolTiles.Back;
        (float sin, float cos) = MathF.SinCos(turned * MathF.PI);
        // At 0 and 1 the scale is 1 by 1; at 0.5 the cosine is 0 and the sine 1, giving no width
        // and a height of 1.08. Abs keeps the face from being mirrored in the second half, where
        // the cosine is negative.
        button.Transform.LocalScale = new Vector3(MathF.Abs(cos), 1 + Lift * sin, 1);
    }
}
