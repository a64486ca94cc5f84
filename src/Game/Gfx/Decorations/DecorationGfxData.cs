namespace Marindel3.Gfx;

/// <summary>How a kind of decoration looks and stands. All its views share it.</summary>
public sealed class DecorationGfxData
{
    public bool CanBeRotatedFree { get; init; }

    public bool CanBePlacedOnTopOfOthers { get; init; }

    /// <summary>Nothing may be stacked on it.</summary>
    public bool BlockTopPlacement { get; init; }

    /// <summary>It leans with the slope of the gravel.</summary>
    public bool IsSandFollower { get; init; }

    /// <summary>Fish peck at its surface.</summary>
    public bool UseNibbles { get; init; }

    /// <summary>Its foot takes the colour of the gravel.</summary>
    public bool UseSandSmooth { get; init; }

    public float SandSmoothHeight { get; init; } = 1f;

    public float SinkInGravel { get; init; } = 1f;

    /// <summary>Two stacked decorations sink into each other by the sum of their values.</summary>
    public float SinkInDeco { get; init; } = 0.5f;

    /// <summary>In the decoration's own space.</summary>
    public HelperGfx.Sphere[] PlaceSpheres { get; init; } = [];

    /// <summary>
    /// Makes the meshes and pictures that all its views share, on any thread, so that <see cref="InstancePrefab"/> only finds them.
    /// </summary>
    public Action? PrepareShared { get; init; }

    /// <summary>Builds an inactive tree with the meshes, colliders and moving parts, and materials that are its own.</summary>
    public Func<SceneObject>? InstancePrefab { get; init; }

    /// <summary>A new, awake tree at its parent's origin.</summary>
    public SceneObject? Instantiate(Transform parent)
    {
        var instance = InstancePrefab?.Invoke();
        instance?.Transform.SetParent(parent, keepWorldPose: false);
        instance?.SetActive(true);
        return instance;
    }
}
