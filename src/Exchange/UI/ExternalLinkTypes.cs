namespace TessmarV2.MR3.UI.Elements;

/// <summary>The reference sites that a species can link to.</summary>
public enum ExternalLinkTypes
{
    Unknown,
    FishBase,
    SeaLifeBase,
    Wikipedia,
}
