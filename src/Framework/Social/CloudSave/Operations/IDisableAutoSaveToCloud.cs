namespace TessmarV2.Social.CloudSave;

/// <summary>Switches automatic backups off.</summary>
public interface IDisableAutoSaveToCloud : ICloudOperation<DisableAutoSaveResults>;
