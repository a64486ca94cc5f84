using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Takes the square picture of a brain teaser, looking along -z.</summary>
internal static class BrainTeaserCamera
{
    /// <summary>Half the side of what is seen.</summary>
    public const float Size = 5;

    private const int FindDifferenceImageSize = 1024;

    /// <summary>The camera is left under the parent, and goes with it.</summary>
    public static Texture2D TakeScreenshot(Transform parent)
    {
        RenderTexture target = RenderTexture.GetTemporary(FindDifferenceImageSize, FindDifferenceImageSize, depth: true, antiAliased: true);
        Camera camera = new SceneObject("BTCamera", parent).Add(new Camera
        {
            Enabled = false,
            Orthographic = true,
            OrthographicSize = Size,
            NearClipPlane = 1,
            FarClipPlane = 100,
            BackgroundColor = Color.White,
            CullingMask = 1 << ResourcesGfx.LayerGameContent,
            TargetTexture = target,
        });
        camera.Transform.EulerAngles = new Vector3(0, 180, 0);
        camera.Render();
        Texture2D picture = target.ReadPixels();
        RenderTexture.ReleaseTemporary(target);
        return picture;
    }
}
