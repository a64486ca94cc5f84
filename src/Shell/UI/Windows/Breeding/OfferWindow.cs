using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>
/// A window in which the player chooses creatures and is offered a result, which can be taken, drawn again, or left to chance.
/// </summary>
public abstract class OfferWindow : MR3WindowFullscreen
{
    private const float Height = 780;
    private const float ResultsWidth = 820;

    private int lastDraw;

    public CreaturePrototypeBase? Offer { get; private set; }

    /// <summary>The choice on the left leads to the results on the right.</summary>
    protected static LayoutGroup Workbench(LayoutGroup choice, LayoutGroup results) =>
        Row(
            Row(choice, Icon("arrow-right", Theme.Size.LargeIcon).Ink(Theme.Aqua).At(Anchor.Center), results.MinWidth(ResultsWidth))
                .Stretched().Gap(Theme.Space.Tiny).Height(Height))
            .Align(Anchor.Center).Tall();

    protected static LayoutGroup Side(Text heading, Component footer, params ReadOnlySpan<Component?> slots) =>
        Panel(heading.Ink(Theme.Aqua).Centered(), Row(slots).Align(Anchor.Center).Gap(Theme.Space.Small), Stack(footer.At(Anchor.Center)).Tall());

    protected static Text Advice(string key) => Body(Key(key)).Ink(Theme.Mist).Centered().MaxWidth(CreatureItem.Width * 1.3f);

    protected static void AskToChoose(string textKey, Action choose) =>
        MessageWindow.ShowOkay(MessageWindow.ErrorTitle, Texts.Get(textKey), choose);

    /// <summary>Success changes the slots under the pointer, so the second half of a double click must do nothing at all.</summary>
    protected CreatureItem ResultSlot(CreatureItemTypes type, Action take) => CreatureItem.Create(type, () =>
    {
        if (IsTopMost && DoubleClick.Accept())
            take();
    });

    /// <summary>An offer belongs to the creatures it was made for. One that is still on its way is dropped too.</summary>
    protected void DropOffer()
    {
        lastDraw++;
        Offer = null;
        Redraw();
    }

    protected void DrawOffer(Action<ResultCallback<CreaturePrototypeBase>> request, bool keepsOfferOnFailure)
    {
        int draw = ++lastDraw;
        void Receive(CreaturePrototypeBase? offer)
        {
            if (draw != lastDraw || IsDestroyed)
                return;

            Offer = offer;
            Redraw();
        }

        request(new ResultCallback<CreaturePrototypeBase>(Receive, (_, _) => Receive(keepsOfferOnFailure ? Offer : null)));
    }

    /// <summary>Without an offer there is no price to ask about, and the logic answers with the reason.</summary>
    protected void Pay(Action act, Func<Action, MessageWindow.Parameter> question)
    {
        if (Offer is null)
            act();
        else
            MessageWindow.ConfirmOrProceed(question(act));
    }

    protected abstract void Redraw();
}
