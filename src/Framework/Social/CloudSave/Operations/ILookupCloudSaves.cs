namespace TessmarV2.Social.CloudSave;

/// <summary>The search for a backup.</summary>
public interface ILookupCloudSaves : ICloudOperation<LookupCloudSavesResults>;
