using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The floor of the catch game: one picture of gravel and all that lies on it, with the caustics playing over it.</summary>
/// <param name="ground">What it is made of.</param>
/// <param name="dimension">Half its width and depth.</param>
public sealed class CatchFishGameUnderground(CatchGround ground, Vector2 dimension) : Component
{
    private readonly Mesh quad = Primitives.Quad(2 * dimension.X, 2 * dimension.Y);
    private RenderTexture? picture;

    /// <summary>Grows the floor to fill a view that has become wider than it was made for.</summary>
    public void Cover(Vector2 view) => Transform.LocalScale = new Vector3(MathF.Max(view.X / dimension.X, 1));

    protected override void Awake()
    {
        picture = Graphics.Device is null ? null : FloorPainter.Paint(ground, dimension);
        Transform.EulerAngles = new Vector3(90, 0, 0);
        SceneObject.Add(new MeshRenderer { Mesh = quad, Material = new Material("CatchFloor") { MainTexture = picture } });
    }

    protected override void OnDestroy()
    {
        picture?.DestroyImmediate();
        quad.Destroy();
    }
}
