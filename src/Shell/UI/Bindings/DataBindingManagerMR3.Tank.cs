/*
 * Keeps the bound values about the shown tank and its selected decoration up to date.
 * UpdateCurrentTank stores the tank and listens to it; from then on both a switch of tank and a
 * change within it arrive in OnTankUpdated, which refreshes the sliders and the polled values and
 * then raises CurrentTankUpdated. The polled values are also read on a timer, from the game
 * logic's current tank and not from the bound one.
 */
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Lists;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.UI.Sliders;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.DataBinding;

// The tank that is shown, and the decoration that is selected in it.
public sealed partial class DataBindingManagerMR3
{
    /// <summary>
    /// Holds the UpdateNow of each binding made by PollTank, so that OnTankUpdated can refresh them
    /// without waiting for their intervals.
    /// </summary>
    private readonly List<Action> tankPolls = [];
    private ObservingDataBinding<long> sickFishCount = null!;
    private ObservingDataBinding<bool> hasSickFish = null!;
    /// <summary>
    /// Turns true with the first tank that is not null, and a later null does not turn it back.
    /// SetupView checks it before asking the game logic for the edited decoration.
    /// </summary>
    private bool hasGame;

    /// <summary>Another tank is shown, or something in the shown one has changed.</summary>
    public event Action<AquariumBase>? CurrentTankUpdated;

    /// <summary>A list that the player is looking at keeps its place.</summary>
    public static bool IsTankListInFront()
    {
        WindowManager windows = WindowManager.Instance;
        string list = FullscreenWindowTypes.AquaList.GetPrefabName();
        return windows.IsTopMost(list)
            || windows.IsTopMost(PleaseWaitWindow.TransparentName, list)
            || windows.IsTopMost(PleaseWaitWindow.OpaqueName, list);
    }

    public void UpdateCurrentTank(AquariumBase? tank)
    {
        hasGame |= tank is not null;
        // The old tank has to be let go before the binding is overwritten, since it is found
        // through that binding. Otherwise its changes would go on writing its figures over those
        // of the new tank. It also keeps a tank that is passed twice from being listened to twice.
        GetBoundValue<AquariumBase?>(BindingKeys.Tank)?.SelfBinding.DeregisterChangeListener(OnTankUpdated);
        UpdateBinding(tank, BindingKeys.Tank);
        tank?.SelfBinding.RegisterChangeListener(OnTankUpdated);
        if (!IsTankListInFront())
            ItemLists.Aquas.Apply(
                applyLeftIndex: true, GameExchange.ToLogic.GetAllTanks(GetAllTanksUseCases.FullListNeeded, null, null), tank);
    }

    public void UpdateSickFishManually()
    {
        sickFishCount.UpdateNow();
        hasSickFish.UpdateNow();
    }

    public DecoBase? GetSelectedDeco() => GetBoundValue<DecoBase?>(BindingKeys.SelectedDeco);

    public void UpdateSelectedDeco(DecoBase? deco) => UpdateBinding(deco, BindingKeys.SelectedDeco);

    public void RegisterSelectedDecoChangedListener(Action<DecoBase?> listener, bool invokeOnRegister = true, bool deregister = false) =>
        Listen(BindingKeys.SelectedDeco, listener, invokeOnRegister, deregister);

    /// <summary>
    /// Takes the decoration from the game logic, not from the SelectedDeco binding. When none is
    /// being edited, DecoSize keeps its last value.
    /// </summary>
    public void UpdateSelectedDecoSizeIfDecoSelected()
    {
        if (GameExchange.ToLogic.DecorationCurrentlyEdited is { } deco)
            UpdateBinding(deco.ExtendedSize, BindingKeys.DecoSize);
    }

    /// <summary>
    /// The results are positions on the colour scale of the FishCount reading: health 5 gives 0
    /// (green), health 0 gives 0.1 (amber) and health -1 gives 0.2 (red).
    /// </summary>
    private static double HealthColor(AquariumBase tank) => tank.HealthValue switch
    {
        > 0 => 0,
        0 => 0.1,
        _ => 0.2,
    };

