namespace TessmarV2.UI.Toggles;

/// <summary>Decides, at once or after a dialog, whether a toggle's new state is stored or taken back.</summary>
public delegate void ToggleValidation(bool newValue, Action accept, Action reject);
