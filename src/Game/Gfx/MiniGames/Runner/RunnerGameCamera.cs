using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Trails the runner, and carries along what makes the water seen: sunlight from above, and specks that rush by.</summary>
public sealed class RunnerGameCamera(Color water, int mask) : Component
{
    public const float ViewRange = 25;

    private const float FovDegreeBase = 60;
    private const float WidestDegrees = 90;
    private const float Height = 3.5f;
    private const float Trail = 5;

    private readonly Mesh sunlight = Primitives.Grid(48, 12, uv => new Vector3(uv - new Vector2(0.5f), 1));

    public Camera MyCamera { get; } = new() { BackgroundColor = water, NearClipPlane = 0.1f, FarClipPlane = ViewRange, CullingMask = mask };

    public void FitToScreen() => MyCamera.FieldOfView = MathF.Min(FovDegreeBase, WidestDegrees / Screen.Aspect);

    /// <summary>Closes a share of the way to its place behind the fish, whose right axis points at its tail.</summary>
    public void Follow(Transform fish, float share)
    {
        Transform.Position = Vector3.Lerp(Transform.Position, (fish.Position + fish.Right * Trail) with { Y = Height }, share);
        Transform.Rotation = Quaternion.LookRotation(fish.Position + Vector3.Up - Transform.Position, Vector3.Up);
    }

    protected override void Awake()
    {
        SceneObject.Add(MyCamera);
        FitToScreen();
        SceneObject.Add(new MeshRenderer { Mesh = sunlight, Material = new Material("RunnerSunlight") });

        var specks = new SceneObject("Specks", Transform) { Layer = SceneObject.Layer };
        specks.Transform.LocalPosition = Vector3.Forward * 15;
        specks.Add(new ParticleSystem
        {
            Rate = 90,
            EmitterSize = new Vector3(22, 7, 12),
            Lifetime = (1.6f, 2.2f),
            Size = (0.03f, 0.08f),
            Velocity = Vector3.Up * 0.15f,
            Color = new Color(0.85f, 1, 0.95f, 0.6f),
        });
    }

    protected override void OnDestroy() => sunlight.Destroy();
}
