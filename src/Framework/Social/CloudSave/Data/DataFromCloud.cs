/*
 * Joins a save's optional bytes, set only at creation, with metadata that starts with just its
 * features and is filled in later.
 */
namespace TessmarV2.Social.CloudSave;

/// <inheritdoc cref="IDataFromCloud"/>
public sealed class DataFromCloud(CloudMetadataFeatures features, FromCloudDataSources dataSource = FromCloudDataSources.Own)
    : IDataFromCloud
{
    public byte[]? GameData { get; init; }

    public IDataFromCloudMetaData Metadata { get; } = new CloudMetadata(features);

    public FromCloudDataSources DataSource => dataSource;
}
