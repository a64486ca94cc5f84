namespace Tessmar.Host.Input;

/// <summary>One step of typing: a key going down or repeating, or else (with <see cref="Key.None"/>) a piece of text.</summary>
public readonly record struct KeyStroke(Key Key, KeyModifiers Modifiers, string Text = "");
