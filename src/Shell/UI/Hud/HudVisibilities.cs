namespace TessmarV2.MR3.UI;

/// <summary>Which view the screen shows, and whether the controls are folded away.</summary>
public enum HudVisibilities
{
    AllVisible,
    OpenerOnlyVisible,
    CatchGameVisible,
    CollectGameVisible,
    IntroVisible,
    Startup,
    ViewFriendTank,
    OpenerHidden,
    ViewDemoTank,
}
