/*
 * Holds the definition of each switch and reaches its stored value through a data binding whose
 * key comes from the enum name. SetupBinding prepares the bindings; after that, values are read
 * with GetBoundValue and written with SetBoundValue. Changes made in a widget first pass the
 * definition's validation, which may ask the game logic or, for the two shadow switches, keep the
 * pair consistent.
 */
using TessmarV2.DataBinding;
using TessmarV2.MR3.DataExchange;
using TessmarV2.UI.Toggles;
using static TessmarV2.MR3.UI.Elements.ToggleTypes;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>The table of switches, and their bound values.</summary>
public static class ToggleTypesExtensions
{
    /// <summary>
    /// True while ChangeShadows sets the partner switch, so that the nested call can tell it was
    /// not started by the player.
    /// </summary>
    private static readonly WorldLocal<bool> IsLinkingShadows = new();

    /// <summary>
    /// Needs an entry for each enum value, since the lookups below use the indexer and throw on a
    /// missing one. The two shadow entries keep a rule: ShadowsUnused is on only while
    /// ShadowsCreature is. Turning the first on takes the second along, and turning the second off
    /// takes the first along; the other two changes touch nothing else.
    /// </summary>
    private static readonly Dictionary<ToggleTypes, ToggleDefinition> Definitions = new()
    {
        [SellCreature] = new("toggle.sellcreature", "fish"),
        [SellAquarium] = new("toggle.sellaquarium", "tank"),
        [BuyShopItem] = new("toggle.buyshopitem", "shop"),
        [BuyCollectionItem] = new("toggle.buycollectionitem", "collection"),
        [RecolorCreature] = new("toggle.recolorcreature", "recolor"),
        [BreedCreature] = new("toggle.breedcreature", "breed"),
        [ExitGame] = new("toggle.exitgame", "exit"),
        [SellStorageItem] = new("toggle.sellstorageitem", "storage"),
        [SellFilter] = new("toggle.sellfilter", "filter"),
        [SellDeco] = new("toggle.selldeco", "deco"),
        [SellLight] = new("toggle.selllight", "light"),
        [SellGravel] = new("toggle.sellgravel", "gravel"),
        [SellBackground] = new("toggle.sellbackground", "background"),
        [SellAllCreatures] = new("toggle.sellallcreatures", "fish"),
        [SellAllDecos] = new("toggle.sellalldecos", "deco"),
        [GrowCreature] = new("toggle.growcreature", "grow"),
        [RemoveGift] = new("toggle.removegift", "gift"),
        [ShowAquariumToDo] = new("toggle.showaquariumtodo", "info"),
        [ShowHudButtons] = new("toggle.showhudbuttons", "eye"),
        [SettingsBubbleSound] = new("toggle.bubblesound", "bubbles", true, AskLogic(logic => logic.RequestAlterBubbleSoundTo)),
        [SettingsSoundEffects] = new("toggle.soundeffects", "sound", true, AskLogic(logic => logic.RequestAlterSoundEffectsTo)),
        [SettingsEnvironmentSounds] = new(
            "toggle.environmentsounds", "wave", true, AskLogic(logic => logic.RequestAlterEnvironmentSoundTo)),
        [Reflections] = new("toggle.reflections", "sparkle", true, AskLogic(logic => logic.RequestAlterReflectionsTo)),
        [ChoresAutoFeeder] = new("toggle.autofeeder", "feed", false, AskLogic(logic => logic.RequestAlterAutoFeederEnabledTo)),
        [ChoresAutoCleaner] = new("toggle.autocleaner", "water-change", false, AskLogic(logic => logic.RequestAlterAutoCleanerEnabledTo)),
        [ChoresAutoDoctor] = new("toggle.autodoctor", "doctor", false, AskLogic(logic => logic.RequestAlterAutoDoctorEnabledTo)),
        [ShadowsUnused] = new(
            "toggle.allshadows", "shadow", false, (isOn, accept, _) => ChangeShadows(isOn ? ShadowsCreature : null, isOn, accept)),
        [ShadowsCreature] = new(
            "toggle.shadows", "shadow", true, (isOn, accept, _) => ChangeShadows(isOn ? null : ShadowsUnused, isOn, accept)),
        [AutoBackup] = new("toggle.autobackup", "cloud", false, BackupFlows.SwitchAutoBackup),
    };

    /// <summary>
    /// Calls BindingOf for its effect alone, so that each binding is there with its default before
    /// anything reads it. A switch missing from the table shows up here as an exception.
    /// </summary>
    public static void SetupBinding()
    {
        foreach (ToggleTypes type in Enum.GetValues<ToggleTypes>())
        {
            BindingOf(type);
        }
    }

    public static ToggleDefinition GetDefinition(this ToggleTypes type) => Definitions[type];

    /// <summary>
    /// The key contains the member's name, as in Toggle_SellDeco, so renaming an enum member also
    /// changes the key its value is bound to.
    /// </summary>
    public static ToggleBindingInspector GetToggleBinding(this ToggleTypes type) => new($"Toggle_{type}", Definitions[type].DefaultValue);

    public static bool GetBoundValue(this ToggleTypes type) => BindingOf(type).DataValue;

    public static void SetBoundValue(this ToggleTypes type, bool value) => BindingOf(type).Announce(value);

    /// <summary>
    /// Uses the same key and default as GetToggleBinding, so code and widgets meet at one value.
    /// </summary>
    private static IDataBinding<bool> BindingOf(ToggleTypes type) =>
        ElementBindings.Ensure(type.GetToggleBinding().DataBindingKey!, Definitions[type].DefaultValue);

    /// <summary>
    /// The logic is fetched when a change is asked for, not when the static table is built. Success
    /// runs accept; a failure runs reject, and its two details are dropped.
    /// </summary>
    private static ToggleValidation AskLogic(Func<DataExchangeToLogicBase, Action<bool, ResultCallback>> request) =>
        (isOn, accept, reject) => request(GameExchange.ToLogic)(isOn, new ResultCallback(accept, (_, _) => reject()));

    /// <summary>Takes the linked switch along. Its widget then asks here too, but the logic hears of the change only once.</summary>
    private static void ChangeShadows(ToggleTypes? linked, bool isOn, Action accept)
    {
        // Comes before the check, so the partner's nested call is accepted as well, and before the
        // final read of ShadowsCreature, which has to include this change.
        accept();
        if (IsLinkingShadows.Value)
        {
            return;
        }

        IsLinkingShadows.Value = true;
        // With both off, turning ShadowsUnused on sets ShadowsCreature to true here; the nested
        // call accepts and returns, and the logic is told once. A null partner leaves the other
        // switch as it is.
        linked?.SetBoundValue(isOn);
        IsLinkingShadows.Value = false;
        // Reports the value of ShadowsCreature whichever switch was changed: turning only
        // ShadowsUnused off still reports shadows as on.
        GameExchange.ToLogic.OnShadowsChanged(ShadowTypesExtensions.FromBoolean(ShadowsCreature.GetBoundValue()));
    }
}
