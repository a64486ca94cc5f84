using Tessmar.Host.Widgets;

namespace TessmarV2.UI.Selectables;

/// <summary>A named way for a control to show its state.</summary>
public sealed record UISelectionSetting(string Name, SelectableTransition Transition, SpriteState SpriteSwap, ColorBlock ColorTint);
