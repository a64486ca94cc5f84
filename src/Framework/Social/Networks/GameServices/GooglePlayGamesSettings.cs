namespace TessmarV2.Social.Networks;

/// <summary>The settings of the network for achievements, leaderboards and saved games.</summary>
public sealed class GooglePlayGamesSettings(IGameServicesClient client) : MapableSocialSettings
{
    public IGameServicesClient Client { get; } = client;

    /// <summary>Without screens nothing can be shown, a backup takes a new slot (or the oldest) and a restore the newest.</summary>
    public IGameServicesScreens? Screens { get; set; }

    public bool AutoSignIn { get; init; } = true;

    public string NameSavedGameInSelectionUI { get; init; } = "";

    public int MaxSavedGamesInSelectionIn { get; init; } = 10;

    public string AutoSaveDescriptionPrefix { get; init; } = "";
}
