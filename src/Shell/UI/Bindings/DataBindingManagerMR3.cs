using TessmarV2.DataBinding;
using TessmarV2.Infrastructure;
using TessmarV2.MR3.UI;
using TessmarV2.MR3.UI.Elements;
using TessmarV2.UI.Events;

namespace TessmarV2.MR3.DataBinding;

/// <summary>The binding hub: it creates the game's bound values, and is the typed way to read and write them.</summary>
public sealed partial class DataBindingManagerMR3 : HostBehaviourExtensionBase
{
    private readonly List<Action> polls = [];
    private bool isSetup;

    private static DataBindingManager Store => DataBindingManager.Instance;

    /// <summary>A widget never hears of a key that is made after it was wired, so every key is made here.</summary>
    public void SetupIfRequired()
    {
        if (isSetup)
            return;

        isSetup = true;
        ElementBindings.Setup();
        SetupProgress();
        SetupTank();
        SetupView();
        SetupOffers();
        SetupConsent();
        EventManager.Instance.AddListener(LocalisationHelper.EventLanguageChanged, OnLanguageChanged);
    }

    public IDataBinding<T> GetBinding<T>(string bindingKey) =>
        Store.Get<T>(bindingKey).DataBinding ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} bound as {bindingKey}.");

    public T GetBoundValue<T>(string bindingKey) => GetBinding<T>(bindingKey).DataValue;

    /// <summary>The listeners run exactly once, also when the value stays as it is.</summary>
    public void UpdateBinding<T>(T value, string bindingKey) => GetBinding<T>(bindingKey).Announce(value);

    protected override void AwakeInternal() => SetupIfRequired();

    protected override void DestroyInternal()
    {
        base.DestroyInternal();
        EventManager.InstanceOrNull?.RemoveListener(LocalisationHelper.EventLanguageChanged, OnLanguageChanged);
    }

    private static void Create<T>(string key, T initialValue, Action<T>? listener = null, bool invokeNow = true) =>
        Store.AddOrGet(key, initialValue, listenerAdvanced: listener, invokeListenersNow: invokeNow);

    private ObservingDataBinding<T> Poll<T>(string key, int seconds, Func<T> read, T neutral, Action<T>? listener = null)
    {
        T ReadSafely()
        {
            T value = neutral;
            Log.Guard(() => value = read());
            return value;
        }

        var binding = (ObservingDataBinding<T>)Store.AddOrGet(key, ReadSafely, seconds, listenerAdvanced: listener).DataBinding!;
        polls.Add(binding.UpdateNow);
        return binding;
    }

    // Values that hold texts, such as the time until the water is due, are written again in the new language.
    private void OnLanguageChanged()
    {
        polls.ForEach(poll => poll());
        DescribeConsents();
        DescribeToastAmount();
    }

    private void Listen<T>(string key, Action<T> listener, bool invokeOnRegister, bool deregister)
    {
        if (deregister)
        {
            // When the scene ends, the store may go first.
            if (DataBindingManager.HasInstance && Store.Get<T>(key).DataBinding is { } known)
                known.OnDataChangedAdvanced -= listener;
            return;
        }

        IDataBinding<T> binding = GetBinding<T>(key);
        binding.OnDataChangedAdvanced += listener;
        if (invokeOnRegister)
            listener(binding.DataValue);
    }
}
