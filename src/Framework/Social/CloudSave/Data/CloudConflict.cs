/*
 * Holds two competing saves and passes the chosen one to a callback.
 */
namespace TessmarV2.Social.CloudSave;

/// <summary>A conflict in which only the first choice counts.</summary>
public sealed class CloudConflict(IDataFromCloud ownData, IDataFromCloud otherData, Action<IDataFromCloud> onResolveTo) : ICloudConflict
{
    private bool isResolved;

    public IDataFromCloud OwnData => ownData;

    public IDataFromCloud OtherData => otherData;

    public void ResolveTo(IDataFromCloud newData)
    {
        if (isResolved)
            return;

        // Set before the callback runs, so that a nested call from inside it returns at once.
        isResolved = true;
        onResolveTo(newData);
    }
}
