namespace Tessmar.Host.Scenes;

/// <summary>Shared data that lives outside the scene tree: a mesh, a texture, a material, a record.</summary>
public abstract class Asset : IDestructible
{
    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the asset at the end of the frame, so that it can still be drawn in this one.</summary>
    public void Destroy()
    {
        if (World.Exists)
            World.Current.DestroyLater(this, 0);
        else
            DestroyImmediate();
    }

    public void DestroyImmediate()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        OnDestroy();
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    protected virtual void OnDestroy()
    {
    }

    private protected Asset CopyFields()
    {
        var copy = (Asset)MemberwiseClone();
        copy.IsDestroyed = false;
        return copy;
    }
}