    /// <summary>
    /// The order matters: OnTankUpdated writes FishCount and DecoAmount, and the listener of
    /// SelectedDeco writes the rotation and stacking keys, so those are created before Tank and
    /// SelectedDeco.
    /// </summary>
    private void SetupTank()
    {
        Create(BindingKeys.FishCount, new ExtendedSliderBindingData(0, 0, 0));
        Create(BindingKeys.DecoAmount, new ExtendedSliderBindingData(0, 0, 0));
        Create<AquariumBase?>(BindingKeys.Tank, null, OnTankUpdated);
        PollTank(BindingKeys.ChangeWater, 1, tank => tank.ChangeWaterInSecondsAsText, "");
        PollTank(BindingKeys.ChangeWaterNow, 1, tank => tank.ChangeWaterInSeconds <= 1, false);
        // Until the player has reached the level for the skeleton, the tank is reported as healthy
        // whatever its state.
        PollTank(BindingKeys.TankHealthy, 1, tank => !HasReachedLevelForSkeletonInUI() || tank.Healthy, true);
        PollTank(BindingKeys.FishCountColor, 1, HealthColor, 0);
        sickFishCount = PollTank(BindingKeys.SickFishCount, 5, tank => tank.SickCreatureCount, 0);
        hasSickFish = PollTank(BindingKeys.HasSickFish, 5, tank => tank.SickCreatureCount > 0, false);

        Create(BindingKeys.DecoRotatesX, false);
        Create(BindingKeys.DecoRotatesY, false);
        Create(BindingKeys.DecoRotatesZ, false);
        Create(BindingKeys.DecoStacks, false);
        Create<ExtendedSliderBindingData?>(BindingKeys.DecoSize, null);
        Create<DecoBase?>(BindingKeys.SelectedDeco, null, UpdateSelectedDecoCanRotateAndStack);
    }

    /// <summary>Also read again whenever the tank announces a change, so that a water change shows at once.</summary>
    private ObservingDataBinding<T> PollTank<T>(string key, int seconds, Func<AquariumBase, T> read, T neutral)
    {
        // The neutral value is used twice: here while there is no current tank, and in Poll as the
        // value that stands until the read has delivered one.
        var binding = PollGame(key, seconds, () => GameExchange.ToLogic.CurrentTank is { } tank ? read(tank) : neutral, neutral);
        tankPolls.Add(binding.UpdateNow);
        return binding;
    }

    /// <summary>
    /// With no tank, the sliders keep their last figures and CurrentTankUpdated is not raised.
    /// Otherwise the bindings are written first, so that subscribers of the event already read the
    /// new figures.
    /// </summary>
    private void OnTankUpdated(AquariumBase? tank)
    {
        if (tank is null)
            return;

        UpdateBinding(new ExtendedSliderBindingData(tank.CreatureCount, 0, tank.CreatureCapacity), BindingKeys.FishCount);
        UpdateBinding(new ExtendedSliderBindingData(tank.DecoAmountAsPercent, 0, 100), BindingKeys.DecoAmount);
        tankPolls.ForEach(poll => poll());
        // Decoration editing cannot go on in a tank without decorations, so a switch to such a
        // tank asks the UI to leave that mode.
        if (!tank.SupportsDeco && HudMode == HUDModes.EditDeco)
            GameExchange.ToUI.RequestEditDecoMode(false);
        CurrentTankUpdated?.Invoke(tank);
    }

    /// <summary>
    /// Without a decoration or its prototype the four flags stay as they were; they are not set to
    /// false.
    /// </summary>
    private void UpdateSelectedDecoCanRotateAndStack(DecoBase? deco)
    {
        if (deco?.DecoPrototype is not { } prototype)
            return;

        UpdateBinding(prototype.CanRotateX, BindingKeys.DecoRotatesX);
        UpdateBinding(prototype.CanRotateY, BindingKeys.DecoRotatesY);
        UpdateBinding(prototype.CanRotateZ, BindingKeys.DecoRotatesZ);
        UpdateBinding(prototype.CanStack, BindingKeys.DecoStacks);
    }
}
