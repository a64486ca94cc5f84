using Tessmar.Host.Input;
using TessmarV2.Singleton;

namespace TessmarV2.Infrastructure;

/// <summary>Turns each press of Escape, however short or long, into one call of whatever is on top of the screen.</summary>
public sealed class BackKeyHandler : Singleton<BackKeyHandler>
{
    private readonly List<OwnBackKeyHandler> ownHandlers = [];
    private readonly List<ThirdPartyBackKeyHandler> thirdPartyHandlers = [];

    public void PushOwnHandler(OwnBackKeyHandler aDelegate) => ownHandlers.Add(aDelegate);

    /// <summary>Removes the lowest entry that equals the handler.</summary>
    public bool RemoveOwnHandler(OwnBackKeyHandler aDelegate) => ownHandlers.Remove(aDelegate);

    public OwnBackKeyHandler PopOwnHandler()
    {
        var top = ownHandlers[^1];
        ownHandlers.RemoveAt(ownHandlers.Count - 1);
        return top;
    }

    public int GetDelegateCount() => ownHandlers.Count;

    public void RegisterThirdPartyBackKey(ThirdPartyBackKeyHandler handler)
    {
        if (!thirdPartyHandlers.Contains(handler))
        {
            thirdPartyHandlers.Add(handler);
        }
    }

    public void DeregisterThirdPartyBackKey(ThirdPartyBackKeyHandler handler) => thirdPartyHandlers.Remove(handler);

    public void SimulateBackKeyPressed()
    {
        if (!thirdPartyHandlers.ToArray().Any(claims => claims()) && ownHandlers is [.., var top])
        {
            top();
        }
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.Escape))
        {
            SimulateBackKeyPressed();
        }
    }
}
