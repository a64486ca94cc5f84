/*
 * Makes the pictures of turtles, seahorses, jellyfish, starfish and seashells. Whole-tank shots
 * show a plan and capture it, while close-ups put one creature at a time in a tank of its own, let
 * it run for some seconds and photograph it with a temporary camera. The results of the close-ups
 * are collected on a contact sheet, which returns the finished bitmap. Thumbnail sheets skip the
 * tank and use the rendered shop pictures.
 */
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>The creatures that are not fish: in their tanks, and close up as species, crosses and recolourings.</summary>
internal sealed class CreatureShots : IShotSource
{
    /// <summary>
    /// Also sets the rhythm of the close-ups: their viewing angle changes once per row of this
    /// many.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 480;

    private static readonly CreatureType[] Swimmers = [CreatureType.Turtle, CreatureType.Seahorse, CreatureType.Jellyfish];
    private static readonly CreatureType[] Crawlers = [CreatureType.Starfish, CreatureType.Seashell];

    public IEnumerable<Shot> Shots =>
    [
        new("tank-jelly", stage => Tank(stage, "jelly", night: false)),
        new("tank-jelly-night", stage => Tank(stage, "jelly", night: true)),
        new("tank-swimmers", stage => Tank(stage, "swimmers", night: false)),
        new("turtles", stage => CloseUps(stage, CreatureType.Turtle, crosses: 8)),
        new("seahorses", stage => CloseUps(stage, CreatureType.Seahorse, crosses: 6)),
        new("jellies", stage => CloseUps(stage, CreatureType.Jellyfish, crosses: 4)),
        new("jellies-night", stage => CloseUps(stage, CreatureType.Jellyfish, crosses: 0, night: true)),
        new("swimmer-states", stage => States(stage, Swimmers)),
        new("swimmer-thumbnails", _ => Cards(Swimmers)),
        new("tank-crawlers", Floor),
        new("starfish", stage => CloseUps(stage, CreatureType.Starfish, crosses: 6)),
        new("snails", stage => CloseUps(stage, CreatureType.Seashell, crosses: 6)),
        new("crawler-states", stage => States(stage, Crawlers)),
        new("crawler-thumbnails", _ => Cards(Crawlers)),
    ];

    private static SKBitmap Tank(Stage stage, string plan, bool night)
    {
        // Night mode is set after the 20 seconds have run, so the two frames below are the ones
        // that pass with the new setting before the capture.
        stage.Show(plan, seconds: 20).IsNightMode = night;
        stage.Frames(2);
        return stage.Capture();
    }

    private static SKBitmap Floor(Stage stage)
    {
        var tank = (AquariumGfx)stage.Show("crawlers", seconds: 30).Gfx!;
        ((RectAquariumCamera)tank.MyCamera!).Frame(new Vector2(0, -1), zoom: 0);
        stage.Frames(2);
        return stage.Capture();
    }

    /// <summary>
    /// Keeps the library's order, on which the choice of mates, the seeds and the fixed index in
    /// States depend.
    /// </summary>
    private static CreaturePt[] Species(CreatureType kind) =>
        [.. Manager.Instance.ItemPtLibrary.CreatureItemPts.ItemPrototypes.Where(species => species.CreatureType == kind)];

    /// <summary>Pairs of one water, with another pattern each; the last is recoloured as well.</summary>
    private static IEnumerable<CreaturePt> Crosses(CreaturePt[] species, int count) => Enumerable.Range(0, count).Select(number =>
    {
        // Walks through the species in turn and starts over when count exceeds them, so 6 crosses
        // of 4 species use numbers 0, 1, 2, 3, 0, 1.
        CreaturePt a = species[number % species.Length];
        // Mates share the water of the first parent and exclude it. At least one must remain, as
        // the remainder by mates.Length below fails on zero.
        CreaturePt[] mates = [.. species.Where(other => other != a && other.WaterType == a.WaterType)];
        var pattern = GfxMixParameter.GetCombinationByNumber(a.CreatureType, number % PassMixParameter.PassCount);
        // The offset of 2 varies the partner: with 3 mates, number 0 takes index 2 and number 1
        // takes index 0. The 0.5 weighs both parents alike.
        CreaturePt cross = MixedCreaturePt.GetMixedCreaturePt(a, mates[(number + 2) % mates.Length], 0.5f, pattern)!;
        // Only the last cross is recoloured: with count 6 that is number 5, and with count 0
        // nothing here runs.
        return number == count - 1 ? RecoloredCreaturePt.GetRecoloredCreaturePt(cross, null) : cross;
    });

    private static ContactSheet OpenStudio()
    {
        // The stage is started before any creature is shown, and the screen gets the size of a
        // sheet cell, so the shape of a capture matches its cell.
        TankStage.Start();
        Screen.Resize(Cell, Cell, 1);
        return new ContactSheet(Columns, Cell, Cell);
    }

