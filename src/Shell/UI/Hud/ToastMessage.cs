/*
 * Queues messages from the toast binding and shows them one at a time. OnTextChanged starts the
 * chain when nothing is showing; after that ShowNext schedules itself until the queue is empty.
 */
using Tessmar.Host.Widgets;
using Tessmar.Kit;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.General;
using TessmarV2.UI.Texts;
using TessmarV2.UI.Window;
using static Tessmar.Kit.Ui;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Shows short messages above everything else, one after another.</summary>
public sealed class ToastMessage : HostBehaviourExtensionBase
{
    private const float ToastSeconds = 3;

    private readonly Queue<DirectOrLocalizedStringBase> pending = [];
    private SmoothEnabler enabler = null!;
    private Text text = null!;
    /// <summary>
    /// True from the start of a toast until ShowNext finds the queue empty, fades included.
    /// </summary>
    private bool isBusy;

    public static ToastMessage Create()
    {
        var toast = new ToastMessage();
        return Layer(
            Stack(Label().Ink(Theme.Deep).Centered().As(out toast.text)).Pad(Theme.Space.Large, Theme.Space.Medium)
                .MaxWidth(Theme.Size.Dialog)
                .On(Theme.Surface.Tooltip with { Radius = 34 }).Pin(Anchor.Bottom, 0, 190).Fading(out toast.enabler))
            .Untouchable().Attach(toast).Named("Toast");
    }

    protected override void AwakeInternal()
    {
        enabler.SetEnabled(false);
        WindowManager.Instance.SetTopMostElement(SceneObject);
        UIManagerMR3.Instance.DataBinding.RegisterHudToastChangedListener(OnTextChanged);
    }

    private void OnTextChanged(DirectOrLocalizedStringBase? message)
    {
        // An empty value of the binding is no message and takes no turn in the queue.
        if (message is null or { ResolvedValue: "" })
            return;

        pending.Enqueue(message);
        if (!isBusy)
            ShowNext();
    }

    private void ShowNext()
    {
        // An empty queue clears isBusy and ends the chain, so the next message starts it again at
        // once.
        isBusy = pending.TryDequeue(out DirectOrLocalizedStringBase? message);
        if (message is null)
            return;

        // Bound rather than written, so that a change of language reaches it too.
        text.SceneObject.GetOrAddComponent<TextBinding>().UpdateBinding(message.AsTextBindingInspector);
        enabler.SetEnabled(true);
        Later.After(ToastSeconds, () => enabler.SetEnabled(false));
        // The next toast waits for the fade-out, or its text would replace the old one while that
        // is still visible: 3 seconds plus a fade of 0.25 makes 3.25.
        Later.After(ToastSeconds + enabler.Duration, ShowNext);
    }
}
