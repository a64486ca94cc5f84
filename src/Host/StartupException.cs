namespace Tessmar.Host;

/// <summary>The program cannot run as things are. The message is a sentence for the user, who can put it right.</summary>
public sealed class StartupException(string message) : Exception(message);
