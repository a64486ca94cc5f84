/*
 * Holds the bound values of the view: HUD mode and visibility, day or night, perspective and
 * toast. The HUD mode is derived from the state of the mode buttons: each change of a button runs
 * RecomputeHudMode, which picks a winner by ModePrecedence, stores its mode and unchecks the
 * others. Listeners attached in SetupView then turn the mode and the perspective into simple flags
 * for widgets, and pass the visibility on to game logic and UI. SetupTank must have run before
 * SetupView, because the stacking button writes decoration keys.
 */
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Texts;
using static TessmarV2.MR3.UI.Elements.RectButtonTypes;

namespace TessmarV2.MR3.DataBinding;

// What the screen shows, and what a click into the tank does.
public sealed partial class DataBindingManagerMR3
{
    /// <summary>For the button that changed, the order in which the checked buttons are considered.</summary>
    private static readonly Dictionary<RectButtonTypes, RectButtonTypes[]> ModePrecedence = new()
    {
        [Feed] = [Feed, EditDeco, EditFish, KnockMode],
        [EditFish] = [EditFish, EditDeco, Feed, KnockMode],
        [EditDeco] = [EditDeco, EditFish, Feed, KnockMode],
        [KnockMode] = [KnockMode, Feed, EditDeco, EditFish],
    };

    /// <summary>
    /// Kept after the toast is shown, so that OnLanguageChanged can have DescribeToastAmount write
    /// the same amount again in the new language.
    /// </summary>
    private Money toastAmount = Money.Zero;

    public HUDModes HudMode => GetBoundValue<HUDModes>(BindingKeys.HudMode);

    public HudVisibilities HudVisibility => GetBoundValue<HudVisibilities>(BindingKeys.HudVisibility);

    public bool ShowsIntro => HudVisibility == HudVisibilities.IntroVisible;

    public void UpdateHudVisibility(HudVisibilities visibility) => UpdateBinding(visibility, BindingKeys.HudVisibility);

    /// <summary>
    /// Computes the new visibility from the present one. The listeners run even if the function
    /// returns its input, because UpdateBinding announces equal values too.
    /// </summary>
    public void UpdateHudVisibility(Func<HudVisibilities, HudVisibilities> update) => UpdateHudVisibility(update(HudVisibility));

    public DayNightModes GetDayNightMode() => GetBoundValue<DayNightModes>(BindingKeys.DayNight);

    public TankViewPerspectives GetTankViewPerspective() => GetBoundValue<TankViewPerspectives>(BindingKeys.Perspective);

    public void UpdateTankViewPerspective(TankViewPerspectives perspective) => UpdateBinding(perspective, BindingKeys.Perspective);

    /// <summary>The same text again shows again. A localised text that is on screen follows a change of language.</summary>
    public void UpdateToast(DirectOrLocalizedStringBase message) => UpdateBinding<DirectOrLocalizedStringBase?>(message, BindingKeys.Toast);

    public void UpdateToast(string message) => UpdateToast(new DirectString(message));

    /// <summary>
    /// A text about an amount of money, such as a reward. The amount is written out with its currency's name, and again when
    /// the language changes. There is one such amount at a time: nothing pays twice within the seconds that a toast shows.
    /// </summary>
    public void UpdateToast(string lid, Money amount)
    {
        // The amount is stored and written out before the toast is announced, because the toast's
        // text takes its parameter from the ToastAmount binding and would otherwise show the
        // previous amount.
        toastAmount = amount;
        DescribeToastAmount();
        UpdateToast(new LocalizedString(lid, TextBindingStringParameter.FromDataBinding(BindingKeys.ToastAmount)));
    }

    /// <summary>
    /// With deregister set, the listener is removed and invokeOnRegister has no effect. Removal
    /// needs a delegate equal to the one that was registered, so a newly written lambda would not
    /// match.
    /// </summary>
    public void RegisterHudVisibilityChangedListener(
        Action<HudVisibilities> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.HudVisibility, listener, invokeOnRegister, deregister);

    public void RegisterHudModeChangedListener(Action<HUDModes> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.HudMode, listener, invokeOnRegister, deregister);

    public void RegisterTankViewPerspectiveChangedListener(
        Action<TankViewPerspectives> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.Perspective, listener, invokeOnRegister, deregister);

    public void RegisterHudToastChangedListener(
        Action<DirectOrLocalizedStringBase?> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.Toast, listener, invokeOnRegister, deregister);

    /// <summary>Back to daylight and no mode, for a new game.</summary>
    public void Reset()
    {
        // Unchecking goes through the receivers attached in SetupView, so DayNight falls back to
        // Day without being written here.
        foreach (RectButtonTypes button in (ReadOnlySpan<RectButtonTypes>)[EditFish, EditDeco, DayNight, Feed, KnockMode])
            button.AlterStateBindingTo(RectButtonStates.Unchecked);
        UpdateHudMode(HUDModes.Default);
    }

    private void DescribeToastAmount() => UpdateBinding(toastAmount.AsStringWithCurrencyAndAmount(), BindingKeys.ToastAmount);

