/*
 * Numbers each HUD state explicitly, so reordering the names changes no value; an unset field
 * reads Unknown.
 */
namespace TessmarV2.MR3.DataExchange;

/// <summary>What the HUD currently shows.</summary>
public enum HudStates
{
    Unknown = 0,
    GameAll = 1,
    GameOpenerOnly = 2,
    CatchGame = 3,
    CollectGame = 4,
    Intro = 5,
    Startup = 6,
    ViewFriendTank = 7,
    GameOpenerHidden = 8,
    ViewDemoTank = 9,
}
