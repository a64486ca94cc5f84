namespace Tessmar.Host.Rendering;

/// <summary>Throws a picture along its forward axis onto the opaque things inside a box; unless given a material, a soft shadow.</summary>
public sealed class Projector : Component
{
    public Material Material { get; set; } = new("BlobShadow");

    /// <summary>Half the height of the box.</summary>
    public float OrthographicSize { get; set; } = 1;

    public float AspectRatio { get; set; } = 1;

    public float NearClipPlane { get; set; }

    public float FarClipPlane { get; set; } = 10;

    /// <summary>The layers that receive the picture.</summary>
    public int CullingMask { get; set; } = ~0;

    /// <summary>Maps the box to -1..1 on every axis, whatever the scale of the projector's object.</summary>
    internal Matrix4x4 WorldToBox =>
        Projection.ViewFrom(Transform) * Projection.Orthographic(OrthographicSize, AspectRatio, NearClipPlane, FarClipPlane);

    protected override void OnEnable() => RenderWorld.Current.Projectors.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Projectors.Remove(this);
}
