/*
 * Checks rendered output: device objects, shadows, the tint of a picked plant, and thumbnails in
 * memory and on disk. The constructor sets a small screen and calls Start, and the tests show
 * variations of the Furnished, Box and Ring plans and compare pixels. Thumbnail files are written
 * in the background, so StoredFiles waits for them before it lists the folder.
 */
using Marindel3.Content.Tanks;
using Marindel3.Gfx;
using Marindel3.Logic;
using Tessmar.Host.Rendering;
using Tessmar.Host.Storage;
using static Marindel.Tests.Game.Tanks.ShownTanks;

namespace Marindel.Tests.Game.Tanks;

public sealed class TankPictureTests : GraphicsTest
{
    private static readonly TankPlan Furnished = Box with
    {
        Background =
            CustomBackgroundPt.GetCustomBgPrototpe(CustomBackgroundPt.DefaultTopColor, CustomBackgroundPt.DefaultBottomColor).UniqueId,
        Decorations = [new(KnownIds.FirstStone, 27, 8), new("deco.ludwigia", 20, 5)],
        Creatures = new() { ["crea.fishGuppy"] = 2 },
    };

    public TankPictureTests()
    {
        // This makes 14,400 pixels. Another size would shift the pixel counts that tests below
        // compare with 500.
        Screen.Resize(160, 90);
        Start();
    }

    private static IThumbnails Pictures => Manager.Thumbnails!;

    private static string[] StoredFiles
    {
        get
        {
            // Without the flush, a picture still waiting to be written would be missed, and an
            // empty folder would prove nothing.
            ThumbnailFiles.Flush();
            return Directory.GetFiles(UserFolders.Current.Cache, "*.png", SearchOption.AllDirectories);
        }
    }

    [Fact]
    public void SwitchingTanksLeavesNothingOnTheDevice()
    {
        // Held here only to spare the test painting them a hundred times.
        foreach (string path in Resources.List("Gravel/gravel.sandRocky").Concat(Resources.List("Fish/crea.fishGuppy")))
            SharedAssets.GetTexture(path);
        Manager.UseDynamicShadows = Manager.UseFishShininess = true;

        // Or the film of the caustics would bring new textures of its own.
        Time.TimeScale = 0;

        int AfterSwitching(int times)
        {
            // Round and box tanks alternate. Both calls below use an even count, so they end on
            // the same box and their totals can be compared.
            for (int i = 0; i < times; i++)
            {
                // Only what is in view reaches the device.
                foreach (Creature fish in Show(i % 2 == 0 ? Ring with { Background = Furnished.Background } : Furnished).Creatures)
                    fish.Gfx!.SceneObject.Transform.Position = new Vector3(27, 14, 10);
                Frames();
            }

            // The collection comes first so that objects nobody refers to can be freed before the
            // count.
            GC.Collect();
            Helper.FreeUnusedMemory();
            return Device.LiveObjects;
        }

        // Six switches fill whatever is cached. A leak of one object per switch would then add a
        // hundred.
        int settled = AfterSwitching(6);
        Assert.InRange(AfterSwitching(100), 0, settled);
    }

    [Fact]
    public void ADecorationShadesTheFloorAndDirtyWaterSparesTheViewFromAbove()
    {
        Aquarium tank = Show(Box with { Background = Furnished.Background, Decorations = [new("deco.arch", 27, 12)] });
        var shadows = (RenderTexture)Graphics.Globals.GetTexture(ShadowMapGenerator.StaticMapName)!;
        // Positions are divided by the tank's width of 55 and depth of 25 to give map coordinates.
        // Red is high beneath the arch and zero well away from it.
        Assert.True(shadows.ReadPixels().GetPixelBilinear(27 / 55f, 12 / 25f).R > 0.8f);
        Assert.Equal(0, shadows.ReadPixels().GetPixelBilinear(0.1f, 0.5f).R);

        tank.Player.SetMode(PlayerMode.EditDeco, true);
        Manager.IsTopView = true;
        Soil(tank, 0.2f);
        // Water this dirty could veil the picture in a few shades, so more than 500 distinct
        // colours show that the tank is still visible.
        Assert.True(Picture().Pixels.ToArray().Distinct().Count() > 500);
    }

    [Fact]
    public void AThumbnailIsCentredFillsItsSquareAndLeavesTheTankAsItWas()
    {
        // Half-dirty water gives the tank a state that would visibly change if rendering a
        // thumbnail disturbed it.
        Soil(Show(Furnished), 0.5f);
        Frames();
        Texture2D before = Manager.CurrentAquariumCamera!.TakeScreenshot()!;

        string[] ids = [KnownIds.FirstStone, "deco.ludwigia", "deco.anemone", "crea.fishAngelfish", "gravel.sandRocky", KnownIds.FirstTank];
        foreach (string id in ids)
        {
            // The square is 256 wide, so its centre is at 128, and the longer side has to cover
            // more than 220 of it.
            Rect covered = Portraits.Covered(Thumbnails.RenderThumbnail(Find(id))!)!.Value;
            Assert.True(Vector2.Distance(covered.Center, new Vector2(128)) < 5, $"{id}: {covered}");
            Assert.True(MathF.Max(covered.Width, covered.Height) > 220, $"{id}: {covered}");
        }

        Assert.Equal(before.Pixels, Manager.CurrentAquariumCamera.TakeScreenshot()!.Pixels);
    }

