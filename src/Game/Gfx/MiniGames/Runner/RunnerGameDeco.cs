using Marindel3.Gfx.Terrain;
using Tessmar.Host.Physics;

namespace Marindel3.Gfx;

/// <summary>One obstacle of the runner, hidden until it is placed.</summary>
public sealed class RunnerGameDeco
{
    private const float CoralScale = 0.55f;

    /// <summary>Where a coral is rooted in the stone's highest sphere, as a share of its radius above the middle.</summary>
    private const float CoralFooting = 0.55f;

    public RunnerGameDeco(DecorationGfxData kind, DecorationGfxData? coral, Transform parent)
    {
        (GfxData, PlaceSpheres) = (kind, new HelperGfx.Sphere[kind.PlaceSpheres.Length]);
        SceneObject = new SceneObject("Deco", parent, active: false);
        kind.Instantiate(SceneObject.Transform);
        if (coral?.Instantiate(SceneObject.Transform) is { } growth)
            Crown(growth);
    }

    public SceneObject SceneObject { get; }

    public DecorationGfxData GfxData { get; }

    /// <summary>In the world, where it was last seated.</summary>
    public HelperGfx.Sphere[] PlaceSpheres { get; }

    /// <summary>Lowers it until one of its spheres rests on the ground, and then lets it sink in.</summary>
    public void Seat(Vector2 position, float rotation, RunnerGameTerrain terrain)
    {
        var foot = new Vector3(position.X, 0, position.Y);
        float resting = float.MinValue;
        foreach (HelperGfx.Sphere own in GfxData.PlaceSpheres)
        {
            Vector3 center = foot + HelperGfx.RotateAroundY(own.Position, rotation);
            resting = MathF.Max(resting, terrain.GetHeightAtPosition(center.X, center.Z) + own.Radius - center.Y);
        }

        foot.Y = resting - GfxData.SinkInGravel;
        (SceneObject.Transform.Position, SceneObject.Transform.EulerAngles) = (foot, Vector3.Up * rotation);
        for (int i = 0; i < PlaceSpheres.Length; i++)
            PlaceSpheres[i] = HelperGfx.Sphere.RotateAroundOriginYAndTranslate(GfxData.PlaceSpheres[i], rotation, foot);
    }

    /// <summary>The coral is only for the eye: it neither sways nor ends a run.</summary>
    private void Crown(SceneObject coral)
    {
        HelperGfx.Sphere top = GfxData.PlaceSpheres.MaxBy(sphere => sphere.Position.Y + sphere.Radius);
        coral.Transform.LocalPosition = top.Position + Vector3.Up * (top.Radius * CoralFooting);
        coral.Transform.LocalScale = new Vector3(CoralScale);
        foreach (Component part in coral.GetComponentsInChildren<Component>(includeInactive: true))
        {
            if (part is Collider or Joint or Rigidbody or GfxDecoMover)
                part.DestroyImmediate();
        }
    }
}
