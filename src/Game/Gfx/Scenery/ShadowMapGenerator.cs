using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>
/// Looks at the tank from above and tells the shaders what hangs over each spot and how high: decorations when they have moved,
/// creatures and plants in every frame if the player wants that.
/// </summary>
public sealed class ShadowMapGenerator(Transform holder)
{
    public const string StaticMapName = "_Shadow";
    public const string DynamicMapName = "_DynamicShadow";
    public const string DynamicKeyword = "M_DYN_SHADOW";

    private const float FarPlane = 101;

    // How far below a creature its shadow can fall.
    private const float ShadowReach = 30;

    // Small, since the shadows are soft.
    private const int MapWidth = 256;
    private const int MapHeight = 128;

    private static readonly Vector2 Area = new(55, 25);

    private readonly Material blur = new("ShadowBlur");
    private Camera? staticCamera;
    private Camera? dynamicCamera;
    private Frustum? viewed;

    public RenderTexture? DynamicShadowTexture => dynamicCamera?.TargetTexture;

    private Camera StaticCamera =>
        staticCamera ??= AddCamera("Static Shadow Camera", 25, ResourcesGfx.MaskDecoGfx, StaticMapName, enabled: false);

    public void ComputeStaticShadowMap() => StaticCamera.Render();

    /// <summary>While decorations are being moved, their shadows follow in every frame.</summary>
    public void SetEditDecoMode(bool enabled) => StaticCamera.Enabled = enabled;

    /// <summary>Lets the maps rest, and takes them off the shaders, while no tank is drawn.</summary>
    public void SetPaused(bool paused)
    {
        paused |= Manager.IsMiniGameRunning;
        staticCamera?.SceneObject.SetActive(!paused);
        dynamicCamera?.SceneObject.SetActive(!paused);
        Publish(!paused && Manager.GetCurrentAquariumGfx() is not RoundAquariumGfx);
    }

    public void RefreshDynamicShadowCamera()
    {
        bool wanted = Manager.UseDynamicShadows
            && (Manager.Player.CurrentAquarium ?? Manager.Instance.CurrentFriendAquarium) is not RoundAquarium;
        Graphics.Globals.SetKeyword(DynamicKeyword, wanted);
        if (wanted && dynamicCamera is null)
        {
            dynamicCamera = AddCamera("Dynamic Shadow Camera", 30, ResourcesGfx.MaskCreatureGfxForShadow, DynamicMapName, enabled: true);
            dynamicCamera.BeforeCull += _ => viewed = (Manager.CurrentAquariumCamera as AquariumCamera)?.MyCamera.Frustum;
            dynamicCamera.CullingFilter = CastsShadowInView;
        }
        else if (!wanted && dynamicCamera is not null)
        {
            dynamicCamera.TargetTexture?.DestroyImmediate();
            dynamicCamera.SceneObject.DestroyImmediate();
            dynamicCamera = null;
        }

        SetPaused(Manager.RendererPaused);
    }

    /// <summary>Gives the shaders the maps, or leaves everything unshadowed.</summary>
    internal void Publish(bool shown)
    {
        Graphics.Globals.SetTexture(StaticMapName, shown ? staticCamera?.TargetTexture : null);
        Graphics.Globals.SetTexture(DynamicMapName, shown ? DynamicShadowTexture : null);
    }

    // Without this every creature in the tank would be drawn, and so count as visible and be animated.
    private bool CastsShadowInView(Bounds box) => viewed?.Intersects(box.Including(box.Center + Vector3.Down * ShadowReach)) ?? false;

    private Camera AddCamera(string name, float height, int mask, string mapName, bool enabled)
    {
        Camera camera = new SceneObject(name, holder).Add(new Camera
        {
            Enabled = enabled,
            Orthographic = true,
            OrthographicSize = Area.Y / 2,
            Aspect = Area.X / Area.Y,
            NearClipPlane = 0,
            FarClipPlane = FarPlane,
            CullingMask = mask,
            BackgroundColor = Color.Clear,
            TargetTexture = new RenderTexture(MapWidth, MapHeight),
            ImageEffect = Blur,
        });
        camera.Transform.Position = new Vector3(Area.X / 2, height, Area.Y / 2);
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        camera.SetReplacementShader(Shader.Find("ShadowCaster"), "RenderType");
        Graphics.Globals.SetTexture(mapName, camera.TargetTexture);
        return camera;
    }

    private void Blur(RenderTexture source, RenderTexture target)
    {
        RenderTexture halfway = RenderTexture.GetTemporary(source.Width / 2, source.Height / 2);
        blur.SetVector("_Direction", new Vector2(1f / halfway.Width, 0));
        Graphics.Blit(source, halfway, blur);
        blur.SetVector("_Direction", new Vector2(0, 1f / halfway.Height));
        Graphics.Blit(halfway, target, blur);
        RenderTexture.ReleaseTemporary(halfway);
    }
}
