using TessmarV2.Singleton;
using TessmarV2.UI.Events;

namespace TessmarV2.Infrastructure;

/// <summary>Republishes the application's pause and resume on the event bus.</summary>
public sealed class InfrastructureManager : Singleton<InfrastructureManager>
{
    public const string EventApplicationPause = "Event_ApplicationPause";

    /// <param name="handler">Called with true on pause and with false on resume.</param>
    public void RegisterApplicationPauseHandler(Action<bool> handler) =>
        EventManager.InstanceOrNull?.AddListener(EventApplicationPause, handler);

    public void DeregisterApplicationPauseHandler(Action<bool> handler)
    {
        if (!ApplicationHelper.IsQuitting)
        {
            EventManager.Instance.RemoveListener(EventApplicationPause, handler);
        }
    }

    protected override void OnApplicationPause(bool paused) => EventManager.InstanceOrNull?.Invoke(EventApplicationPause, paused);
}
