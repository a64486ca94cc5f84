namespace TessmarV2.Social;

/// <summary>The saved state of <see cref="SocialNetworks.ICloud"/>.</summary>
public sealed class ICloudPersistenceData : AutoSaveSlotPersistenceData;
