namespace TessmarV2.MR3.UI.Elements;

/// <summary>The red mark on a button: shown while a bound flag is set, with a bound number or else an exclamation mark.</summary>
public sealed record ButtonCount(string FlagKey, string? NumberKey = null, bool Inverse = false);
