namespace Tessmar.Host.Scenes;

/// <summary>A scene on its way in. A routine can yield it.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition scene, Task preparation)
    {
        Scene = scene;
        Preparation = preparation;
    }

    public bool IsDone { get; internal set; }

    internal SceneDefinition Scene { get; }

    internal Task Preparation { get; }
}
