namespace Tessmar.Host.Rendering;

/// <summary>The graphics driver cannot do what the game needs.</summary>
public sealed class GraphicsException(string message, Exception? cause = null) : Exception(message, cause);
