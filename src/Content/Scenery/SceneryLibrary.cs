using Marindel3.Content.Catalogue;
using Marindel3.Content.Decorations;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;

namespace Marindel3.Content.Scenery;

/// <summary>Registers the parts of the scenery that belong to no one item.</summary>
public static class SceneryLibrary
{
    private const int SmallRockCount = 8;

    // The same in every world, and too slow to make for each, or at each start.
    private static readonly Lazy<Color32[][]> CausticReels =
        new(() => CausticPainter.Reels(PictureCache.Get("caustics", CausticPainter.PaintFilm)));

    public static void Register()
    {
        Resources.Register(CausticFilm.ResourcePath, () => new CausticFilm([.. CausticReels.Value.Select(ToTexture)]));
        Resources.Register(Thumbnails.FriendPath, () => Icons.Get("friends"));
        foreach (int seed in Enumerable.Range(0, SmallRockCount))
            Resources.Register(ResourcesGfx.SmallRocksFolder + seed, () => Pebble(new RandomGenerator(seed)));
    }

    /// <summary>
    /// Has a worker paint what the intro and the thumbnails are going to ask for, into the open <see cref="PictureCache"/>.
    /// </summary>
    public static void PaintAhead()
    {
        var stop = new CancellationTokenSource();
        Task caustics = Task.Run(() => Log.Guard(() => _ = CausticReels.Value));
        Task pictures = Task.Run(() => Log.Guard(() =>
        {
            AnnounceSkins(GameCatalogue.Current);
            PictureCache.PaintMissing(stop.Token);
        }));
        World.Current.OnTearDown(() =>
        {
            stop.Cancel();
            Task.WaitAll(caustics, pictures);
            stop.Dispose();
        });
    }

    /// <summary>
    /// A species announces its skins only when its look is first made, which would be on the main thread, as the intro or a
    /// thumbnail shows it. Those of the intro's own tank are painted first, and then the surfaces that decorations share.
    /// </summary>
    private static void AnnounceSkins(GameCatalogue catalogue)
    {
        TankPlan intro = TankPlan.Load(Manager.IsAroundChristmas ? "snow" : "fresh");
        CreaturePt[] species = [.. catalogue.Items.All.Where(prototype => prototype.GetType() == typeof(CreaturePt)).Cast<CreaturePt>()];
        foreach (CreaturePt kind in species)
            _ = kind.GfxData;

        IEnumerable<string?> introSkins = species
            .Where(kind => intro.Creatures.ContainsKey(kind.UniqueId))
            .Select(kind => kind.GfxData)
            .OfType<FishGfxData>()
            .SelectMany(look => new[] { look.BodyTextureResourcePath, look.FinTextureResourcePath, look.BodyMergeTextureResourcePath });
        IEnumerable<string?> introScenery = catalogue.Items.All.OfType<BackgroundPt>()
            .Where(background => background.UniqueId == intro.Background)
            .Select(background => background.GfxData.TextureResourcePath)
            .Concat(intro.Gravel is { } gravel ? [$"Gravel/{gravel}/A", $"Gravel/{gravel}/B"] : []);
        PictureCache.Hurry(introSkins.Concat(introScenery).OfType<string>().Concat(SurfaceTextures.Paths));
    }

    private static Texture2D ToTexture(Color32[] pixels)
    {
        var reel = new Texture2D(CausticPainter.Size, CausticPainter.Size) { Name = "Caustics" };
        reel.SetPixels(pixels);
        return reel;
    }

    /// <summary>The upper part of a lopsided stone about a unit in radius, darker where it meets the ground.</summary>
    private static Mesh Pebble(RandomGenerator random)
    {
        var radii = new Vector3(random.Range(0.8f, 1.1f), random.Range(0.45f, 0.7f), random.Range(0.6f, 0.9f));
        (Vector3 lopsided, Vector3 phase) = (random.OnUnitSphere, random.OnUnitSphere * MathF.Tau);
        Mesh mesh = Primitives.Grid(9, 3, uv =>
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(-0.5f, MathF.PI / 2, uv.Y * (0.85f + 0.15f * uv.Y)));
            return new Vector3(MathF.Cos(uv.X * MathF.Tau) * cos, sin, MathF.Sin(uv.X * MathF.Tau) * cos);
        });

        Vector3[] round = mesh.Vertices.ToArray();
        float Swell(Vector3 point) => 1 + 0.15f * Vector3.Dot(point, lopsided) + 0.07f * Vector3.Sum(Vector3.Sin(point * 3 + phase));
        mesh.Vertices = [.. round.Select(point => point * radii * Swell(point) + Vector3.Up * 0.12f)];
        mesh.Normals = [.. round.Select(point => (point / radii).Normalized)];
        mesh.Colors = [.. round.Select(point => Color.From(new Vector3(Scalar.Lerp(0.4f, 1, point.Y + 0.55f))))];
        return mesh;
    }
}
