using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using Tessmar.MRE.Infrastructure;
using TessmarV2.DataBinding;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.MR3.UI.Windows;
using TessmarV2.Singleton;
using TessmarV2.UI;
using TessmarV2.UI.Events;
using TessmarV2.UI.Window;

namespace TessmarV2.MR3.UI;

/// <summary>The root of the game's interface. It joins interface, logic and services when it wakes, and then has the game loaded.</summary>
public sealed class UIManagerMR3 : Singleton<UIManagerMR3>
{
    private const int PortraitFramesToMessage = 300;

    private int framesWithPortrait;

    /// <summary>Must be complete before the root wakes.</summary>
    public DataExchangeBase DataExchange { get; init; } = null!;

    public DataBindingManagerMR3 DataBinding { get; } = new();

    public Hud Hud { get; private set; } = null!;

    /// <summary>Asks first, unless the player has switched the question off.</summary>
    public static void QuitGame() => MessageWindow.ConfirmOrProceed(MessageWindow.GetParameterConfirmExitGame(NativeCodeHelper.QuitApp));

    /// <summary>Opens the policy in the system's viewer; where there is none, the player is told so.</summary>
    public static void OpenPrivacyPolicy()
    {
        if (!HostkitHelper.OpenUrl(Texts.Get("general.privacypolicy.url")))
            Instance.DataBinding.UpdateToast(new LocalizedString("privacy.notopened"));
    }

    /// <summary>Shows an error, in the shape of the error half of a <see cref="ResultCallback"/>.</summary>
    public static void ShowError(string errorText, ResultErrorTypes errorType) => Instance.ShowErrorMessageWithOkay(errorText, errorType);

    /// <summary>Shows an error, unless it is of a kind that the player is not bothered with.</summary>
    /// <param name="additionalActionOnEachClose">Runs once, however the message is dismissed.</param>
    public void ShowErrorMessageWithOkay(
        string errorText, ResultErrorTypes errorType, Action? additionalActionOnEachClose = null, bool logToAnalytics = false)
    {
        if (logToAnalytics)
            AnalyticsHelper.LogError(errorType, errorText);
        if (errorType.DoNotShowMessage())
            return;

        Action? onOkay = errorType.GetAdditionalOkayAction() + additionalActionOnEachClose;
        MessageWindow.Open(MessageWindow.Okay(MessageWindow.ErrorTitle, errorText, onOkay, additionalActionOnEachClose));
    }

    protected override void Awake()
    {
        GameExchange.Holder = DataExchange;
        DataExchangeToServicesBase services = SceneObject.Add(DataExchange).ToServices;
        SceneObject.Add(services);
        SceneObject.Add(DataBinding);
        DataBinding.SetupIfRequired();
        BackKeyHandler.Instance.PushOwnHandler(OnBackPressed);
        services.InitOnAwake();
        SocialBinding.SetupBinding();
        services.AnalyticsHandler.LogCrashLog("UIManager services awake finish");

        EventManager.Instance.AddListener(WindowManager.EventWindowManagerViewBlocked, DataExchange.ToLogic.OnUIFullyHidesView);
        EventManager.Instance.AddListener(WindowManager.EventWindowManagerViewUnblocked, DataExchange.ToLogic.OnUINotFullyHidesView);
        Canvas canvas = UIManager.Instance.Canvas;
        Hud = Hud.Create().AddTo(canvas);
        WindowManager.Instance.ClickBlocker = MR3ClickBlocker.Create().AddTo(canvas);
        ToastMessage.Create().AddTo(canvas);
        services.AnalyticsHandler.LogCrashLog("UIManager awake finish");
    }

    protected override void Start() => DataExchange.ToLogic.RequestLoadGame(new ResultCallback(OnGameLoaded, (message, type) =>
    {
        ShowErrorMessageWithOkay(message, type, logToAnalytics: true);
        OnGameLoaded();
    }));

    protected override void Update()
    {
        DataExchange.ToUI.InvalidateIsOverUIElement();
        if (Screen.Width < Screen.Height && ++framesWithPortrait == PortraitFramesToMessage + 1)
        {
            const ResultErrorTypes Portrait = ResultErrorTypes.PortraitModeNotSupported;
            ShowErrorMessageWithOkay(Portrait.GetMessage(), Portrait, logToAnalytics: true);
        }
    }

    protected override void OnLowMemory()
    {
        AnalyticsHelper.LogEvent(AnalyticsEvents.LowMemory);
        DataExchange.ToServices.AnalyticsHandler.LogOOM();
    }

    private void OnGameLoaded()
    {
        DataExchange.ToUI.InitWhenGameLoaded();
        DataExchange.ToServices.InitWhenGameLoaded();
    }

    private void OnBackPressed()
    {
        if (DataExchange.ToUI.GetHudState() is HudStates.Startup or HudStates.Unknown)
            return;

        DataExchange.ToUI.OnUIButtonClicked(UIButtonTypes.BackKey);
        QuitGame();
    }
}
