/*
 * Paints the floor picture once, when CatchFishGameUnderground wakes. Paint scatters the patches,
 * Photograph builds them as models in a temporary set and renders them from the game camera's
 * height and field of view, and a blit then combines that photo with the chosen gravel. The caller
 * owns the returned texture and has to destroy it.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Light = Tessmar.Host.Rendering.Light;

namespace Marindel3.Gfx;

/// <summary>Builds a floor from the tank's own stones, corals and plants, and photographs it from above.</summary>
internal static class FloorPainter
{
    private const float LayerHeight = 0.25f;

    // As shares of a patch's radius.
    private const float MiddleItemSize = 0.68f;
    private const float RingRadius = 0.72f;
    private const float RingItemSize = 0.4f;

    /// <summary>Tall things are pressed down to this, or they would seem to stand above the fish.</summary>
    private const float GreatestHeight = 2.5f;

    private static ItemPrototypeLibrary Library => Manager.Instance.ItemPtLibrary;

    public static RenderTexture Paint(CatchGround ground, Vector2 dimension)
    {
        (int width, int height) = CatchFishGameCamera.TextureSize;
        Texture2D patches = Photograph(PlacementData.Scatter(ground, dimension), width, height);
        GravelGfxData gravel = Library.GravelItemPts.ItemPrototypesById[Chance.Pick(ground.Gravels)].GfxData;
        Texture2D? high = SharedAssets.GetTexture(gravel.TextureResourcePathA);
        Texture2D? low = SharedAssets.GetTexture(gravel.TextureResourcePathB);

        var material = new Material("CatchFloorPainter");
        material.SetTexture("_MainTex1", high);
        material.SetTexture("_MainTex2", low);
        material.SetVector("_Ground", new Vector4(Chance.Value, Chance.Value, dimension.X / dimension.Y, 1));
        var picture = new RenderTexture(width, height, depth: false);
        Graphics.Blit(patches, picture, material);

        // The blit has already drawn from the photo and the gravel textures, so they can go now,
        // but not earlier.
        patches.DestroyImmediate();
        SharedAssets.ReleaseTexture(high);
        SharedAssets.ReleaseTexture(low);
        return picture;
    }

    private static Texture2D Photograph(List<PlacementData> placements, int width, int height)
    {
        using var set = new ThumbnailSet();
        foreach (PlacementData placement in placements)
            Build(placement, set.Root);

        // The ambient light is not confined to this set. CatchFishGame.SetUp sets the game's own
        // only after the floor is painted.
        Atmosphere.AmbientLight = new Color(0.45f, 0.45f, 0.5f);
        var sun = new Light { Type = LightType.Directional, Intensity = 0.9f, CullingMask = ThumbnailSet.Mask };
        new SceneObject("Sun", set.Root).Add(sun).Transform.EulerAngles = new Vector3(55, 145, 0);

        var target = new RenderTexture(width, height, antiAliased: true);
        (set.Camera.TargetTexture, set.Camera.FieldOfView) = (target, CatchFishGameCamera.FieldOfView);
        // From 20 units up with a field of view of 42 degrees, half the depth seen at the floor is
        // about 7.7, the same as dimension.Y, so the photo fits the floor it is laid on.
        CatchFishGameCamera.LookDown(set.Camera.Transform);
        set.Camera.Render();
        // This copy outlives both the target and the set, which is disposed of on return.
        Texture2D picture = target.ReadPixels(mipMaps: true);
        target.DestroyImmediate();
        return picture;
    }

    private static void Build(PlacementData placement, Transform parent)
    {
        string[] items = placement.Patch.Items;
        var middle = new Vector3(placement.Position.X, placement.Layer * LayerHeight, placement.Position.Y);
        Plant(items[0], middle, placement.CollRadius * MiddleItemSize, parent);
        for (int i = 1; i < items.Length; i++)
        {
            // With five items the ring has four, 90 degrees apart, and each strays by at most 54
            // degrees, so they keep their order. A single item skips the loop; a patch needs at
            // least one, for the middle.
            float angle = placement.Rotation + 360 * (i + Chance.Range(0f, 0.6f)) / (items.Length - 1);
            Vector3 offset = HelperGfx.RotateAroundY(Vector3.Forward, angle) * (RingRadius * Chance.Range(0.8f, 1.25f));
            Plant(items[i], middle + offset * placement.CollRadius, placement.CollRadius * RingItemSize * Chance.Range(0.7f, 1.2f), parent);
        }
    }

    private static void Plant(string id, Vector3 position, float radius, Transform parent)
    {
        DecorationPt prototype = Library.DecorationItemPts.ItemPrototypesById[id];
        ItemGfx view = ViewFactory.CreateForThumbnail(prototype)!.Value.View;
        view.InitializeForThumbnail(prototype);
        view.Transform.SetParent(parent);
        view.Transform.EulerAngles = Vector3.Zero;

        // Measured before the random turn, which could widen the bounds and make the item come out
        // too small.
        Vector3 extents = Portraits.BoundsOf(view.SceneObject).Extents;
        float scale = radius / MathF.Max(extents.X, extents.Z);
        // With extents of (1, 2, 0.5) and a radius of 1 the scale is 1, but the height of 4 is
        // pressed by 0.625 to 2.5. Items that stay below the limit keep their proportions.
        view.Transform.LocalScale = new Vector3(scale, MathF.Min(scale, GreatestHeight / (2 * extents.Y)), scale);
        (view.Transform.Position, view.Transform.EulerAngles) = (position, Vector3.Up * Chance.Range(0f, 360f));
    }
}
