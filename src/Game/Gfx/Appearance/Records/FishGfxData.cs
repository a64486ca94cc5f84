using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The look of an ordinary fish: a fit of the common fish mesh and skeleton, with a body and a fin texture.</summary>
public sealed partial class FishGfxData : TexturedGfxData
{
    public FishSwimType SwimType { get; set; }
    public FishSocialType SocialType { get; set; }

    /// <summary>Fish with the same id school together.</summary>
    public int SchoolingId { get; set; }

    /// <summary>An attacking fish picks only on fish with a lower value.</summary>
    public int BadassValue { get; set; }

    public float Shininess { get; set; }

    // Movement limits. Angles are in degrees, phase ranges in radians.
    public Vector2 MinEyeAngle { get; set; }
    public Vector2 MaxEyeAngle { get; set; }
    public float MaxUpperJawAngle { get; set; }
    public float MaxLowerJawAngle { get; set; }
    public float MaxGillAngle { get; set; }
    public float MaxBellyZScale { get; set; }
    public float MaxBellyYDisplace { get; set; }
    public float BackFinUpDownDeltaStart { get; set; }
    public float BackFinUpDownDeltaEnd { get; set; }
    public float BackFinSoftness { get; set; }
    public float AnalFinUpDownDeltaStart { get; set; }
    public float AnalFinUpDownDeltaEnd { get; set; }
    public float AnalFinSoftness { get; set; }
    public float TailFinInnerMovementPhaseRange { get; set; }
    public float MaxTailFinLeftRightInnerAngle { get; set; }
    public float BackFinInnerMovementPhaseRange { get; set; }
    public float MaxBackFinLeftRightInnerAngle { get; set; }
    public float AnalFinInnerMovementPhaseRange { get; set; }
    public float MaxAnalFinLeftRightInnerAngle { get; set; }
    public float PelvicFinUpDownDelta { get; set; }
    public float PelvicFinSoftness { get; set; }
    public float PelvicFinBaseXAngle { get; set; }
    public float PectoralMinAngle { get; set; }
    public float PectoralRange { get; set; }
    public float PectoralSoftness { get; set; }
    public float SwimFrequency { get; set; }
    public float SwimAmplitude { get; set; }
    public float SwimWaveLength { get; set; }

    // Bounds are in the space of the mesh, whose origin is the mouth; colliders are in the space of the fish object.
    public Bounds RendererBounds { get; set; }
    public CColliderData Trigger1 { get; set; }
    public CColliderData Trigger2 { get; set; }
    public CColliderData Trigger3 { get; set; }
    public SColliderData Collider { get; set; }
    public ProjectorData Projector { get; set; }

    // The skeleton. Each position is relative to the bone's parent.
    public int SpineCenterBoneIdx { get; set; }
    public Vector3 LeftEyeBonePos { get; set; }
    public Vector3 RightEyeBonePos { get; set; }
    public Vector3 LowerJarBonePos { get; set; }
    public Vector3 UpperJarBonePos { get; set; }
    public Vector3 LeftGillBonePos { get; set; }
    public Vector3 RightGillBonePos { get; set; }
    public Vector3 LeftPelvicBonePos { get; set; }
    public Vector3 RightPelvicBonePos { get; set; }
    public Vector3[] LeftPectoralFinBonesPos { get; set; } = [];
    public Vector3[] RightPectoralFinBonesPos { get; set; } = [];
    public Vector3[] BellyBonesPos { get; set; } = [];
    public Vector3[] BackFinBonesPos { get; set; } = [];
    public Vector3[] AnalFinBonesPos { get; set; } = [];
    public Vector3[] TailFinBonesPos { get; set; } = [];
    public float[] BackFinBonesZAngle { get; set; } = [];
    public float[] AnalFinBonesZAngle { get; set; } = [];
    public float[] SpineBonesPos { get; set; } = [];

    public string? BodyTextureResourcePath { get => SkinPath(0); set => SkinPath(0) = value; }
    public string? FinTextureResourcePath { get => SkinPath(1); set => SkinPath(1) = value; }
    public string? BodyMergeTextureResourcePath { get; set; }
    public string? MeshResourcePath { get; set; }

    public Texture2D? LoadedBodyTexture => Skin(0);
    public Texture2D? LoadedFinTexture => Skin(1);

    /// <summary>Says where this fish has its markings; it guides the mixing of its children's textures.</summary>
    public Texture2D? LoadedMergeTexture { get; private set; }

    /// <summary>Stays null for a bred fish, whose view mixes the meshes of its parents.</summary>
    public Mesh? LoadedMesh { get; private set; }

    private protected override string[] CacheSuffixes { get; } = ["_o.png", "_a.png"];

    public override void LoadTexturesAndMesh(bool persist)
    {
        base.LoadTexturesAndMesh(persist);
        LoadedMergeTexture = GetSharedTexture(BodyMergeTextureResourcePath);
        LoadJustMesh();
    }

    public override void PrepareShared()
    {
        base.PrepareShared();
        if (TexData is null && TexturePass.CanRender)
        {
            PrepareResource<Texture2D>(BodyMergeTextureResourcePath);
        }

        if (!string.IsNullOrEmpty(MeshResourcePath))
        {
            SharedAssets.SharedFishMesh(Resources.Load<FishMeshData>(MeshResourcePath));
        }
    }

    public override void UnloadTexturesAndMesh()
    {
        base.UnloadTexturesAndMesh();
        LoadedMergeTexture = SharedAssets.ReleaseTexture(LoadedMergeTexture);
        UnloadJustMesh();
    }

    public void LoadJustMesh() =>
        LoadedMesh = string.IsNullOrEmpty(MeshResourcePath) ? null : SharedAssets.GetMesh(MeshResourcePath, isFish: true);

    public void UnloadJustMesh() => LoadedMesh = SharedAssets.ReleaseMesh(LoadedMesh);

    private protected override bool CalcTextures(TexData recipe) => recipe switch
    {
        { ItemA: FishGfxData a, ItemB: FishGfxData b, GfxMixParam: FishGfxMixParameter mix } =>
            FishGfxTextureGenerator.GetMixedTexture(a, b, mix, ref Skin(0), ref Skin(1)),
        { ItemA: FishGfxData source, GfxRecolorParam: { } recolor } =>
            FishGfxTextureGenerator.GetRecoloredTexture(source, recolor, ref Skin(0), ref Skin(1)),
        _ => false,
    };

    /// <summary>A capsule collider; the direction is its axis (0 for x, 1 for y, 2 for z).</summary>
    public readonly record struct CColliderData(int Direction, float Radius, Vector3 Center, float Height);

    /// <summary>A sphere collider.</summary>
    public readonly record struct SColliderData(float Radius, Vector3 Center);

    /// <summary>The blob shadow under a fish.</summary>
    public readonly record struct ProjectorData(Vector3 Position, float FarClipPlane, float AspectRatio, float OrthographicSize);
}
