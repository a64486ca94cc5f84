namespace Tessmar.Host.Scenes;

/// <summary>An asset that is only data, and from which variants are made by cloning.</summary>
public abstract class DataAsset : Asset
{
    /// <summary>A copy that shares whatever <see cref="OnCloned"/> does not replace.</summary>
    public T Clone<T>() where T : DataAsset
    {
        var copy = (T)CopyFields();
        copy.OnCloned();
        return copy;
    }

    /// <summary>Runs on the copy: the place to give it its own arrays and to forget what was cached for the source.</summary>
    protected virtual void OnCloned()
    {
    }
}
