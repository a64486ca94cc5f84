using TessmarV2.UI.Events;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>Redraws a piece when it wakes, and after that whenever something that outlives it changes.</summary>
public sealed class Subscription(Action<Action> add, Action<Action> remove, Action redraw) : Component
{
    /// <summary>For sign-ins and sign-outs.</summary>
    public static Subscription ToNetworks(Action redraw)
    {
        var services = SocialBinding.Services;
        return new(
            listener => services.RegisterChangeListener(true, listener),
            listener => services.RegisterChangeListener(false, listener),
            redraw);
    }

    /// <summary>For a change of language, to a piece that writes its texts itself.</summary>
    public static Subscription ToLanguage(Action redraw) => new(
        listener => EventManager.Instance.AddListener(LocalisationHelper.EventLanguageChanged, listener),
        listener => EventManager.InstanceOrNull?.RemoveListener(LocalisationHelper.EventLanguageChanged, listener),
        redraw);

    protected override void Awake()
    {
        add(redraw);
        redraw();
    }

    protected override void OnDestroy() => remove(redraw);
}
