namespace TessmarV2.Social;

/// <summary>The saved state of <see cref="SocialNetworks.GameCenter"/>.</summary>
public sealed class GameCenterPersistenceData : AutoSaveSlotPersistenceData;
