/*
 * Makes the player settle what happens to a caught creature. SetParameters supplies the species
 * that all later steps read, so it has to run before a button is pressed. Keeping opens the choice
 * of a tank, which comes back through PlaceIn or Store; letting go needs no further choice. Each
 * real request passes through Decide, which admits one at a time: success ends in Finish, which
 * closes the popup, and failure shows the error and lets the player choose again.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Helper;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Windows;

/// <summary>Shows a catch, and stays until it has gone into a tank or the storage, or has been let go.</summary>
public sealed class CreatureCaughtWindow : MR3WindowPartialScreen
{
    private PopupWindowCommons commons = null!;
    private ArticlePicture picture = null!;
    private Text textCaught = null!;
    private MoneyElement buyFor = null!;
    private CreaturePrototypeBase species = null!;

    /// <summary>Set while the game is being asked to take the fish or let it go, and once it has.</summary>
    private bool isDecided;

    public static CreatureCaughtWindow Build()
    {
        var window = new CreatureCaughtWindow();
        return PopupWindowCommons.Frame(PopupWindowTypes.CreatureCaught, Theme.Size.Dialog,
            Row(
                ArticlePicture.Create().As(out window.picture).Size(440, 340),
                Column(
                    Title(Key("title.caught")).Ink(Theme.Gold),
                    Body().As(out window.textCaught),
                    MoneyElement.Create().As(out window.buyFor).At(Anchor.Left)).Gap(Theme.Space.Medium).Wide())
                .Gap(Theme.Space.Large),
            Actions(
                SecondaryButton(Key("window.creaturecaught.release"), "wave").OnClick(() => window.LetGo(UIButtonTypes.CatchGameKeepNot)),
                PrimaryButton(Key("window.creaturecaught.keep"), "tank").MinWidth(300).OnClick(window.OnClickKeep)))
            .As(out window.commons).Build(window);
    }

    /// <summary>
    /// Parameters without a creature leave the window untouched. The wait is read once, so that the
    /// text and the price agree on whether the catch is free.
    /// </summary>
    public override void SetParameters(object?[]? parameters)
    {
        if (ParameterOf<CreaturePrototypeBase>(parameters) is not { } caught)
            return;

        species = caught;
        ExtendedSecondsInfo free = GameExchange.ToLogic.GetCatchFreeInSeconds();
        // With no exit shown, the ways out are the two buttons and the back key, which counts as
        // letting go.
        commons.SetParameter(new PopupWindowCommons.Parameter(caught.Name, ShowExit: false));
        picture.Show(caught);
        textCaught.Value = TextCaught(free);
        buyFor.SetMoney(caught.CatchFor);
        buyFor.SceneObject.SetActive(!free.IsFree());
    }

    protected override void OnBackPressed() => LetGo(UIButtonTypes.BackKey);

    /// <summary>
    /// Being free is tested first; of the paid cases, only the state Time has seconds that can be
    /// written out.
    /// </summary>
    private static string TextCaught(ExtendedSecondsInfo free) =>
        free.IsFree() ? Texts.Get("window.creaturecaught.freecatch")
        : free.State != ExtendedSecondsInfoStates.Time ? Texts.Get("window.creaturecaught.paidcatchnoserver")
        : Texts.Get("window.creaturecaught.paidcatch", TimeFormattingTypes.OneIndividualLargerThanOne.Get(free.Seconds));

    private void OnClickKeep()
    {
        // While the tank selection lies on top, this button does nothing, so the selection is not
        // opened twice.
        if (isDecided || !IsTopMost)
            return;

        Report(AnalyticsEvents.CatchKeep, UIButtonTypes.CatchGameKeep);
        AquaSelectWindow.Choose(GameExchange.ToLogic.GetAllTanks(GetAllTanksUseCases.PlaceCreatureCaught, species, null), PlaceIn, Store);
    }

    /// <summary>
    /// The tank is passed along so that Finish can announce its change after success.
    /// </summary>
    private void PlaceIn(AquariumBase tank) =>
        Decide(callback => GameExchange.ToLogic.RequestPlaceCreatureCaught(species, tank, callback), tank);

    /// <summary>
    /// A test changes nothing, so it bypasses Decide and answers the caller directly. The real move
    /// uses the callback made by Decide instead of the one handed in, since success has to close
    /// this window.
    /// </summary>
    private void Store(bool onlyTest, ResultCallback answer)
    {
        if (onlyTest)
            AquaSelectWindow.DoPutIntoStorage(species, answer, onlyTest);
        else
            Decide(callback => AquaSelectWindow.DoPutIntoStorage(species, callback, onlyTest));
    }

    private void LetGo(UIButtonTypes button)
    {
        Report(AnalyticsEvents.CatchDiscard, button);
        Decide(callback => GameExchange.ToLogic.RequestDiscardCreatureCaught(species, callback));
    }

    private void Decide(Action<ResultCallback> request, AquariumBase? changedTank = null)
    {
        if (isDecided)
            return;

        // Set before the request, as the answer may come at once: set afterwards, it would
        // overwrite the false of an immediate failure and lock the popup.
        isDecided = true;
        var callback = new ResultCallback(() => Finish(changedTank), (message, error) =>
        {
            isDecided = false;
            UIManagerMR3.ShowError(message, error);
        });
        try
        {
            request(callback);
        }
        catch (Exception exception)
        {
            // Otherwise the popup would stay, and the fish could be neither kept nor let go.
            Log.Exception(exception);
            AnalyticsHelper.LogEvent(AnalyticsEvents.CatchError, AnalyticsHelper.EventDataFromReason(exception.Message));
            // Goes through the same failure handler as a refused request, which clears isDecided
            // and shows the error.
            callback.InvokeError(ResultErrorTypes.Unknown);
        }
    }

    /// <summary>
    /// isDecided stays true here, so presses that arrive while the popup closes send nothing.
    /// Storing and letting go pass no tank, and then no change is announced.
    /// </summary>
    private void Finish(AquariumBase? changedTank)
    {
        AquaSelectWindow.CloseIfOpen();
        changedTank?.SelfBinding.InvokeOnChange();
        CloseSelf();
    }

    private void Report(string analyticsEvent, UIButtonTypes button)
    {
        AnalyticsHelper.LogEvent(analyticsEvent, AnalyticsHelper.EventDataFromId(species.AnalyticsId));
        GameExchange.ToUI.OnUIButtonClicked(button);
    }
}
