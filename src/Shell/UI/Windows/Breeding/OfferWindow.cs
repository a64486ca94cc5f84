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
    private int lastDraw;

    public CreaturePrototypeBase? Offer { get; private set; }

    /// <summary>The choice on the left leads to the results on the right.</summary>
    protected static LayoutGroup Workbench(LayoutGroup choice, LayoutGroup results) =>
        Row(choice, Icon("arrow-right", Theme.Size.LargeIcon).Ink(Theme.Aqua).At(Anchor.Center), results)
            .Stretched().Gap(Theme.Space.Small).Height(780).Wide().MaxWidth(1900);

    protected static LayoutGroup Side(Text heading, Component footer, params ReadOnlySpan<Component?> slots) =>
        Panel(heading.Ink(Theme.Aqua).Centered(), Row(slots).Align(Anchor.Center).Gap(Theme.Space.Small), Stack(footer.At(Anchor.Center)).Tall());

    protected static Text Advice(string key) => Body(Key(key)).Ink(Theme.Mist).Centered();

    protected static void AskToChoose(string textKey, Action choose) =>
        MessageWindow.ShowOkay(MessageWindow.ErrorTitle, Texts.Get(textKey), choose);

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
        if (!IsTopMost || !DoubleClick.Accept())
            return;

        if (Offer is null)
            act();
        else
            MessageWindow.ConfirmOrProceed(question(act));
    }

    protected abstract void Redraw();
}
