namespace TessmarV2.Social;

/// <summary>When a network signs the player in without being asked.</summary>
[Flags]
public enum AutoSignInSemantics
{
    Standard = 0,
    AlwaysSignsInSilently = 1,
    AlwaysDoneInOnResume = 2,
}