    [Fact]
    public void AStoredThumbnailIsPreferredUnlessItIsDamaged()
    {
        ItemPt lamp = Find("light.aurora");
        Pictures.CreateThumbFile(lamp);
        Pictures.GetSprite(Find(Furnished.Background!));
        // The custom background was drawn as well, yet the lamp's file is the one stored.
        string file = Assert.Single(StoredFiles);

        // A picture one pixel wide replaces the real one, so a width of 1 proves that the file was
        // used.
        File.WriteAllBytes(file, Texture2D.White.EncodePng());
        Assert.Equal(1, lamp.GetSprite()!.Texture.Width);

        // The sprite just loaded would otherwise be returned from memory, and the damaged file
        // would go unread.
        Pictures.ClearSpriteCache();
        File.WriteAllText(file, "not a picture");
        Assert.Equal(256, lamp.GetSprite()!.Texture.Width);

        Pictures.EraseThumbAndTextureFolders();
        Assert.True(Pictures.ThumbNeedsToBePersisted(lamp));
    }

    [Fact]
    public void AThumbnailOnItsWayToTheDiskIsUsedAtOnceAndCanBeDeletedBeforeItArrives()
    {
        ItemPt lamp = Find("light.aurora");
        Pictures.CreateThumbFile(lamp);
        // A picture still in the queue already counts as stored.
        Assert.False(Pictures.ThumbNeedsToBePersisted(lamp));
        Assert.Equal(256, lamp.GetSprite()!.Texture.Width);

        Pictures.DestroyThumbnail(lamp);
        // The list is read after a flush, so an empty one means that the write was called off and
        // not merely late.
        Assert.Empty(StoredFiles);
        Assert.True(Pictures.ThumbNeedsToBePersisted(lamp));

        Pictures.CreateThumbFile(lamp);
        Pictures.EraseThumbAndTextureFolders();
        Assert.Empty(StoredFiles);
    }

    [Fact]
    public void ATanksThumbnailFollowsItsLookAndAVisitorsIsNeverStored()
    {
        Aquarium tank = Show(Furnished);
        Sprite first = tank.GetSprite()!;
        // An unchanged tank returns the same sprite object. Moving a decoration must lead to a
        // newly drawn one.
        Assert.Same(first, tank.GetSprite());

        ((RectAquarium)tank).Decorations[0].Position = new Vector3(35, 0, 10);
        Assert.NotEqual(((Texture2D)first.Texture).Pixels.ToArray(), ((Texture2D)tank.GetSprite()!.Texture).Pixels.ToArray());
        // ShownTanks shows its plans as a friend's aquarium, so this tank counts as a visitor's.
        Assert.DoesNotContain(StoredFiles, file => Path.GetFileNameWithoutExtension(file) == tank.ThumbId);
        Assert.Null(Pictures.GetSprite(new FoodPt()));
    }

    [Fact]
    public void ATanksThumbnailShowsItsCreaturesInFrontOfTheWater()
    {
        Color32[] Card(TankPlan plan) => Thumbnails.RenderThumbnail(Show(plan))!.Pixels.ToArray();
        Color32[] water = Card(Ring);

        Color32[] jellies = Card(Ring with { Creatures = new() { ["crea.jellyMoon"] = 3, ["crea.jellySeaNettle"] = 1 } });

        int changed =
            water.Zip(jellies).Count(pair => Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.B - pair.Second.B) > 40);
        // At least a twentieth of the pixels must change for the jellyfish to be visible, and at
        // most half, so that a change of the whole picture does not pass.
        Assert.InRange(changed, water.Length / 20, water.Length / 2);
    }

    [Fact]
    public void APickedPlantIsLitUpAsWellAsTintedSoThatItShowsAgainstItsOwnGreen()
    {
        var tank = (RectAquarium)Show(Box with { Background = Furnished.Background, Decorations = [new("deco.echinodorus", 27, 8)] });
        // With time stopped, the selection is what makes the two pictures differ, and the changed
        // pixels can be taken for the plant.
        Time.TimeScale = 0;
        Color32[] before = Picture().Pixels.ToArray();
        ((DecorationGfx)tank.Decorations[0].Gfx!).SetSelected(true);
        Color32[] after = Picture().Pixels.ToArray();

        // Lighter in every channel, not merely greener: the weakest channel of each pixel of the plant rises.
        static int Weakest(Color32 pixel) => Math.Min(pixel.R, Math.Min(pixel.G, pixel.B));
        (Color32 Before, Color32 After)[] plant = [.. before.Zip(after).Where(pair => !pair.First.Equals(pair.Second))];
        // Also guards the averages below, which would throw on an empty list.
        Assert.True(plant.Length > 500, $"The plant covers {plant.Length} pixels.");
        (double unpicked, double picked) = (plant.Average(pair => Weakest(pair.Before)), plant.Average(pair => Weakest(pair.After)));
        Assert.True(picked > unpicked + 15, $"The weakest channel goes from {unpicked:F0} to {picked:F0} on average.");
    }

    /// <summary>
    /// Single throws when the id is missing or occurs twice, so a wrong id fails at once.
    /// </summary>
    private static ItemPt Find(string id) => Manager.Instance.ItemPtLibrary.All.Single(item => item.UniqueId == id);
}
