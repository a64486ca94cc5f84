namespace Tessmar.Host.Rendering;

/// <summary>Takes a picture of its surroundings on demand, which shaders read as the global cube texture "_Reflection".</summary>
public sealed class ReflectionProbe : Component
{
    public const string TextureName = "_Reflection";

    private const int Resolution = 128;
    private const float NearPlane = 0.1f;
    private const float FarPlane = 1000;

    // In the order and orientation in which a cube texture stores its faces.
    private static readonly (Vector3 Forward, Vector3 Up)[] Faces =
    [
        (Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitY, -Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
    ];

    public CubeTexture Texture { get; } = new(Resolution);

    /// <summary>The layers that are seen in front of the sky box; none at first.</summary>
    public int CullingMask { get; set; }

    public void Render()
    {
        // The faces of a cube texture have their top row first.
        Matrix4x4 projection = Projection.Perspective(90, 1, NearPlane, FarPlane) * Matrix4x4.CreateScale(1, -1, 1);
        for (int face = 0; face < Faces.Length; face++)
        {
            Matrix4x4 view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Faces[face].Forward, Faces[face].Up);
            RenderWorld.Current.RenderNow(new View(Transform.Position, view, projection)
            {
                CullingMask = CullingMask,
                ClearMode = ClearMode.SkyBox,
                Target = Texture,
                Face = face,
            });
        }

        Graphics.Globals.SetTexture(TextureName, Texture);
    }

    protected override void OnDestroy() => Texture.Destroy();
}
