namespace Tessmar.Host.Scenes;

/// <summary>A scene that can be loaded.</summary>
/// <param name="Name">What it is loaded by.</param>
/// <param name="Build">Makes the scene's root objects, inactive; they wake in the order given.</param>
/// <param name="Prepare">Slow work that touches no scene object. An asynchronous load runs it on a worker first.</param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build, Action? Prepare = null);
