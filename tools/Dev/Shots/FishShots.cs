/*
 * Makes the contact sheets of fish, along with one picture of a tank full of young. Most sheets
 * follow one path: look up or derive the data of a fish, let a FishStudio photograph it and add
 * the bitmap to a ContactSheet whose cells have the studio's size. Thumbnails and the nursery
 * start the tank stage instead, as they need no studio.
 */
using Marindel3.Content.Catalogue;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>Contact sheets of the ordinary fish: every species, and samples of crosses, recolourings and states.</summary>
internal sealed class FishShots : IShotSource
{
    /// <summary>
    /// With two sheets per water this covers 40 species; any beyond that appear on no sheet until
    /// SheetsPerWater is raised.
    /// </summary>
    private const int SpeciesPerSheet = 20;
    private const int SheetsPerWater = 2;

    /// <summary>
    /// Names are completed with "crea.fish" to form catalogue ids, so they must match those
    /// exactly. Crosses and thumbnails use both fish of a couple, recolourings only B.
    /// </summary>
    private static readonly (string A, string B)[] Couples =
    [
        ("Clownfish", "RegalTang"), ("YellowTang", "EmperorAngel"), ("Lionfish", "Copperband"),
        ("NeonTetra", "Betta"), ("Angelfish", "Goldfish"), ("TigerBarb", "Guppy"),
    ];

