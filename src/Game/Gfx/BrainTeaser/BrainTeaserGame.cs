/*
 * Builds a short-lived scene with a backdrop and four to nine posed fish, and renders it to a
 * square texture. PrepareFindDifferencePicture makes one such picture, which its caller has to
 * destroy; TestSaveFDPictures calls it repeatedly and writes PNG files. The scene hangs under the
 * root of a ThumbnailSet, which is disposed as the method returns. Species come from the item
 * library, so Manager.Instance must be ready first.
 */
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;

namespace Marindel3.Gfx;

/// <summary>A development aid that makes pictures for find-the-difference puzzles: a few fish of one species before a backdrop.</summary>
public static class BrainTeaserGame
{
    private const int SavedPictures = 10;
    private const int FewestFish = 4;
    private const int MostFish = 9;
    /// <summary>
    /// The camera's clip planes are 1 and 100 units away along -z, so the backdrop at -99 is just
    /// inside the far one and behind the furthest fish.
    /// </summary>
    private const float NearestFish = -10;
    private const float FarthestFish = -90;
    private const float BackgroundDistance = -99;

    private static readonly Color AmbientLight = new(0.75f, 0.85f, 0.9f);

    public static Texture2D PrepareFindDifferencePicture()
    {
        using var set = new ThumbnailSet();
        Atmosphere.AmbientLight = AmbientLight;
        // One draw decides both backdrop and species, so a saltwater fish gets a reef.
        WaterType water = Chance.Value < 0.5f ? WaterType.Salt : WaterType.Fresh;
        new SceneObject("BTBackground", set.Root).AddComponent<BrainTeaserBackground>()
            .Initialize(BrainTeaserCamera.Size, BackgroundDistance, water);

        int count = Chance.Range(FewestFish, MostFish + 1);
        CreaturePt species = AnyFish(water);
        for (int i = 0; i < count; i++)
            PlaceFish(species, set.Root);

        // Comes after the backdrop and fish are in place, because the camera draws only this
        // layer.
        set.Root.SceneObject.SetLayerRecursively(ResourcesGfx.LayerGameContent);
        return BrainTeaserCamera.TakeScreenshot(set.Root);
    }

    /// <summary>Writes ten pictures into the folder "BT" of the data folder.</summary>
    public static void TestSaveFDPictures()
    {
        string folder = Directory.CreateDirectory(Path.Combine(UserFolders.Current.Data, "BT")).FullName;
        for (int i = 0; i < SavedPictures; i++)
        {
            Texture2D picture = PrepareFindDifferencePicture();
            File.WriteAllBytes(Path.Combine(folder, $"FDImage{i}.png"), picture.EncodePng());
            picture.DestroyImmediate();
            Helper.FreeUnusedMemory();
        }
    }

    private static CreaturePt AnyFish(WaterType water)
    {
        CreaturePt[] fishes =
        [
            .. Manager.Instance.ItemPtLibrary.CreatureItemPts.ItemPrototypesSorted
                .Where(creature => creature is { CreatureType: CreatureType.Fish, GfxData: FishGfxData } && creature.WaterType == water),
        ];
        // Needs at least one matching species, since no index fits an empty array.
        return fishes[Chance.Range(0, fishes.Length)];
    }

    private static void PlaceFish(CreaturePt species, Transform parent)
    {
        const float Reach = BrainTeaserCamera.Size;
        FishGfx fish = FishGfx.Create();
        fish.InitializeForThumbnail(species);
        Pose(fish.FishBones);
        fish.Transform.SetParent(parent);
        // The view is orthographic, so depth decides which fish covers another but not how large
        // it looks. Positions stay within the picture, though a body may be cut off at its edge.
        fish.Transform.Position = new Vector3(Chance.Range(-Reach, Reach), Chance.Range(-Reach, Reach), Chance.Range(FarthestFish, NearestFish));
        fish.Transform.LocalEulerAngles = new Vector3(0, Chance.Range(0f, 360f), 0);
    }

    private static void Pose(FishBones bones)
    {
        bones.SetMouthOpen(Chance.Value);
        bones.SetGillOpen(Chance.Value);
        bones.MoveAnalFinDown(Chance.Value, AnyPhase());
        bones.MoveBackFinDown(Chance.Value, AnyPhase());
        bones.MoveLeftPectoral(AnyPhase(), 1);
        bones.MoveRightPectoral(AnyPhase(), 1);
        bones.MoveTailFin(AnyPhase());
        bones.SpineRootBone.SwimTime = Chance.Range(0f, 10f);
        bones.SpineRootBone.BendPhase = Chance.Range(-0.4f, 0.4f);
        bones.SpineRootBone.Calculate(swimSpeed: Chance.Range(0.2f, 0.7f), rotateSpeed: Chance.Range(0f, 0.2f));
    }

    private static float AnyPhase() => Chance.Range(0f, MathF.Tau);
}