    /// <summary>
    /// KnockMode is covered by the last arm. A further button added to ModePrecedence would also
    /// yield Knock unless it gets an arm of its own.
    /// </summary>
    private static HUDModes ModeOf(RectButtonTypes button) => button switch
    {
        Feed => HUDModes.Feed,
        EditFish => HUDModes.EditFish,
        EditDeco => HUDModes.EditDeco,
        _ => HUDModes.Knock,
    };

    private static void OnHudVisibilityChanged(HudVisibilities visibility)
    {
        GameExchange.ToLogic.OnHudStateChanged(visibility.AsHudState());
        GameExchange.ToUI.OnHudStateChanged(visibility.AsHudState());
    }

    /// <summary>
    /// Exactly one of the three flags is true for any mode: EditDeco gives true, false, false,
    /// while Feed, Knock and Default give false, false, true.
    /// </summary>
    private static void OnHudModeChanged(HUDModes mode)
    {
        Store.Set(BindingKeys.EditDecoMode, mode == HUDModes.EditDeco);
        Store.Set(BindingKeys.EditFishMode, mode == HUDModes.EditFish);
        Store.Set(BindingKeys.NoEditMode, mode is not (HUDModes.EditDeco or HUDModes.EditFish));
    }

    private static void Follow(RectButtonTypes button, Action<RectButtonStates> onState) =>
        button.RegisterStateReceiver(new StateReceiver(onState));

    // A key that a listener writes exists before the key that carries the listener.
    private void SetupView()
    {
        Create(BindingKeys.DayNight, DayNightModes.Day);
        Create(BindingKeys.ToastAmount, "");
        Create<DirectOrLocalizedStringBase?>(BindingKeys.Toast, null);
        Create(BindingKeys.EditDecoMode, false);
        Create(BindingKeys.EditFishMode, false);
        Create(BindingKeys.NoEditMode, true);
        Create(BindingKeys.HudVisibility, HudVisibilities.Startup, OnHudVisibilityChanged);
        Create(BindingKeys.HudMode, HUDModes.Default, OnHudModeChanged);
        Create(BindingKeys.PerspectiveIsFront, false);
        Create(BindingKeys.PerspectiveIsTop, false);
        // The listener is invoked during creation, so PerspectiveIsFront turns true here although
        // it was created as false.
        Create(BindingKeys.Perspective, TankViewPerspectives.Front, OnPerspectiveChanged);

        // The receivers are attached after all keys exist, because they write HudMode, DayNight
        // and the decoration flags, and UpdateBinding throws for a missing key.
        foreach (RectButtonTypes button in ModePrecedence.Keys)
            Follow(button, _ => RecomputeHudMode(button));
        Follow(DayNight, state =>
            UpdateBinding(state == RectButtonStates.Checked ? DayNightModes.Night : DayNightModes.Day, BindingKeys.DayNight));
        // Before the first tank there is no edited decoration to ask for. Null is passed instead,
        // which leaves the flags untouched.
        Follow(EditDecoStacking, _ => UpdateSelectedDecoCanRotateAndStack(hasGame ? GameExchange.ToLogic.DecorationCurrentlyEdited : null));
    }

    private void RecomputeHudMode(RectButtonTypes changed)
    {
        // Only checked buttons remain, with the changed one in front if it is checked. If Feed is
        // checked while EditDeco still is, the result is Feed, EditDeco: the mode becomes Feed and
        // EditDeco is unchecked. If Feed is then unchecked, nothing remains and the mode is
        // Default.
        RectButtonTypes[] wanted = [.. ModePrecedence[changed].Where(button => button.GetStateBindingValue() == RectButtonStates.Checked)];
        UpdateHudMode(wanted is [var winner, ..] ? ModeOf(winner) : HUDModes.Default);

        // Each of these comes back here, and finds the mode already set.
        foreach (RectButtonTypes loser in wanted.Skip(1))
            loser.AlterStateBindingTo(RectButtonStates.Unchecked);
    }

    private void UpdateHudMode(HUDModes mode)
    {
        // UpdateBinding would run the listeners even for an equal value. This check keeps them
        // quiet when unchecking a loser leads back here with the mode that is already set.
        if (mode != HudMode)
            UpdateBinding(mode, BindingKeys.HudMode);
    }

    /// <summary>
    /// For a perspective that is neither Front nor Top, both flags are false.
    /// </summary>
    private void OnPerspectiveChanged(TankViewPerspectives perspective)
    {
        UpdateBinding(perspective == TankViewPerspectives.Front, BindingKeys.PerspectiveIsFront);
        UpdateBinding(perspective == TankViewPerspectives.Top, BindingKeys.PerspectiveIsTop);
    }

    /// <summary>
    /// Adapts a callback to the receiver interface: each assignment to State runs it with the
    /// assigned value, and nothing is stored.
    /// </summary>
    private sealed class StateReceiver(Action<RectButtonStates> onState) : IRectButtonStateReceiver
    {
        public RectButtonStates State
        {
            set => onState(value);
        }
    }
}
