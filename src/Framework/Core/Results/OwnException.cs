namespace Tessmar.MRE.Infrastructure;

/// <summary>A failure that was reported as a text.</summary>
public sealed class OwnException(string message) : Exception(message);
