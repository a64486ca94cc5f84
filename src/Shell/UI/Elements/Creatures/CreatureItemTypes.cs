namespace TessmarV2.MR3.UI.Elements;

/// <summary>What a large creature slot stands for.</summary>
public enum CreatureItemTypes
{
    RecolorSelect,
    RecolorRandom,
    RecolorChoose,
    BreedSelect1,
    BreedSelect2,
    BreedRandom,
    BreedChoose,
    CollectGameChoose,
}
