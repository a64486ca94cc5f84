namespace TessmarV2.Social.CloudSave;

/// <summary>A request to a network's saved games. It reports itself to its result callback when it ends.</summary>
public interface ICloudOperation<out TResult>
    where TResult : Enum
{
    TResult Result { get; }

    bool IsSuccess();
    void Cancel();
}
