namespace TessmarV2.Social.CloudSave;

/// <summary>Two saved games that compete for one place. The operation goes on once one is chosen.</summary>
public interface ICloudConflict
{
    IDataFromCloud OwnData { get; }
    IDataFromCloud OtherData { get; }

    void ResolveTo(IDataFromCloud newData);
}
