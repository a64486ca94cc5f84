namespace TessmarV2.Persistence;

/// <summary>A record has a layout that this build does not know, most likely a newer one.</summary>
public sealed class UnknownVersionException(int version) : Exception($"Unknown version {version}");
