namespace TessmarV2.UI.Selectables;

/// <summary>Marks an object that the memorizer above it may return to.</summary>
public sealed class SelectionMemorizerChild : Component;
