using Tessmar.Host.Rendering;

namespace Marindel3.Gfx.Plant;

/// <summary>
/// A drawn plant that is not in the scene yet: its mesh without bind poses, and bones that are only numbers. Drawing it touches
/// no scene object, so that it can be done on any thread; <see cref="Build"/> puts it under its wrapper on the main thread.
/// </summary>
internal sealed class PlantBlueprint(
    StemProperties shape,
    Mesh mesh,
    PlantBone[] bones,
    (int Bone, Vector3 Degrees)[] tilts,
    Vector3[] vertices,
    int[] boneOfVertex,
    bool hasTubes)
{
    /// <summary>Room for swaying, as a share of the plant's size.</summary>
    private const float SwayMargin = 0.15f;

    private const string TwoSidedKeyword = "M_TWO_SIDED";

    /// <summary>Makes the bones, tilts them, and shows the plant under its wrapper. The material is that of its leaves.</summary>
    public Transform[] Build(Transform wrapper, out Material material)
    {
        var transforms = new Transform[bones.Length];
        var bindPoses = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var (name, parent, position, drawnRotation, turnedAs) = bones[i];
            var rotation = turnedAs is { } other ? Quaternion.Conjugate(wrapper.Rotation) * transforms[other].Rotation : drawnRotation;
            var bone = new SceneObject(name, parent is { } index ? transforms[index] : wrapper).Transform;
            bone.SetPositionAndRotation(wrapper.TransformPoint(position), wrapper.Rotation * rotation);
            transforms[i] = bone;
            bindPoses[i] = Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        }

        foreach (var (bone, degrees) in tilts)
        {
            transforms[bone].Rotate(degrees);
        }

        mesh.BindPoses = bindPoses;
        material = CreateMaterial(mesh.Bounds.Max.Y, twoSided: true);
        Material[] materials = hasTubes ? [material, CreateMaterial(mesh.Bounds.Max.Y, twoSided: false)] : [material];
        var shown = new SceneObject("Gfx", wrapper) { Layer = ResourcesGfx.LayerGfxFish };
        var bounds = SwayingBounds(wrapper, transforms, bindPoses);
        shown.Add(new SkinnedMeshRenderer { Mesh = mesh, Bones = transforms, Materials = materials, LocalBounds = bounds });
        return transforms;
    }

    private Material CreateMaterial(float height, bool twoSided)
    {
        var resources = ResourcesGfx.Instance;
        var material = new Material(shape.IsTransparent ? resources.BasePlantCutoutMaterial : resources.BasePlantMaterial);
        material.MainTexture = shape.Texture;
        material.SetFloat("_Height", height);
        material.SetColor("_CrownColor", shape.CrownColor);
        material.SetKeyword(TwoSidedKeyword, twoSided);
        material.SetFloat("_Cull", (float)(twoSided ? CullMode.Off : CullMode.Back));
        return material;
    }

    /// <summary>The bones must be in their fully grown pose.</summary>
    private Bounds SwayingBounds(Transform wrapper, Transform[] transforms, Matrix4x4[] bindPoses)
    {
        var toWrapper = wrapper.WorldToLocal;
        var poses = transforms.Select((bone, index) => bindPoses[index] * bone.LocalToWorld * toWrapper).ToArray();
        var bounds = Bounds.Around([.. vertices.Select((vertex, index) => Vector3.Transform(vertex, poses[boneOfVertex[index]]))]);
        return bounds with { Size = bounds.Size + new Vector3(bounds.Size.Length() * SwayMargin) };
    }
}
