namespace Tessmar.Host.Scenes;

/// <summary>Something that the engine can destroy while others still hold it. Its plain fields stay readable afterwards.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }

    void DestroyImmediate();
}
