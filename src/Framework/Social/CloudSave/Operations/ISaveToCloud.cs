/*
 * Adds the data being backed up to the common operation contract.
 */
namespace TessmarV2.Social.CloudSave;

/// <summary>A backup.</summary>
public interface ISaveToCloud : ICloudOperation<SaveToCloudResults>
{
    IDataToCloud? Data { get; }
}
