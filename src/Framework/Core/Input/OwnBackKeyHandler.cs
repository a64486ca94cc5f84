namespace TessmarV2.Infrastructure;

/// <summary>What the back key does while this handler is the top one.</summary>
public delegate void OwnBackKeyHandler();
