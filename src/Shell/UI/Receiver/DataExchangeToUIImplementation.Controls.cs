/*
 * Carries requests from the game to the controls of the interface and answers questions about
 * their state. The Request methods write to the bindings behind buttons, toggles and views instead
 * of touching a widget. Hit tests are cached by position in isOverUI until
 * InvalidateIsOverUIElement empties it. GetHudState repeats what OnHudStateChanged last stored,
 * and OnUIButtonClicked passes a click on to logic, services and help.
 */
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;
using TessmarV2.MR3.UI.Elements;

namespace TessmarV2.MR3.DataExchange;

public sealed partial class DataExchangeToUIImplementation
{
    /// <summary>
    /// A scratch list reused by the hit tests to spare an allocation; it is emptied after each one.
    /// </summary>
    private readonly List<Graphic> hits = [];
    private readonly Dictionary<Vector2, bool> isOverUI = [];
    private HudStates hudState;

    public override void RequestFeedMode(bool enabled) => Check(RectButtonTypes.Feed, enabled);

    public override void RequestEditFishMode(bool enabled) => Check(RectButtonTypes.EditFish, enabled);

    public override void RequestKnockMode(bool enabled) => Check(RectButtonTypes.KnockMode, enabled);

    public override void RequestDayNightMode(bool enabled) => Check(RectButtonTypes.DayNight, enabled);

    public override void RequestEditDecoMode(bool enabled)
    {
        // Turning the mode off passes unchecked. Turning it on needs a current tank that supports
        // decoration; without a tank the comparison is null == true, so nothing happens.
        if (!enabled || GameExchange.ToLogic.CurrentTank?.SupportsDeco == true)
            Check(RectButtonTypes.EditDeco, enabled);
    }

    public override void RequestAutoCleanerEnabled(bool enabled) => ToggleTypes.ChoresAutoCleaner.SetBoundValue(enabled);

    public override void RequestAutoFeederEnabled(bool enabled) => ToggleTypes.ChoresAutoFeeder.SetBoundValue(enabled);

    public override void RequestAutoDoctorEnabled(bool enabled) => ToggleTypes.ChoresAutoDoctor.SetBoundValue(enabled);

    public override void RequestEnvironmentSound(bool enabled) => ToggleTypes.SettingsEnvironmentSounds.SetBoundValue(enabled);

    public override void RequestBubbleSound(bool enabled) => ToggleTypes.SettingsBubbleSound.SetBoundValue(enabled);

    public override void RequestSoundEffects(bool enabled) => ToggleTypes.SettingsSoundEffects.SetBoundValue(enabled);

    public override void RequestReflections(bool enabled) => ToggleTypes.Reflections.SetBoundValue(enabled);

    public override void RequestBubblePitch(float pitch) => Bindings.UpdateGameBubblePitch(pitch);

    public override void RequestTankViewPerspective(TankViewPerspectives newPerspective) =>
        Bindings.UpdateTankViewPerspective(newPerspective);

    public override void RequestRebuyCreature(bool enabled, Sprite? sprite) =>
        Bindings.UpdateBinding(
            new RebuyButtonDefinition(RebuyButtonTypes.Creature, enabled, sprite), RebuyButtonTypesExtensions.BindingName);

    public override ShadowTypes GetShadows() => ShadowTypesExtensions.FromBoolean(ToggleTypes.ShadowsCreature.GetBoundValue());

    public override HudStates GetHudState() => hudState;

    public override void OnHudStateChanged(HudStates state) => hudState = state;

    public override bool IsOverUIElement(Vector2 position)
    {
        // The key is the exact position and the answer stays until the cache is cleared.
        // InvalidateIsOverUIElement must therefore be called when elements change, or an outdated
        // answer comes back.
        if (!isOverUI.TryGetValue(position, out bool isOver))
        {
            EventSystem.Current.RaycastAll(position, hits);
            // One hit without the LetsTouchesThrough tag is enough; no hits, or tagged ones alone,
            // give false.
            isOverUI[position] = isOver = hits.Exists(static hit => hit.SceneObject.Tag != EventTags.LetsTouchesThrough);
            hits.Clear();
        }

        return isOver;
    }

    public override void InvalidateIsOverUIElement() => isOverUI.Clear();

    public override void OnUIButtonClicked(UIButtonTypes buttonType)
    {
        // Noted first, so the trail has the click even if a receiver below throws.
        Breadcrumb($"button clicked: {buttonType}");
        GameExchange.ToLogic.OnUIButtonClicked(buttonType);
        GameExchange.ToServices.OnUIButtonClicked(buttonType);
        Help.OnUIButtonClicked(buttonType);
    }

    private static void Check(RectButtonTypes button, bool isChecked) => button.AlterStateBindingTo(isChecked.ToRectButtonStates());
}
