using Marindel3.Logic;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>Thumbnails of whole tanks: furnished and lit by day, with a few of their creatures in front.</summary>
internal static class TankPortraits
{
    /// <summary>The most numerous kinds of creature go to the places given first: where each one's middle is, and how wide it is.</summary>
    private static readonly (Vector2 Middle, float Width)[] Places =
        [(new(0.36f, 0.4f), 0.5f), (new(0.7f, 0.64f), 0.38f), (new(0.7f, 0.24f), 0.3f)];

    /// <summary>A tank as it is, or else a new one of a kind.</summary>
    public static Texture2D Render(AquariumPt prototype, Aquarium? tank)
    {
        // Portraits may have to be taken first, and each takes a set of its own.
        Texture2D[] portraits =
            [.. Residents(tank).Select(species => species.GetSprite()?.Texture).OfType<Texture2D>().Take(Places.Length)];
        Texture2D picture = Furnished(prototype, tank);
        return portraits.Length == 0 ? picture : WithPortraits(picture, portraits);
    }

    /// <summary>The kinds of grown creature in a tank, the most numerous first.</summary>
    private static IEnumerable<CreaturePt> Residents(Aquarium? tank) =>
        (tank?.Creatures ?? []).Where(creature => !creature.IsEgg).GroupBy(creature => creature.Prototype)
            .OrderByDescending(kind => kind.Count()).Select(kind => kind.Key);

    private static Texture2D WithPortraits(Texture2D picture, Texture2D[] portraits)
    {
        using SKBitmap tank = picture.ToBitmap();
        picture.DestroyImmediate();
        using var paint = new SKPaint();
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        return Texture2D.Paint(tank.Width, tank.Height, canvas =>
        {
            using (SKImage ground = SKImage.FromBitmap(tank))
                canvas.DrawImage(ground, 0, 0, SKSamplingOptions.Default, paint);
            foreach (((Vector2 middle, float width), Texture2D portrait) in Places.Zip(portraits))
            {
                using SKBitmap creature = portrait.ToBitmap();
                float side = width * tank.Width;
                var place = SKRect.Create(middle.X * tank.Width - side / 2, (1 - middle.Y) * tank.Height - side / 2, side, side);
                using SKImage image = SKImage.FromBitmap(creature);
                canvas.DrawImage(image, place, sampling, paint);
            }
        });
    }

    private static Texture2D Furnished(AquariumPt prototype, Aquarium? tank)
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
