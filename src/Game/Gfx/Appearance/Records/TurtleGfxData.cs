/*
 * Holds what a turtle's view needs: movement limits, bone positions, colliders, a mesh loaded by
 * path and one skin in slot 0 of the base class. Loading and unloading handle the skin first,
 * through the base class, and then the mesh, which can also be handled alone. GetMixedData blends
 * the values of two parents and leaves a recipe in TexData, from which CalcTextures renders the
 * skin when no cached one exists. The mesh of a bred turtle is not loaded by path but mixed from
 * two given meshes by GetMixedMesh.
 */
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The look of a turtle: its mesh, skeleton, movement limits and texture.</summary>
public sealed class TurtleGfxData : TexturedGfxData
{
    public TurtleSwimType SwimType { get; set; }
    public float ScaleFactor { get; set; } = 1f;

    // Movement limits; angles are in degrees.
    public Vector2 MinArmAngle { get; set; }
    public Vector2 RangeArmAngle { get; set; }
    public Vector2 MinLegAngle { get; set; }
    public Vector2 RangeLegAngle { get; set; }
    public float HeadInOutAmount { get; set; }
    public float HeadDownAngle { get; set; }
    public float HeadUpAngle { get; set; }
    public float HeadLeftRightAngle { get; set; }
    public float OpenJawAngle { get; set; }
    public float TailUpDownAngle { get; set; }
    public float TailLeftRightAngle { get; set; }

    public Bounds RendererBounds { get; set; }
    public FishGfxData.CColliderData Collider1 { get; set; }
    public FishGfxData.CColliderData Collider2 { get; set; }

    public Vector3 ArmRightBonePos { get; set; }
    public Vector3 ArmRight2BonePos { get; set; }
    public Vector3 ArmLeftBonePos { get; set; }
    public Vector3 ArmLeft2BonePos { get; set; }
    public Vector3 HeadBonePos { get; set; }
    public Vector3 Head2BonePos { get; set; }
    public Vector3 Head3BonePos { get; set; }
    public Vector3 Head4BonePos { get; set; }
    public Vector3 JawBonePos { get; set; }
    public Vector3 LegRightBonePos { get; set; }
    public Vector3 LegRight2BonePos { get; set; }
    public Vector3 LegLeftBonePos { get; set; }
    public Vector3 LegLeft2BonePos { get; set; }
    public Vector3 TailBonePos { get; set; }
    public Vector3 Tail2BonePos { get; set; }
    public Vector3 EatPos { get; set; }

    public string? MeshResourcePath { get; set; }

    /// <summary>
    /// Set only by LoadJustMesh, and null before it, after unloading and in a fresh recoloured
    /// copy. Callers must allow for null even after loading, since a look without a mesh path gets
    /// none.
    /// </summary>
    public Mesh? LoadedMesh { get; private set; }

    public string? TextureResourcePath { get => SkinPath(0); set => SkinPath(0) = value; }

    public Texture2D? LoadedTexture => Skin(0);

    /// <summary>
    /// One entry means one skin: the base class loops over this array whenever it loads, saves or
    /// releases.
    /// </summary>
    private protected override string[] CacheSuffixes { get; } = [".png"];

    public override void LoadTexturesAndMesh(bool persist)
    {
        base.LoadTexturesAndMesh(persist);
        // The mesh is fetched whether or not anything can be rendered, unlike the skin, which the
        // base class skips when there is no graphics device.
        LoadJustMesh();
    }

    public override void UnloadTexturesAndMesh()
    {
        base.UnloadTexturesAndMesh();
        UnloadJustMesh();
    }

    /// <summary>
    /// The mesh comes from the shared assets and is not this look's own, so it must be given back
    /// through UnloadJustMesh and not destroyed. An empty path clears the field.
    /// </summary>
    public void LoadJustMesh() =>
        LoadedMesh = string.IsNullOrEmpty(MeshResourcePath) ? null : SharedAssets.GetMesh(MeshResourcePath, isFish: false);

    /// <summary>
    /// The field takes what the release returns, so that it does not go on pointing to a mesh that
    /// was given back.
    /// </summary>
    public void UnloadJustMesh() => LoadedMesh = SharedAssets.ReleaseMesh(LoadedMesh);

    /// <summary>
    /// Besides the two meshes to blend, the mixer is handed the one of the dominant parent: meshA
    /// up to and including 0.5, meshB above it.
    /// </summary>
    public static Mesh GetMixedMesh(Mesh meshA, Mesh meshB, float mergeAmount, SkinnedMeshRenderer? renderer) =>
        MeshMixer.Mix(meshA, meshB, mergeAmount, mergeAmount > 0.5f ? meshB : meshA, renderer);

