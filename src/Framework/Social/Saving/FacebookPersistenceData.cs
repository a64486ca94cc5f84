namespace TessmarV2.Social;

/// <summary>The saved state of <see cref="SocialNetworks.Facebook"/>.</summary>
public sealed class FacebookPersistenceData : AutoSaveSlotPersistenceData;
