/*
 * Renders named pictures of furnished tanks on a Stage. The usual path is Shoot: show a plan, let
 * an optional callback change the tank, run frames and capture. Feeding acts on the view between
 * frames instead, while Demos, Cards and Gravels fill a contact sheet with one picture per plan or
 * gravel. Callbacks get the tank only after it has been shown, so they can rely on its view and on
 * the current camera.
 */
using Marindel3.Content.Tanks;
using Marindel3.Content.Yaml;
using Marindel3.Gfx;
using Marindel3.Logic;
using SkiaSharp;

namespace Marindel.Dev.Shots;

/// <summary>Furnished tanks as the player sees them, without the interface.</summary>
internal sealed class TankShots : IShotSource
{
    /// <summary>
    /// Reading the list renders nothing: each picture is made when its delegate is called with a
    /// stage.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("tank-fresh", stage => Shoot(stage, TankPlan.Load("fresh"))),
        new("tank-reef", stage => Shoot(stage, TankPlan.Load("reef"))),
        new("tank-snow", stage => Shoot(stage, TankPlan.Load("snow"))),
        new("tank-night", stage => Shoot(stage, TankPlan.Load("reef"), tank => tank.IsNightMode = true)),
        new("tank-dirty", stage => Shoot(stage, TankPlan.Load("fresh"), Neglect)),
        new("tank-close", stage => Shoot(stage, TankPlan.Load("fresh"), _ => Frame(new Vector2(0.2f, -0.6f), zoom: 0.55f))),
        new("tank-feeding", Feeding),
        new("tank-top", stage => Shoot(stage, TankPlan.Load("fresh"), LookFromAbove)),
        new("tank-gravels", Gravels),
        new("tank-demos", Demos),
        new("tank-thumbnails", Cards),
    ];

    private static SKBitmap Shoot(Stage stage, TankPlan plan, Action<Aquarium>? arrange = null)
    {
        Aquarium tank = stage.Show(plan);
        arrange?.Invoke(tank);
        // Two undrawn frames, and the drawn one that Capture adds, let the scene take up what the
        // callback has changed.
        stage.Frames(2);
        return stage.Capture();
    }

    /// <summary>
    /// Needs a shown tank whose camera is a RectAquariumCamera; with another kind the cast throws.
    /// </summary>
    private static void Frame(Vector2 pan, float zoom) => ((RectAquariumCamera)Manager.CurrentAquariumCamera!).Frame(pan, zoom);

    private static SKBitmap Feeding(Stage stage)
    {
        var view = (AquariumGfx)stage.Show("reef").Gfx!;
        // Portions go in ten frames apart at x from 20 to 31, so at the capture the first has had
        // 120 frames and the last only 10.
        for (int portion = 0; portion < 12; portion++)
        {
            view.AddFood(new Vector3(20 + portion, 20, 12));
            stage.Frames(10);
        }

        return stage.Capture();
    }

    /// <summary>The top view as decorating shows it. A visited tank is not the player's, so its editing does not begin by
    /// itself: its creatures are hidden and its decorations held here.</summary>
    private static void LookFromAbove(Aquarium tank)
    {
        tank.Player.SetMode(PlayerMode.EditDeco, true);
        var view = (RectAquariumGfx)tank.Gfx!;
        view.HideCreatures(true);
        view.FreezeAllDecoForEditMode(true);
        Manager.IsTopView = true;
    }

    private static void Neglect(Aquarium tank)
    {
        WaterPt water = tank.Water.Prototype;
        // Puts the water 70% into its dirtying time: clean for 100 s and dirty in 200 s would give
        // 100 + 140 = 240 s after its last change.
        tank.Water.Calculate(tank.Water.ChangedAtTime + TimeSpan.FromSeconds(water.CleanForSeconds + 0.7f * water.DirtyInSeconds).Ticks);
    }

    private static SKBitmap Demos(Stage stage)
    {
        var sheet = new ContactSheet(3, 640, 360);
        foreach (Entry<TankPlan> demo in YamlFile.LoadEntries<TankPlan>(TankPlan.DemoFile))
            sheet.Add(demo.Id, Shoot(stage, demo.Value));

        return sheet.Finish();
    }

    /// <summary>The cards of the tanks that can be visited.</summary>
    private static SKBitmap Cards(Stage stage)
    {
        var sheet = new ContactSheet(5, ThumbnailSet.Size, ThumbnailSet.Size);
        foreach (Entry<TankPlan> demo in YamlFile.LoadEntries<TankPlan>(TankPlan.DemoFile))
            sheet.Add(demo.Id, Thumbnails.RenderThumbnail(stage.Show(demo.Value, seconds: 0.1f))!.ToBitmap());

        return sheet.Finish();
    }

    /// <summary>Every gravel in an empty tank, each in front of another background.</summary>
    private static SKBitmap Gravels(Stage stage)
    {
        // The item library is read before the first Show, which would otherwise have started the
        // game.
        TankStage.Start();
        ItemPt[] items = [.. Manager.Instance.ItemPtLibrary.All];
        BackgroundPt[] backgrounds = [.. items.OfType<BackgroundPt>().Where(item => item.Suits(WaterType.Fresh | WaterType.Salt))];
        var sheet = new ContactSheet(3, 640, 360);
        foreach ((int index, GravelPt gravel) in items.OfType<GravelPt>().Index())
        {
            // Wraps round when gravels outnumber backgrounds: with five backgrounds, gravel 0 gets
            // number 2 and gravel 3 gets number 0.
            string background = backgrounds[(index + 2) % backgrounds.Length].UniqueId;
            stage.Show(
                new TankPlan { Tank = KnownIds.FirstTank, Gravel = gravel.UniqueId, Background = background, Seed = index }, seconds: 0.1f);
            sheet.Add($"{gravel.UniqueId}, {background}", stage.Capture());
        }

        return sheet.Finish();
    }
}
