namespace TessmarV2.MR3.DataExchange;

/// <summary>What a list of creatures is shown for.</summary>
public enum CreatureListUseCases
{
    FullList,
    Recolor_ExcludeIsCurrentParent,
    Breed_SelectingParent1_ExcludeIsCurrentParents,
    Breed_SelectingParent2_ExcludeIsCurrentParents,
    CollectGame_ExcludeIsCurrentParent,
    SelectForEdit,
}
