/*
 * Builds a small separate scene for one thumbnail, renders it into a temporary texture and hands
 * it back as a picture. The field initialisers record the global atmosphere, water and shadow maps
 * before the constructor overrides them, and Dispose writes them back. A caller puts its subject
 * under Root, calls SetLights and then Shoot. It has to dispose the set afterwards, since the
 * changes are global and would otherwise stay in force for the tank.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Light = Tessmar.Host.Rendering.Light;

namespace Marindel3.Gfx;

/// <summary>A camera, lights and still, clear surroundings for one thumbnail. Disposing it puts the tank's own atmosphere back.</summary>
public sealed class ThumbnailSet : IDisposable
{
    public const int Size = 256;
    /// <summary>
    /// The camera and the lights are culled to this layer, so a subject has to be on it to appear.
    /// </summary>
    public const int Mask = 1 << ResourcesGfx.LayerThumbnail;

    private const float LightRange = 50;

    // From the centre of a subject of this size; the rig grows with it.
    private const float SubjectSize = 1.3f;
    /// <summary>
    /// SetLights goes by the index: the first is the main light, the other two are fill lights.
    /// </summary>
    private static readonly Vector3[] LightPositions = [new(0, 1.5f, -1), new(2, -0.5f, -2), new(-2, -0.5f, -2)];

    private readonly (Color Ambient, bool Fog, WaterLook Water) before = (Atmosphere.AmbientLight, Atmosphere.Fog, WaterLook.Current);
    private readonly Texture? staticShadows = Graphics.Globals.GetTexture(ShadowMapGenerator.StaticMapName);
    private readonly Texture? dynamicShadows = Graphics.Globals.GetTexture(ShadowMapGenerator.DynamicMapName);
    private readonly RenderTexture target = RenderTexture.GetTemporary(Size, Size, depth: true, antiAliased: true);

    public ThumbnailSet()
    {
        Atmosphere.Fog = false;
        WaterLook.None.Apply();
        SetShadows(null, null);
        Camera = new SceneObject("Thumbnail Camera", Root).Add(
            new Camera { Enabled = false, CullingMask = Mask, BackgroundColor = Color.Clear, TargetTexture = target });
    }

    /// <summary>Whatever is put under this goes when the set does.</summary>
    public Transform Root { get; } = new SceneObject("Thumbnail").Transform;

    public Camera Camera { get; }

    /// <summary>Lights a subject from the front, which is -z, and from above.</summary>
    public void SetLights(ThumbLightConfig config, Bounds subject)
    {
        (float main, float fill, float ambient) = config switch
        {
            ThumbLightConfig.Fish => (0.4f, 0.3f, 0.66f),
            ThumbLightConfig.LightsOff => (0f, 0f, 0f),
            ThumbLightConfig.Decoration => (0.6f, 0.4f, 0.3f),
            _ => (1f, 0.66f, 0.25f),
        };

        Atmosphere.AmbientLight = new Color(ambient, ambient, ambient);
        // Depth does not count. A subject 2.6 wide and 1 high gives a scale of 2, so the lights
        // stand twice as far off and reach 100.
        float scale = MathF.Max(subject.Size.X, subject.Size.Y) / SubjectSize;
        for (int i = 0; i < LightPositions.Length; i++)
        {
            var light = new Light { Intensity = i == 0 ? main : fill, Range = LightRange * scale, CullingMask = Mask };
            new SceneObject("Light", Root).Add(light).Transform.Position = subject.Center + LightPositions[i] * scale;
        }
    }

    public Texture2D Shoot()
    {
        Camera.Render();
        Texture2D picture = target.ReadPixels(mipMaps: true);
        // Drawing over a clear background leaves the colours multiplied by their alpha, which
        // would darken soft edges if the picture were blended again.
        picture.Unpremultiply();
        return picture;
    }

    public void Dispose()
    {
        // The camera under the root still targets the texture, so it goes before the texture is
        // released.
        Root.SceneObject.DestroyImmediate();
        RenderTexture.ReleaseTemporary(target);
        (Atmosphere.AmbientLight, Atmosphere.Fog) = (before.Ambient, before.Fog);
        before.Water.Apply();
        SetShadows(staticShadows, dynamicShadows);
    }

    private static void SetShadows(Texture? ofDecorations, Texture? ofCreatures)
    {
        Graphics.Globals.SetTexture(ShadowMapGenerator.StaticMapName, ofDecorations);
        Graphics.Globals.SetTexture(ShadowMapGenerator.DynamicMapName, ofCreatures);
    }
}
