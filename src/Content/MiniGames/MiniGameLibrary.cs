/*
 * Puts the mini games' assets under paths from which they are loaded later. Register passes
 * functions to Resources and Templates, so YAML is read and meshes are built only when those
 * functions run. Each kind of loot gets a shape, a glow quad and a template that loads both by
 * path, so the paths in RegisterLoot and AddPart have to match.
 */
using Marindel3.Content.Yaml;
using Marindel3.Gfx;
using Tessmar.Host.Rendering;

namespace Marindel3.Content.MiniGames;

/// <summary>Registers the floors of the catch game, the loot of the runner, and the pictures for their windows.</summary>
public static class MiniGameLibrary
{
    private const float GlowSize = 3;
    private const string PosterFile = "minigames/posters.yaml";

    private static readonly string[] Posters = ["Lake", "Reef", "Run"];

    public static void Register()
    {
        // Each value of the enum needs a YAML file named after it in lower case.
        foreach (CatchFishGameType type in Enum.GetValues<CatchFishGameType>())
            Resources.Register(CatchGround.PathOf(type), () => YamlFile.Load<CatchGround>($"minigames/{type}.yaml".ToLowerInvariant()));
        foreach (string place in Posters)
            Resources.Register("Posters/" + place, () => PaintPoster(place));

        RegisterLoot(LootType.Coin, LootMeshes.Coin, new Color(1, 0.75f, 0.2f));
        RegisterLoot(LootType.XP, LootMeshes.Star, new Color(1, 0.95f, 0.7f));
        RegisterLoot(LootType.Cowry, LootMeshes.Cowry, new Color(1, 0.6f, 0.95f));
    }

    /// <summary>
    /// The id must occur exactly once in the file, or Single throws.
    /// </summary>
    private static Sprite PaintPoster(string place) =>
        YamlFile.LoadEntries<PosterLook>(PosterFile).Single(entry => entry.Id == place).Value.Paint();

    private static void RegisterLoot(LootType type, Func<Mesh> shape, Color glow)
    {
        string path = RunnerGameLoot.TemplateOf(type);
        Resources.Register(path + "/Shape", shape);
        Resources.Register(path + "/Glow", () => Primitives.Quad(GlowSize, GlowSize));
        // Builds an inactive object with two children, one for the shape and one for its glow.
        Templates.Register(path, () =>
        {
            var loot = SceneObject.Inactive(path);
            loot.Add(new RunnerGameLoot { LootType = type });
            AddPart(loot, path + "/Shape", new Material("Loot"));
            AddPart(loot, path + "/Glow", new Material("LootGlow") { Color = glow });
            return loot;
        });
    }

    /// <summary>
    /// The mesh's path also becomes the name of the child object.
    /// </summary>
    private static void AddPart(SceneObject loot, string mesh, Material material) =>
        new SceneObject(mesh, loot.Transform) { Layer = ResourcesGfx.LayerGameContent }
            .Add(new MeshRenderer { Mesh = Resources.Load<Mesh>(mesh), Material = material });
}
