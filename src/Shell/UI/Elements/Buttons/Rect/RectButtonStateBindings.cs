using TessmarV2.DataBinding;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The check state belongs to a type of button, not to one button: it is a bound value that all of them follow.</summary>
public static class RectButtonStateBindings
{
    public const string BindingName = "RectButtonTypes";

    private static readonly WorldLocal<Dictionary<RectButtonTypes, SharedState>> States = new(() => []);

    public static void SetupBinding()
    {
        foreach (RectButtonTypes type in Enum.GetValues<RectButtonTypes>())
        {
            StateOf(type);
        }
    }

    public static string GetBindingKey(this RectButtonTypes type) => $"{BindingName}.{type}";

    public static RectButtonStates GetStateBindingValue(this RectButtonTypes type) => StateOf(type).Binding.DataValue;

    /// <summary>Reaches every receiver, also when the state stays as it is.</summary>
    public static void AlterStateBindingTo(this RectButtonTypes type, RectButtonStates newState) =>
        StateOf(type).Binding.Announce(newState);

    public static void RegisterStateReceiver(this RectButtonTypes type, IRectButtonStateReceiver receiver)
    {
        SharedState state = StateOf(type);
        state.Receivers = state.Receivers.Contains(receiver) ? state.Receivers : [.. state.Receivers, receiver];
    }

    public static void DeregisterStateReceiver(this RectButtonTypes type, IRectButtonStateReceiver receiver)
    {
        if (States.Value.TryGetValue(type, out SharedState? state))
        {
            state.Receivers = [.. state.Receivers.Where(other => other != receiver)];
        }
    }

    private static SharedState StateOf(RectButtonTypes type)
    {
        IDataBinding<RectButtonStates> binding = ElementBindings.Ensure(type.GetBindingKey(), RectButtonStates.NotCheckable);

        // The store is a scene object; a new scene brings new bindings.
        if (!States.Value.TryGetValue(type, out SharedState? state) || state.Binding != binding)
        {
            States.Value[type] = state = new SharedState(binding);
            binding.OnDataChanged += state.Distribute;
        }

        return state;
    }

    private sealed class SharedState(IDataBinding<RectButtonStates> binding)
    {
        public IDataBinding<RectButtonStates> Binding { get; } = binding;

        public IRectButtonStateReceiver[] Receivers { get; set; } = [];

        public void Distribute()
        {
            // A receiver may write the state again; those after it then get the newer one.
            foreach (IRectButtonStateReceiver receiver in Receivers)
            {
                receiver.State = Binding.DataValue;
            }
        }
    }
}
