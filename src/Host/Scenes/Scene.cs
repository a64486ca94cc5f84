/*
 * Gives static access to the current world: lookups walk its root objects, while registration and
 * loading go to a SceneLoader. Loading only begins here; the loader swaps the scenes in a frame's
 * End phase, so the old objects can still be found after Load returns. Lookups go depth first, in
 * root order.
 */
namespace Tessmar.Host.Scenes;

/// <summary>The loaded scene: looking things up in it, and replacing it with another at the end of the frame.</summary>
public static class Scene
{
    private static readonly WorldLocal<SceneLoader> Loader = new(() => new SceneLoader());

    public static string? ActiveName => Loader.Value.ActiveName;

    public static IReadOnlyList<Transform> Roots => World.Current.Roots;

    /// <summary>Scenes are numbered from 0 in the order of registration.</summary>
    public static void Register(SceneDefinition scene) => Loader.Value.Scenes.Add(scene);

    /// <summary>
    /// Prepare runs on the calling thread before this returns. A load begun before the swap takes
    /// the place of one still pending. An index that was never registered throws.
    /// </summary>
    public static void Load(int index) => Loader.Value.Begin(Loader.Value.Scenes[index], prepareOnWorker: false);

    public static void Load(string name) => Loader.Value.Begin(Named(name), prepareOnWorker: false);

    /// <summary>The present scene goes on running until the new one is prepared.</summary>
    public static SceneLoad LoadAsync(string name) => Loader.Value.Begin(Named(name), prepareOnWorker: true);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (Transform root in World.Current.Roots)
        {
            // GetComponentInChildren accepts its starting object even when that is inactive, so
            // the root's own state must be tested here.
            if ((includeInactive || root.SceneObject.ActiveSelf) && root.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        foreach (Transform root in World.Current.Roots)
        {
            if (includeInactive || root.SceneObject.ActiveSelf)
                root.SceneObject.GetComponentsInChildren(matches, includeInactive);
        }

        return matches;
    }

    public static SceneObject? FindObject(string name) => ActiveObjects(Roots).FirstOrDefault(candidate => candidate.Name == name);

    public static SceneObject? FindWithTag(string tag) => ActiveObjects(Roots).FirstOrDefault(candidate => candidate.Tag == tag);

    /// <summary>
    /// Lazy, so a search stops walking at its first match. With active roots A and C, and B below
    /// A, the order is A, B, C; if A is inactive, B is left out too.
    /// </summary>
    private static IEnumerable<SceneObject> ActiveObjects(IReadOnlyList<Transform> siblings) =>
        siblings.Where(node => node.SceneObject.ActiveSelf).SelectMany(node => ActiveObjects(node.Children).Prepend(node.SceneObject));

    /// <summary>
    /// The name must match exactly, including case; of two scenes with the same name, the one
    /// registered first is taken.
    /// </summary>
    private static SceneDefinition Named(string name) =>
        Loader.Value.Scenes.Find(scene => scene.Name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
}
