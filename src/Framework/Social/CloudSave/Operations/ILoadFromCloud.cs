namespace TessmarV2.Social.CloudSave;

/// <summary>A restore.</summary>
public interface ILoadFromCloud : ICloudOperation<LoadFromCloudResults>
{
    IDataFromCloud? Data { get; }

    /// <summary>Whether it ended because there is no backup.</summary>
    bool IsEmpty();
}
