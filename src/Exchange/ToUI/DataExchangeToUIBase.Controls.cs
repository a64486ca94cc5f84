using Tessmar.Host.Rendering;

namespace TessmarV2.MR3.DataExchange;

// These set the controls to what the game says; they do not ask the game for anything.
public abstract partial class DataExchangeToUIBase
{
    public abstract void RequestFeedMode(bool enabled);
    public abstract void RequestEditDecoMode(bool enabled);
    public abstract void RequestEditFishMode(bool enabled);
    public abstract void RequestKnockMode(bool enabled);

    /// <param name="enabled">True at night.</param>
    public abstract void RequestDayNightMode(bool enabled);

    public abstract void RequestAutoCleanerEnabled(bool enabled);
    public abstract void RequestAutoFeederEnabled(bool enabled);
    public abstract void RequestAutoDoctorEnabled(bool enabled);

    public abstract void RequestEnvironmentSound(bool enabled);
    public abstract void RequestBubbleSound(bool enabled);
    public abstract void RequestSoundEffects(bool enabled);

    /// <param name="pitch">The position of the slider, 0 to 1.</param>
    public abstract void RequestBubblePitch(float pitch);

    public abstract void RequestReflections(bool enabled);
    public abstract void RequestTankViewPerspective(TankViewPerspectives newPerspective);
    public abstract void RequestRebuyCreature(bool enabled, Sprite? sprite);

    public abstract ShadowTypes GetShadows();
    public abstract HudStates GetHudState();
    public abstract void OnHudStateChanged(HudStates state);

    /// <summary>Whether a click at this screen point belongs to the UI instead of the tank. Answers are cached.</summary>
    public abstract bool IsOverUIElement(Vector2 position);
    public abstract void InvalidateIsOverUIElement();

    /// <summary>Passes a click on to the logic, the services and the help, in this order.</summary>
    public abstract void OnUIButtonClicked(UIButtonTypes buttonType);
}
