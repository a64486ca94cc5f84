namespace TessmarV2.Infrastructure;

/// <summary>Is offered a press of the back key before the game, and answers true to keep it.</summary>
public delegate bool ThirdPartyBackKeyHandler();
