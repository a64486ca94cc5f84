/*
 * Builds one scene that uses physics, skinning, terrain, fog, light and particles together. The
 * constructor sets the atmosphere, light and camera, then lays the ground, raises the chain and
 * wraps the body around it. The chain must come before the body, because the body's vertices and
 * bind poses are taken from the links as they stand. Callers push Tip to make the body sway and
 * look at it through Camera.
 */
using Tessmar.Host.Physics;
using Tessmar.Host.Rendering;

namespace Marindel.Tests.Host.Rendering;

/// <summary>
/// The whole engine at once: a lit, fogged, textured body, skinned to a swaying hinge chain that stands on a height field.
/// </summary>
internal sealed class TrialScene
{
    /// <summary>
    /// Links stand one unit apart, so this is also the height of the body.
    /// </summary>
    private const int Links = 8;
    private const int GroundCells = 32;

    private static readonly Color Water = new(0.05f, 0.3f, 0.45f);
    private static readonly Vector3 GroundSize = new(40, 2, 40);

    public TrialScene()
    {
        Atmosphere.AmbientLight = new Color(0.3f, 0.35f, 0.4f);
        (Atmosphere.Fog, Atmosphere.FogColor, Atmosphere.FogStartDistance, Atmosphere.FogEndDistance) = (true, Water, 10, 36);
        new SceneObject("Sun").Add(new Light { Type = LightType.Directional }).Transform.EulerAngles = new Vector3(50, 30, 0);
        Camera = new SceneObject("Camera").Add(new Camera { BackgroundColor = Water, FieldOfView = 45 });
        Camera.Transform.Position = new Vector3(20, 7, 0);
        Camera.Transform.EulerAngles = new Vector3(10, 0, 0);

        AddGround();
        Rigidbody[] chain = AddChain(new Vector3(20, 1, 14));
        Tip = chain[^1];
        AddBody([.. chain.Select(link => link.Transform)]);
        new SceneObject("Bubbles").Add(new ParticleSystem { Wobble = 0.1f }).Transform.Position = new Vector3(16, 2, 14);
    }

    public Camera Camera { get; }

    public Rigidbody Tip { get; }

    /// <summary>
    /// Both the collider and the visible mesh take their heights from here, which keeps the drawn
    /// ground where the physics has it.
    /// </summary>
    private static float GroundHeight(Vector2 uv) => Noise.Sample(uv.X * 6, uv.Y * 6);

    private static void AddGround()
    {
        // A row of 32 cells has 33 corners, so uv runs from 0 to 1 inclusive. Rows are z and
        // columns x.
        var heights = new float[GroundCells + 1, GroundCells + 1];
        for (int z = 0; z <= GroundCells; z++)
        {
            for (int x = 0; x <= GroundCells; x++)
                heights[z, x] = GroundHeight(new Vector2(x, z) / GroundCells);
        }

        var ground = new SceneObject("Ground");
        ground.Add(new HeightFieldCollider { Field = new HeightField(heights, GroundSize) });
        Texture2D sand =
            Texture2D.Generate(256, 256, uv => new Color(0.8f, 0.7f, 0.5f) * (0.6f + 0.5f * Noise.Sample(uv.X * 90, uv.Y * 90)));
        ground.Add(new MeshRenderer
        {
            Mesh = Primitives.Grid(GroundCells, GroundCells, uv => new Vector3(uv.X, GroundHeight(uv), uv.Y) * GroundSize),
            Material = new Material("Lit") { MainTexture = sand },
        });
    }

    /// <summary>
    /// The foot is kinematic and holds the chain. Every other link is hinged about z to the one
    /// below, so the chain swings along x, and the springs pull it back. Links are made from the
    /// bottom up because each joint needs the body before it.
    /// </summary>
    private static Rigidbody[] AddChain(Vector3 foot)
    {
        var chain = new Rigidbody[Links];
        for (int i = 0; i < Links; i++)
        {
            var link = new SceneObject("Link");
            link.Transform.Position = foot + Vector3.UnitY * i;
            chain[i] = link.Add(new Rigidbody { UseGravity = false, IsKinematic = i == 0 });
            if (i > 0)
                link.Add(new HingeJoint { Axis = Vector3.UnitZ, Spring = 600, Damper = 20, ConnectedBody = chain[i - 1] });
        }

        return chain;
    }

    private static void AddBody(Transform[] bones)
    {
        Mesh mesh = Primitives.Sphere(24, 32);
        // Stretches the sphere into a column 2 wide that rises from the foot: a vertex at y = -0.5
        // lands at height 0 and one at 0.5 at height 8. The vertices are in world space, so the
        // Body object stays at the origin.
        mesh.Vertices = [.. mesh.Vertices.ToArray().Select(vertex =>
            bones[0].Position + new Vector3(vertex.X * 2, (vertex.Y + 0.5f) * Links, vertex.Z * 2))];
        // The uneven stretch leaves the sphere's own normals wrong.
        mesh.RecalculateNormals();
        // Records each bone's inverse at rest, so the skin is undeformed until a link moves.
        mesh.BindPoses = [.. bones.Select(bone => bone.WorldToLocal)];
        mesh.BoneWeights = [.. mesh.Vertices.ToArray().Select(vertex => WeightAt(vertex.Y - bones[0].Position.Y))];

        Texture2D bands = Texture2D.Generate(8, 256, uv => uv.Y * 8 % 1 < 0.7f ? new Color(1, 0.45f, 0.1f) : Color.White);
        var skin = new Material("Lit") { MainTexture = bands };
        skin.SetFloat("_Specular", 0.6f);
        new SceneObject("Body").Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = bones, RootBone = bones[0], Material = skin });
    }

    /// <summary>
    /// Shares a vertex between the links below and above it: height 2.25 gives link 2 a weight of
    /// 0.75 and link 3 one of 0.25. Above the last link, height 8 clamps to links 6 and 7 with the
    /// whole weight on 7.
    /// </summary>
    private static BoneWeight WeightAt(float height)
    {
        int below = Math.Clamp((int)height, 0, Links - 2);
        float share = Scalar.Clamp01(height - below);
        return new BoneWeight(below, 1 - share, below + 1, share);
    }
}
