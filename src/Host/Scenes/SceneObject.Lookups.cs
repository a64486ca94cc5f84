/*
 * Finds components by type on an object, below it or above it. Downward searches recurse through
 * the transform tree, so an object's own matches come before those of its children. Single lookups
 * stop at the first match and give null without one, while list lookups give an empty list.
 */
namespace Tessmar.Host.Scenes;

// Lookups take any class or interface. "Children" and "parent" both begin with the object itself, which counts even when inactive.
public sealed partial class SceneObject
{
    /// <summary>
    /// Components are kept in the order they were added, so the earliest match wins. Whether it is
    /// enabled plays no part.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>
    /// A component of a derived type counts as present. Without a match, adding throws once the
    /// object's destruction has begun.
    /// </summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public List<T> GetComponents<T>() where T : class => [.. components.OfType<T>()];

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (GetComponent<T>() is { } own)
            return own;

        foreach (Transform child in Transform.ChildSpan)
        {
            // Testing ActiveSelf is enough, as the walk has already passed the levels between; it
            // also lets a search that starts on an inactive object reach its children.
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.SceneObject.GetComponentInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        GetComponentsInChildren(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends the matches, parents before children, to a list that the caller can reuse.</summary>
    public void GetComponentsInChildren<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        // All levels of the recursion share this list, so clearing it is left to the caller.
        foreach (Component component in components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (Transform child in Transform.ChildSpan)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.GetComponentsInChildren(matches, includeInactive);
        }
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (SceneObject? node = this; node is not null; node = node.Transform.Parent?.SceneObject)
        {
            // An inactive ancestor is passed over but does not end the climb: an active
            // grandparent above an inactive parent can still match.
            if ((includeInactive || node == this || node.ActiveSelf) && node.GetComponent<T>() is { } match)
                return match;
        }

        return null;
    }
}
