namespace TessmarV2.UI.Toggles;

/// <summary>The flag that a toggle shows.</summary>
/// <param name="DataBindingKey">Its key in the store.</param>
/// <param name="DefaultValue">For whoever creates the store's entry; the binding does not read it.</param>
public sealed record ToggleBindingInspector(string? DataBindingKey, bool DefaultValue = false);
