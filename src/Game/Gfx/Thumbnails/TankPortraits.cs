using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Thumbnails of whole tanks: furnished and lit by day, without their creatures.</summary>
internal static class TankPortraits
{
    /// <summary>A tank as it is, or else a new one of a kind.</summary>
    public static Texture2D Render(AquariumPt prototype, Aquarium? tank)
    {
        using var set = new ThumbnailSet();
        LightPt lamp = tank?.Light.Prototype ?? prototype.DefaultLightPt;
        BackgroundPt background = tank?.Background.Prototype ?? prototype.DefaultBackgroundPt;
        Color light = lamp.GfxDataLight.DayColorA;
        new LampRig(set.Root, lamp, prototype, ThumbnailSet.Mask).Shine(light, lamp.GfxDataLight.DayIntensity);
        Atmosphere.AmbientLight = light * lamp.GfxDataLight.DayAmbientMultiplier;
        WaterLook.Of(prototype, background, light).Apply();

        new SceneObject("Aqua-Thumb-Bg", set.Root).AddComponent<BackgroundGfx>().InitializeForAquaThumbnail(background, prototype, light);
        if (prototype.IsRectAqua)
            Furnish(set, prototype, tank as RectAquarium, light);
        else
            LookAtWall(set.Camera, background.GfxData);

        Texture2D picture = set.Shoot();
        picture.MakeOpaque();
        return picture;
    }

    private static void Furnish(ThumbnailSet set, AquariumPt prototype, RectAquarium? tank, Color light)
    {
        Vector3 size = prototype.GfxDataRect.Dimension;
        if ((tank?.Gravel.Prototype ?? prototype.DefaultGravelPt) is { } gravel)
            new SceneObject("Aqua-Thumb-Gravel", set.Root).AddComponent<GravelGfx>().InitializeForAquaThumbnail(
                gravel, size, tank?.Gravel.Seed ?? 0, light);

        foreach (Decoration decoration in tank?.Decorations ?? [])
        {
            if (ViewFactory.CreateForThumbnail(decoration.Prototype)?.View is not ITankDecoration view)
                continue;

            view.SceneObject.Transform.SetParent(set.Root);
            view.InitializeForAquaThumbnail(decoration, light);
            view.SceneObject.SetLayerRecursively(ResourcesGfx.LayerThumbnail);
        }

        // From a little above, so that the floor fills the foot of a square picture whose top is the top of the background.
        set.Camera.Transform.Position = size * new Vector3(0.5f, 0.62f, 3.4f);
        set.Camera.Transform.EulerAngles = new Vector3(1.8f, 180, 0);
        set.Camera.FieldOfView = 24.5f;
    }

    private static void LookAtWall(Camera camera, BackgroundGfxData wall)
    {
        camera.Transform.Position = Vector3.Up * (wall.RoundBottomY + wall.RoundHeight / 2);
        camera.FieldOfView = 2 * MathF.Atan(wall.RoundHeight / 2 / wall.RoundRadius) * Scalar.Rad2Deg;
    }
}