    private static SKBitmap CloseUps(Stage stage, CreatureType kind, int crosses, bool night = false)
    {
        ContactSheet sheet = OpenStudio();
        // Species come first and crosses after them, under one running index that serves as both
        // the seed and the source of the row number.
        foreach ((int index, CreaturePt look) in Species(kind).Concat(Crosses(Species(kind), crosses)).Index())
        {
            Creature creature = ShowAlone(look, index, isEgg: false);
            creature.Aquarium!.IsNightMode = night;
            stage.Seconds(12);
            // The whole-number division turns the view by row: indexes 0 to 3 give 0 degrees, 4 to
            // 7 give -20, and 8 to 11 give -40.
            sheet.Add(look.UniqueId.Replace("crea.", ""), Photograph(stage, creature, turn: index / Columns * -20));
        }

        return sheet.Finish();
    }

    private static SKBitmap States(Stage stage, CreatureType[] kinds)
    {
        (string Label, float Size, float Health)[] states =
            [("in its egg", -0.1f, 100), ("newborn", 0, 100), ("half grown", 0.5f, 100), ("sick", 1, 0)];
        ContactSheet sheet = OpenStudio();
        foreach (CreatureType kind in kinds)
        {
            foreach ((string label, float size, float health) in states)
            {
                // Takes the third species, so each kind needs at least three. A negative size
                // marks the egg state, and the four states fill one row of the sheet per kind.
                Creature creature = ShowAlone(Species(kind)[2], seed: 1, isEgg: size < 0);
                (creature.Size, creature.HealthyForSeconds) = (size, health);
                // Runs after size and health are set, so that the creature has time to take on the
                // state before its picture.
                stage.Seconds(6);
                sheet.Add(label, Photograph(stage, creature, turn: 0));
            }
        }

        return sheet.Finish();
    }

    private static Creature ShowAlone(CreaturePt look, int seed, bool isEgg)
    {
        // Any water other than fresh or salt ends up in the jelly tank.
        string tank = look.WaterType switch
        {
            WaterType.Fresh => "aqua.freshwater",
            WaterType.Salt => "aqua.saltwater",
            _ => "aqua.jelly",
        };
        AquariumPersister record = new TankPlan { Tank = tank }.ToRecord();
        // This creature only fills the record. Callers must work with the one returned below,
        // which lives in the tank on show.
        record.Creatures = [new Creature(look, isEgg, isAdult: !isEgg).GetPersister()];
        // Seeded before the tank is shown, so that whatever draws on Chance from here on starts
        // from the same point in each run.
        Chance.Seed(seed);
        return Manager.Instance.ShowFriendAquarium(record)!.CreatureAt(0);
    }

    /// <summary>Photographs a creature by the light of its tank, from the side and turned so many degrees about its upright.</summary>
    private static SKBitmap Photograph(Stage stage, Creature creature, float turn)
    {
        var view = (CreatureGfx)creature.Gfx!;
        Transform body = view.Transform;
        // Only a jelly has a bell to measure; for the others this is the default, which leaves the
        // middle at the body's origin unless it is a seashell.
        Bounds bell = (view as JellyGfx)?.MyRenderer!.Mesh!.Bounds ?? default;
        Vector3 middle = view is SeashellGfx ? new Vector3(0, 0.7f, 0.6f) : bell.Center;
        (Vector3 from, Vector3 up) = view switch
        {
            JellyGfx => (new Vector3(1.9f, 0.55f, 0) * bell.Size.Length(), body.Up + body.Forward / 2),
            StarfishGfx star => (new Vector3(2.6f, 3, 0) * star.Radius / star.LastDisplayedSize, Vector3.Up),
            SeashellGfx => (new Vector3(11, 5, 5), Vector3.Up),
            TurtleGfx => (new Vector3(2.8f, 1.3f, 1.3f), Vector3.Up),
            _ => (new Vector3(5.4f, 0.5f, 0), Vector3.Up),
        };
        // The greater depth places this camera after that of the tank, and the mask leaves only
        // the fish layer, with the sand added for crawlers. An egg gets the wider angle.
        Camera camera = new SceneObject("Close-up").Add(new Camera
        {
            FieldOfView = creature.IsEgg ? 45 : 30,
            Depth = view.TankGfx!.MyCamera!.MyCamera.Depth + 1,
            CullingMask = 1 << ResourcesGfx.LayerGfxFish | (view is CrawlerGfx ? 1 << ResourcesGfx.LayerGfxSand : 0),
            BackgroundColor = Color.Hex(view is JellyGfx ? 0x06122eu : 0x1d5a78u),
        });
        // The offset is turned in the body's own space and only then carried into the world, so
        // the view follows the creature wherever it has moved and however it is facing.
        camera.Transform.Position = body.TransformPoint(middle + Quaternion.Euler(0, turn, 0) * from);
        camera.Transform.LookAt(body.TransformPoint(middle), up);
        SKBitmap picture = stage.Capture();
        // Removed at once, or it would still take part in the next capture.
        camera.SceneObject.DestroyImmediate();
        return picture;
    }

    private static SKBitmap Cards(CreatureType[] kinds)
    {
        const int Card = 256;
        // Started here because no tank is shown first: the thumbnails are rendered straight from
        // the prototypes.
        TankStage.Start();
        var sheet = new ContactSheet(6, Card, Card);
        foreach (CreaturePt species in kinds.SelectMany(Species))
            sheet.Add(species.UniqueId, Thumbnails.RenderThumbnail(species)!.ToBitmap());
        return sheet.Finish();
    }
}
