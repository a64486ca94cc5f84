namespace TessmarV2.MR3.DataExchange;

/// <summary>A tank that comes with the game to show what is possible.</summary>
public abstract class DemoAquariumBase : NotOwnAquariumBase;
