using TessmarV2.UI.Toggles;

namespace TessmarV2.MR3.UI.Elements;

/// <summary>A switch: its text in the settings, its first value, and who has to agree to a change. Nobody, if none is named.</summary>
public sealed record ToggleDefinition(string TextKey, string Icon, bool DefaultValue = true, ToggleValidation? Validation = null);
