namespace TessmarV2.Social.CloudSave;

/// <summary>Switches automatic backups on.</summary>
public interface IEnableAutoSaveToCloud : ICloudOperation<EnableAutoSaveResults>;
