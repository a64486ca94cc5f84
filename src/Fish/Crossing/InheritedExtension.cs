namespace Finwork3;

/// <summary>A part of a child, and the parts of its first and second parent that it comes from.</summary>
internal readonly record struct InheritedExtension(BodyExtensionData Part, BodyExtensionData? FromA, BodyExtensionData? FromB);
