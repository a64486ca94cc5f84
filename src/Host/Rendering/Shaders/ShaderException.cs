namespace Tessmar.Host.Rendering;

/// <summary>A shader that is missing, cannot be read or does not compile.</summary>
public sealed class ShaderException(string message) : Exception(message);
