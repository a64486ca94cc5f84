using TessmarV2.MR3.UI.Elements;
using static TessmarV2.MR3.UI.Elements.ToggleTypes;

namespace TessmarV2.MR3.UI.Persistence;

/// <summary>The player's choices in the UI that outlive a restart.</summary>
public sealed class PersistentUIState
{
    /// <summary>The "ask before ..." switches, in the order in which they are stored.</summary>
    internal static readonly ToggleTypes[] Confirmations =
    [
        BreedCreature, BuyCollectionItem, BuyShopItem, RecolorCreature, SellAquarium, SellCreature, ExitGame, SellFilter, SellDeco,
        SellGravel, SellLight, SellBackground, SellAllCreatures, SellAllDecos, GrowCreature, RemoveGift, SellStorageItem,
    ];

    private readonly Dictionary<ToggleTypes, bool> toggles = Toggles.ToDictionary(toggle => toggle, _ => true);

    /// <summary>The switches that are saved here. All are on in a new game.</summary>
    public static IReadOnlyList<ToggleTypes> Toggles { get; } = [.. Confirmations, ShowAquariumToDo, ShowHudButtons, ShadowsCreature];

    public bool CollectGameClicked { get; set; } = true;

    public string PhotoCompetitionIdLastClicked { get; set; } = "";

    public bool this[ToggleTypes toggle]
    {
        get => toggles[toggle];
        set => toggles[toggle] = toggles.ContainsKey(toggle) ? value : throw new ArgumentOutOfRangeException(nameof(toggle));
    }
}
