namespace TessmarV2.MR3.UI;

/// <summary>What a click into the tank does.</summary>
public enum HUDModes
{
    Default,
    Feed,
    EditFish,
    EditDeco,
    Knock,
}
