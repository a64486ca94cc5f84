/*
 * Offers named pictures, each made only when its function is called with a stage. Ocean and Rays
 * capture a furnished tank, Thumbs collects the game's own thumbnails, and Sheet photographs fish
 * one by one in a studio. The subjects of the sheets come from the catalogue by way of Prototypes
 * and Species, so a new big fish or ray appears on them by itself; only the couples to cross are
 * listed by hand.
 */
using Finwork3;
using Marindel3.Content.Catalogue;
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using SkiaSharp;
using Tessmar.Host.Rendering;

namespace Marindel.Dev.Shots;

/// <summary>Big fish and rays: in their tanks, and on contact sheets of the species, their heads, crosses and recolourings.</summary>
internal sealed class BigFishShots : IShotSource
{
    /// <summary>
    /// Names stand without the "crea." that Crosses puts in front. A couple yields four pictures,
    /// which fill one row of the four-column sheet.
    /// </summary>
    private static readonly (string A, string B)[] Couples =
    [
        ("bigWhiteShark", "bigOrca"), ("bigYellowfinTuna", "bigHammerhead"), ("bigBottlenoseDolphin", "bigSailfish"),
        ("bigPotatoGrouper", "bigWhaleShark"), ("bigBarracuda", "bigBlacktipShark"), ("rayEagle", "rayBluespotted"),
    ];

    public IEnumerable<Shot> Shots =>
    [
        new("tank-ocean", Ocean),
        new("tank-rays", Rays),
        new("bigfish-species", _ => Sheet(3, new(640, 340), Species.Select(fish => (fish.Name, fish)))),
        new("bigfish-heads", _ => Sheet(4, new(480, 340), Species.Select(fish => (fish.Name, fish)), closeUp: true)),
        new("bigfish-crosses", _ => Sheet(4, new(480, 270), Couples.SelectMany(Crosses))),
        new("bigfish-thumbnails", _ => Thumbs()),
    ];

    private static IEnumerable<CreaturePt> Prototypes =>
        GameCatalogue.Current.Items.CreatureItemPts.ItemPrototypes.Where(
            species => species.CreatureType is CreatureType.BigFish or CreatureType.Ray);

    private static IEnumerable<FishData> Species => Prototypes.Select(species => ((BigFishGfxData)species.GfxData!).FishDataFW3);

    /// <summary>The viewer turns to where most fish are.</summary>
    private static SKBitmap Ocean(Stage stage)
    {
        // In degrees to either side of the line of sight; a fish within it counts as seen.
        const float HalfView = 26;
        Vector3[] places =
            [.. stage.Show("ocean", seconds: 20).Creatures.Select(creature => ((BigFishGfx)creature.Gfx!).CenterTransform.Position)];
        Transform viewer = ((AquariumCamera)Manager.CurrentAquariumCamera!).Transform;
        // Tries 72 turns of 5 degrees, a full circle. Each turn is multiplied from the left, so it
        // goes around the upright axis and keeps the camera's tilt. On a tie the first wins, so
        // the view stays as it was if no turn sees more.
        viewer.Rotation = Enumerable.Range(0, 72)
            .Select(step => Quaternion.Euler(0, 5 * step, 0) * viewer.Rotation)
            .MaxBy(turn => places.Count(place => Vector3.Angle(turn * Vector3.Forward, place - viewer.Position) < HalfView));
        // The new rotation needs frames of its own before the capture.
        stage.Frames(2);
        return stage.Capture();
    }

    private static SKBitmap Rays(Stage stage)
    {
        // Only the creatures are replaced; the rest of the reef plan stays.
        stage.Show(TankPlan.Load("reef") with { Creatures = new() { ["crea.rayBluespotted"] = 3, ["crea.rayEagle"] = 2 } }, seconds: 30);
        return stage.Capture();
    }

    private static IEnumerable<(string, FishData)> Crosses((string A, string B) couple)
    {
        // First throws on a name that the catalogue lacks, which fails the job instead of leaving
        // a gap in the sheet.
        FishData Find(string name) => Species.First(fish => fish.Name == "crea." + name);
        (FishData a, FishData b) = (Find(couple.A), Find(couple.B));
        return
        [
            ($"{couple.A} x {couple.B}", FishData.Merge(a, b, new MixData(0.125f, 3))),
            ($"{couple.A} x {couple.B}", FishData.Merge(a, b, new MixData(0.375f, 30))),
            ($"{couple.B} x {couple.A}", FishData.Merge(b, a, new MixData(0.25f, 308))),
            ($"{couple.A}, recoloured", FishData.Recolor(a, 0.35f)),
        ];
    }

    private static SKBitmap Thumbs()
    {
        TankStage.Start();
        var sheet = new ContactSheet(7, 256, 256);
        foreach (CreaturePt species in Prototypes)
            sheet.Add(species.UniqueId, Thumbnails.RenderThumbnail(species)!.ToBitmap());
        return sheet.Finish();
    }

    private static SKBitmap Sheet(int columns, SKSizeI cell, IEnumerable<(string Label, FishData Fish)> subjects, bool closeUp = false)
    {
        var studio = new FishStudio(cell.Width, cell.Height);
        var sheet = new ContactSheet(columns, cell.Width, cell.Height);
        foreach ((string label, FishData data) in subjects)
        {
            FishAnimator fish = MR3FW3Manager.Engine.CreateThumbnailFish(data, null);
            bool isRay = data.UseRayStyleAnimation;
            if (!closeUp)
                data.Mouth.Open(fish.GetComponent<Finwork3.FishBones>()!, 0);

            // A ray shows its back from afar, and its face from below.
            fish.Transform.Rotation =
                Quaternion.Euler(isRay ? (closeUp ? 35 : -42) : -8, 0, 0) * Quaternion.Euler(0, closeUp ? -42 : -14, 0);
            // Moves the aim from the pivot along the body by a share of its length: for a fish 2
            // long, seen whole, by 1.16.
            Vector3 center =
                fish.PivotTransform.Position + fish.Transform.Right * fish.BodyLength * (closeUp ? 0.16f : isRay ? 0.45f : 0.58f);
            // The field is measured in body lengths too, so small and large species fill their
            // cells alike.
            studio.Aim(center, fish.BodyLength * (closeUp ? new Vector2(0.4f, 0.3f) : new Vector2(1.2f, 0.6f)));
            sheet.Add(label, studio.Shoot());
            // Must be gone at once, or it would still be there when the next fish is shot.
            fish.SceneObject.DestroyImmediate();
        }

        return sheet.Finish();
    }
}
