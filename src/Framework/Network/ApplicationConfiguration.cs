namespace TessmarV2.Network;

/// <summary>The application's identity on the server. Not a record, so that no log can print the secrets.</summary>
public sealed class ApplicationConfiguration(string appName, string appSecret, string globalSecret)
{
    public string AppName { get; } = appName;

    /// <summary>Signs everything but the time.</summary>
    public string AppSecret { get; } = appSecret;

    /// <summary>Signs the time requests and their answers.</summary>
    public string GlobalSecret { get; } = globalSecret;
}
