using Tessmar.Host.Input.Gestures;
using TessmarV2.DataBinding;
using TessmarV2.Singleton;

namespace TessmarV2.Input;

/// <summary>Keeps the gesture kit's recognisers in step with the registered settings, and stops them behind modal UI.</summary>
public sealed class InputHandler : Singleton<InputHandler>
{
    /// <summary>The store's flag that, while it is true, abandons and ignores all gestures.</summary>
    public const string BindingNameBlockAllInputBehindUI = "BlockAllInputBehindUI";

    // The order in which gestures of one frame are reported.
    private static readonly GestureTypes[] Gestures =
    [
        GestureTypes.LongTouch, GestureTypes.Pan, GestureTypes.Pinch, GestureTypes.Rotation, GestureTypes.Swipe, GestureTypes.Tap,
        GestureTypes.Touch,
    ];

    private GestureKit? kit;
    private bool? blockAllInputBehindUI;

    public InputSettings? Settings { get; private set; }

    /// <summary>Settings that come before the handler's first frame take effect in that frame.</summary>
    public void RegisterSettings(InputSettings settings)
    {
        Settings = settings;
        ResetupRecognizers();
    }

    public void ResetupRecognizers()
    {
        if (kit is null || Settings is not { } settings)
        {
            return;
        }

        kit.ShouldHandleTouches = settings.ShouldHandleTouches;
        kit.RemoveAll();
        foreach (var gesture in Gestures.Where(gesture => settings.SupportedGestureTypes.HasFlag(gesture)))
        {
            kit.Add(gesture.NewRecognizer(settings));
        }
    }

    public bool HandleTouches()
    {
        if (Settings is not { BlockingSettings.BlockModalOverlay: true })
        {
            return true;
        }

        EnsureBlockAllInputBehindUI();
        return blockAllInputBehindUI != true;
    }

    public void EnsureBlockAllInputBehindUI()
    {
        if (blockAllInputBehindUI is null)
        {
            // Set first, so that a key holding another type fails once and then blocks nothing.
            blockAllInputBehindUI = false;
            DataBindingManager.Instance.AddOrGet(
                BindingNameBlockAllInputBehindUI, false, listenerAdvanced: blocked => blockAllInputBehindUI = blocked);
        }
    }

    protected override void Start()
    {
        kit = GestureKit.Instance;
        ResetupRecognizers();
    }
}
