namespace TessmarV2.MR3.UI.Games;

/// <summary>What a picture of the order game is marked with.</summary>
public enum RememberOrderItemStates
{
    Default,
    OrderRevealed,
    ClickedCorrectly,
    ClickedIncorrecly,
    WouldBeCorrect,
}
