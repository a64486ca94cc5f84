namespace TessmarV2.Social;

/// <summary>The saved state of <see cref="SocialNetworks.GooglePlayGames"/>.</summary>
public sealed class GooglePlayGamesPersistenceData : AutoSaveSlotPersistenceData;
