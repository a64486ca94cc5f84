namespace TessmarV2.MR3.DataExchange;

/// <summary>What is on screen when a load has finished.</summary>
public enum GameLoadFinishedOptions
{
    ShowNormalGame,
    ShowIntro,
}
