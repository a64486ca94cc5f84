namespace Tessmar.Host.Rendering;

/// <summary>A number, vector or colour; or, by reference, a texture, a <see cref="DefaultTexture"/> or an array of floats.</summary>
internal readonly record struct PropertyValue(Vector4 Vector, object? Reference = null);
