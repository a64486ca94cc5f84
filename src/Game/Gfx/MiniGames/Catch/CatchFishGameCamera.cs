using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Looks straight down at the fish and the floor, and draws them into the texture that the water surface bends.</summary>
public sealed class CatchFishGameCamera : Component
{
    public const float Height = 20;
    public const float FieldOfView = 42;

    private const float WaterSurfaceHeight = 10;
    private const float LongestTextureSide = 2048;

    /// <summary>Fish come up within this share of the view, clear of its edges.</summary>
    private const float SurfacingShare = 0.75f;

    public Camera MyCamera { get; } = new() { FieldOfView = FieldOfView, CullingMask = 1 << ResourcesGfx.LayerGameContent };

    public RenderTexture RenderTexture => MyCamera.TargetTexture!;

    /// <summary>The screen's size in pixels, or less on a very large one.</summary>
    public static (int Width, int Height) TextureSize
    {
        get
        {
            Vector2 size = Screen.Size * MathF.Min(1, LongestTextureSide / Math.Max(Screen.Width, Screen.Height));
            return (Scalar.RoundToInt(size.X), Scalar.RoundToInt(size.Y));
        }
    }

    public static void LookDown(Transform camera) => (camera.Position, camera.EulerAngles) = (Vector3.Up * Height, new Vector3(90, 0, 0));

    /// <summary>Half the width and depth of the floor that is seen.</summary>
    public Vector2 GetDimensionForUnderground() => HalfViewAt(0);

    public Vector2 GetDimensionForSurface() => HalfViewAt(WaterSurfaceHeight) * SurfacingShare;

    /// <summary>Where a point is seen, in view units, and as z how hard it presses on the surface, from 0 to 1.</summary>
    public Vector3 WorldToScreenPointOnWaterSurface(Vector3 point) => new(
        MyCamera.WorldToViewportPoint(point).AsVector2() * CatchFishGameWaterSurface.Size, Scalar.Clamp01(point.Y - WaterSurfaceHeight));

    public void FitToScreen()
    {
        MyCamera.TargetTexture?.DestroyImmediate();

        // A software renderer smooths the edges of the finished screen, and need not do so twice.
        bool antiAliased = Graphics.Device?.AntiAliasing == AntiAliasing.Multisample;
        MyCamera.TargetTexture = new RenderTexture(TextureSize.Width, TextureSize.Height, depth: true, antiAliased);
        MyCamera.Aspect = Screen.Aspect;
    }

    protected override void Awake()
    {
        LookDown(Transform);
        SceneObject.Add(MyCamera);
    }

    protected override void OnDestroy() => MyCamera.TargetTexture?.DestroyImmediate();

    private static Vector2 HalfViewAt(float y) =>
        new Vector2(Screen.Aspect, 1) * (Height - y) * MathF.Tan(FieldOfView / 2 * Scalar.Deg2Rad);
}