    /// <summary>
    /// Numbers, vectors, bounds and colliders are blended, while the swim type is taken whole from
    /// one parent, b only above 0.5. Neither resource path is set: the skin comes from the recipe
    /// in TexData, and LoadJustMesh leaves the mesh null. A new property that should be inherited
    /// must be added to this list, or the child keeps its default.
    /// </summary>
    public static TurtleGfxData GetMixedData(
        string uniqueId, TurtleGfxData a, TurtleGfxData b, float mergeAmount, TurtleGfxMixParameter parameter)
    {
        var blend = new Blend(mergeAmount);
        return new TurtleGfxData
        {
            TexData = new TexData(uniqueId, a, b, parameter),
            SwimType = mergeAmount > 0.5f ? b.SwimType : a.SwimType,
            ScaleFactor = blend.Of(a.ScaleFactor, b.ScaleFactor),
            MinArmAngle = blend.Of(a.MinArmAngle, b.MinArmAngle),
            RangeArmAngle = blend.Of(a.RangeArmAngle, b.RangeArmAngle),
            MinLegAngle = blend.Of(a.MinLegAngle, b.MinLegAngle),
            RangeLegAngle = blend.Of(a.RangeLegAngle, b.RangeLegAngle),
            HeadInOutAmount = blend.Of(a.HeadInOutAmount, b.HeadInOutAmount),
            HeadDownAngle = blend.Of(a.HeadDownAngle, b.HeadDownAngle),
            HeadUpAngle = blend.Of(a.HeadUpAngle, b.HeadUpAngle),
            HeadLeftRightAngle = blend.Of(a.HeadLeftRightAngle, b.HeadLeftRightAngle),
            OpenJawAngle = blend.Of(a.OpenJawAngle, b.OpenJawAngle),
            TailUpDownAngle = blend.Of(a.TailUpDownAngle, b.TailUpDownAngle),
            TailLeftRightAngle = blend.Of(a.TailLeftRightAngle, b.TailLeftRightAngle),
            RendererBounds = blend.Of(a.RendererBounds, b.RendererBounds),
            Collider1 = blend.Of(a.Collider1, b.Collider1),
            Collider2 = blend.Of(a.Collider2, b.Collider2),
            ArmRightBonePos = blend.Of(a.ArmRightBonePos, b.ArmRightBonePos),
            ArmRight2BonePos = blend.Of(a.ArmRight2BonePos, b.ArmRight2BonePos),
            ArmLeftBonePos = blend.Of(a.ArmLeftBonePos, b.ArmLeftBonePos),
            ArmLeft2BonePos = blend.Of(a.ArmLeft2BonePos, b.ArmLeft2BonePos),
            HeadBonePos = blend.Of(a.HeadBonePos, b.HeadBonePos),
            Head2BonePos = blend.Of(a.Head2BonePos, b.Head2BonePos),
            Head3BonePos = blend.Of(a.Head3BonePos, b.Head3BonePos),
            Head4BonePos = blend.Of(a.Head4BonePos, b.Head4BonePos),
            JawBonePos = blend.Of(a.JawBonePos, b.JawBonePos),
            LegRightBonePos = blend.Of(a.LegRightBonePos, b.LegRightBonePos),
            LegRight2BonePos = blend.Of(a.LegRight2BonePos, b.LegRight2BonePos),
            LegLeftBonePos = blend.Of(a.LegLeftBonePos, b.LegLeftBonePos),
            LegLeft2BonePos = blend.Of(a.LegLeft2BonePos, b.LegLeft2BonePos),
            TailBonePos = blend.Of(a.TailBonePos, b.TailBonePos),
            Tail2BonePos = blend.Of(a.Tail2BonePos, b.Tail2BonePos),
            EatPos = blend.Of(a.EatPos, b.EatPos),
        };
    }

    private protected override CreatureGfxData Recolor(TexData origin, float hueOffset)
    {
        var copy = (TurtleGfxData)base.Recolor(origin, hueOffset);
        // The copy has not loaded a mesh itself. If it kept the reference, unloading it would
        // release a mesh that the source still holds. The base class resets the skins for the same
        // reason.
        copy.LoadedMesh = null;
        return copy;
    }

    private protected override bool CalcTextures(TexData recipe)
    {
        // The mix case needs two turtles and a turtle mix parameter; a recolour recipe has no
        // ItemB and reaches the second case. Anything else clears the skin, so the method returns
        // false and nothing is written to the cache.
        Skin(0) = recipe switch
        {
            { ItemA: TurtleGfxData a, ItemB: TurtleGfxData b, GfxMixParam: TurtleGfxMixParameter mix } =>
                TurtleGfxTextureGenerator.GetMixedTexture(a, b, mix),
            { ItemA: TurtleGfxData source, GfxRecolorParam: { } recolor } => TurtleGfxTextureGenerator.GetRecoloredTexture(source, recolor),
            _ => null,
        };
        return HasSkins;
    }
}