    /// <summary>
    /// Pages count from 0 but names from 1, which gives fish-fresh-1, fish-fresh-2, fish-salt-1 and
    /// fish-salt-2.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        .. from water in new[] { WaterType.Fresh, WaterType.Salt }
           from page in Enumerable.Range(0, SheetsPerWater)
           select new Shot($"fish-{water.ToString().ToLowerInvariant()}-{page + 1}", _ => Species(water, page)),
        new Shot("fish-crosses", _ => Crosses()),
        new Shot("fish-recolourings", _ => Recolourings()),
        new Shot("fish-states", _ => States()),
        new Shot("fish-thumbnails", _ => Thumbs()),
        new Shot("fish-nursery", Nursery),
    ];

    private static ItemPrototypeLibraryByTypeCreature Creatures => GameCatalogue.Current.Items.CreatureItemPts;

    /// <summary>
    /// Turns "Betta" into the id "crea.fishBetta" and returns the look of that species.
    /// </summary>
    private static FishGfxData Find(string name) => (FishGfxData)Creatures.ItemPrototypesById["crea.fish" + name].GfxData!;

    private static SKBitmap Species(WaterType water, int page)
    {
        var studio = new FishStudio(480, 330);
        var sheet = new ContactSheet(4, studio.Width, studio.Height);
        var species = Creatures.ItemPrototypes.Where(fish => fish.CreatureType == CreatureType.Fish && fish.WaterType == water);
        // Page 1 skips the first 20 and takes up to 20 more. A page past the end yields no fish.
        foreach (CreaturePt fish in species.Skip(page * SpeciesPerSheet).Take(SpeciesPerSheet))
        {
            sheet.Add(fish.UniqueId, studio.Photograph((FishGfxData)fish.GfxData!));
        }

        return sheet.Finish();
    }

    private static SKBitmap Crosses()
    {
        var studio = new FishStudio(380, 270);
        // One column per pass, so that each couple fills exactly one row.
        var sheet = new ContactSheet(PassMixParameter.PassCount, studio.Width, studio.Height);
        foreach ((string a, string b) in Couples)
        {
            for (int pass = 0; pass < PassMixParameter.PassCount; pass++)
            {
                // Even passes use 1 and odd passes 0.5, so neighbouring columns differ in merge as
                // well as in pattern.
                float merge = pass % 2 == 0 ? 1f : 0.5f;
                FishGfxData child =
                    FishGfxData.GetMixedData($"{a}{b}{pass}", Find(a), Find(b), merge, FishGfxMixParameter.GetCombinationByNumber(pass));
                // The merge factor is handed over again because the studio mixes the parents'
                // meshes itself when the child's data has none.
                sheet.Add($"{a} x {b} {pass}", studio.Photograph(child, merge: merge));
            }
        }

        return sheet.Finish();
    }

    private static SKBitmap Thumbs()
    {
        TankStage.Start();
        var sheet = new ContactSheet(7, 256, 256);
        // Flattens the couples into 12 names; with the egg added below, 13 pictures fill two rows
        // of 7.
        foreach (string name in Couples.SelectMany(couple => new[] { couple.A, couple.B }))
        {
            sheet.Add(name, Thumbnails.RenderThumbnail(Creatures.ItemPrototypesById["crea.fish" + name])!.ToBitmap());
        }

        sheet.Add("egg", Resources.Load<Texture2D>(Thumbnails.EggPath)!.ToBitmap());
        return sheet.Finish();
    }

    /// <summary>Eggs and young fish of all ages, close to the front glass.</summary>
    private static SKBitmap Nursery(Stage stage)
    {
        TankStage.Start();
        AquariumPersister record = TankPlan.Load("fresh").ToRecord();
        // Replaces the creatures of the plan's record before the tank is shown, so only these 30
        // are in it.
        record.Creatures = [.. Enumerable.Range(0, 30).Select(Young)];
        Manager.Instance.ShowFriendAquarium(record);
        ((RectAquariumCamera)Manager.CurrentAquariumCamera!).Frame(new Vector2(0f, -1f), zoom: 0.6f);
        stage.Seconds(3f);
        return stage.Capture();

        static CreaturePersister Young(int index)
        {
            CreaturePt species = Creatures.ItemPrototypesById["crea.fish" + (index % 2 == 0 ? "Goldfish" : "TigerBarb")];
            // Sizes rise by 0.05 per fish, from -0.9 at index 0 through about 0 at index 18 to
            // 0.55 at index 29. Size is set before the persister is taken, so the record carries
            // it.
            return new Creature(species, isEgg: false, isAdult: false) { Size = index / 20f - 0.9f }.GetPersister();
        }
    }

    private static SKBitmap Recolourings()
    {
        float[] hues = [0.15f, 0.3f, 0.5f, 0.7f, 0.875f];
        var studio = new FishStudio(380, 270);
        var sheet = new ContactSheet(hues.Length, studio.Width, studio.Height);
        // The hues run fastest, so each row shows one fish in all five hues.
        foreach ((string name, float hue) in from couple in Couples from hue in hues select (couple.B, hue))
        {
            // The id joins name and hue, which keeps the recolourings of one fish apart.
            var recolored =
                (FishGfxData)CreatureGfxData.GetRecoloredData($"{name}{hue}", Find(name), new GfxRecolorParameter { HueOffset = hue })!;
            sheet.Add($"{name} {hue}", studio.Photograph(recolored));
        }

        return sheet.Finish();
    }

    private static SKBitmap States()
    {
        (string Label, FishStudio.Pose Pose)[] poses =
        [
            ("from ahead", new(Yaw: -62f)), ("turning, from above", new(Roll: -55f, Bend: 0.4f)),
            ("right side, eating", new(Yaw: 195f, Mouth: 1f)),
            ("newborn", new(Baby: 1f)), ("sick", new(Sickness: 0.9f)),
        ];
        var studio = new FishStudio(380, 300);
        // One column per pose, so each row is one fish in the five poses.
        var sheet = new ContactSheet(poses.Length, studio.Width, studio.Height);
        foreach (string name in new[] { "Clownfish", "Goldfish", "SailfinSucker", "Lionfish" })
        {
            foreach ((string label, FishStudio.Pose pose) in poses)
            {
                sheet.Add(label, studio.Photograph(Find(name), pose));
            }
        }

        return sheet.Finish();
    }
}
