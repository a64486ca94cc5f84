/*
 * Shows a round button with the picture of the creature on offer and asks the logic to buy it
 * again. The picture follows the bound RebuyButtonDefinition from AwakeInternal until
 * DestroyInternal, and the enabled state is bound to a field of the same offer. A click goes
 * through DoubleClick before the request is sent.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Buys the creature that was bought last once more, for the current tank.</summary>
public sealed class RebuyButton : TypedButton
{
    /// <summary>
    /// The enable key comes out as RebuyButtonCreature.Enabled; nameof keeps it in step when the
    /// property is renamed.
    /// </summary>
    private static readonly ButtonDefinition Rebuy = new(UIButtonTypes.RebuyCreature, "plus", "button.rebuy")
    {
        Highlight = HelpHighlightedElementTypes.RebuyCreature,
        EnableBinding = new($"{RebuyButtonTypesExtensions.BindingName}.{nameof(RebuyButtonDefinition.Enabled)}"),
    };

    private IDataBinding<RebuyButtonDefinition>? offer;
    private Image picture = null!;

    private RebuyButton(RebuyButtonTypes type)
        : base(Rebuy) => Type = type;

    public RebuyButtonTypes Type { get; }

    public static RebuyButton Create(RebuyButtonTypes type = RebuyButtonTypes.Creature, float size = Theme.Size.LargeControl)
    {
        var button = new RebuyButton(type);
        Button face = CircleButton(default, Rebuy.Caption, size);
        face.Look.Face.Holding(
            Picture("fish").Fill(Theme.Space.Small).As(out button.picture),
            Stack(Icon("plus", 24).Ink(Theme.Control.Ticked.Ink)).Size(42).On(Theme.Control.Ticked.Round().Normal)
                .Pin(Anchor.TopRight, -6, -6));
        button.Assemble(nameof(RebuyButton), face, isAvailable: true);
        return button;
    }

    protected override void AwakeInternal()
    {
        offer = Type.GetBinding();
        offer.OnDataChangedAdvanced += OnDataChanged;
        // The subscription only brings later changes, so the value already there is applied by
        // hand.
        OnDataChanged(offer.DataValue);
    }

    protected override void DestroyInternal() => offer?.OnDataChangedAdvanced -= OnDataChanged;

    protected override void RunDefaultAction()
    {
        // The tank is tested first, so a click without one does not start the 0.45 seconds in
        // which DoubleClick refuses others.
        if (GameExchange.ToLogic.CurrentTank is { } tank && DoubleClick.Accept())
        {
            // The callback keeps this tank, so the one that was bought for is notified even if the
            // player has moved on to another.
            GameExchange.ToLogic.RequestRebuyCreature(tank, new ResultCallback(() => OnRebought(tank), UIManagerMR3.ShowError));
        }
    }

    private static void OnRebought(AquariumBase tank)
    {
        tank.SelfBinding.InvokeOnChange();
        AnalyticsHelper.LogItemRebought();
    }

    /// <summary>
    /// An offer without a sprite leaves the last picture standing, at first the fish.
    /// </summary>
    private void OnDataChanged(RebuyButtonDefinition definition) => picture.Sprite = definition.Sprite ?? picture.Sprite;
}
