/*
 * Finds the picture of a prototype or a tank in the cheapest place that has it: a sprite in
 * memory, then a file, then a fresh render that is saved for the next time. Prototypes with a
 * prerendered picture skip all this and load it from the resources. Tanks of other players are
 * rendered without reading or writing a file. When a look changes, DestroyThumbnail drops both
 * file and sprite, so that the next GetSprite renders anew.
 */
using System.Runtime.CompilerServices;
using Marindel3.Logic;
using Tessmar.Host.Rendering;

namespace Marindel3.Gfx;

/// <summary>The pictures of prototypes and tanks: rendered once, kept as files, and held as sprites while they are in use.</summary>
public sealed class Thumbnails : IThumbnails
{
    public const string EggPath = "Thumbnails/Egg";
    public const string FriendPath = "Thumbnails/Friend";

    private const int SpriteCacheSize = 20;

    private readonly TMCache<ItemPt, Sprite> sprites = new(SpriteCacheSize);
    /// <summary>
    /// Holds its tanks weakly, so a sprite kept here does not keep its tank in memory.
    /// </summary>
    private readonly ConditionalWeakTable<Aquarium, Sprite> tankSprites = [];

    // Spares the disk while a decoration is dragged, which changes the tank's look in every frame.
    private readonly HashSet<string> tanksKnownToHaveNoFile = [];
    private int spritesMade;

    /// <summary>
    /// A failed load leaves the field null, so the next read tries again.
    /// </summary>
    public Sprite? EggSprite => field ??= LoadSprite(EggPath);

    public Sprite? FriendSprite => field ??= LoadSprite(FriendPath);

    /// <summary>None without a graphics device, and for a prototype that has neither a picture nor a look to take one of.</summary>
    public static Texture2D? RenderThumbnail(ItemPt prototype) => Graphics.Device is null ? null : prototype switch
    {
        AquariumPt tank => TankPortraits.Render(tank, null),
        BackgroundPt background => Swatches.Render(background.GfxData),
        GravelPt gravel => Swatches.Render(gravel.GfxData),
        LightPt lamp => Swatches.Render(lamp.GfxDataLight),
        _ when ViewFactory.CreateForThumbnail(prototype) is var (view, lights) =>
            Portraits.Render(view.SceneObject, lights, () => view.InitializeForThumbnail(prototype)),
        _ => null,
    };

    public static Texture2D? RenderThumbnail(Aquarium tank) => Graphics.Device is null ? null : TankPortraits.Render(tank.Prototype, tank);

    public Sprite? GetSprite(ItemPt prototype)
    {
        if (prototype.PrerenderedThumbnail is { } path)
            return LoadSprite(path);
        if (sprites.Get(prototype, out Sprite? sprite))
            return sprite;
        // The picture of a temporary prototype is rendered and shown too, but RenderAndSave writes
        // no file for it.
        if ((ThumbnailFiles.Load(prototype.UniqueId) ?? RenderAndSave(prototype)) is not { } picture)
            return null;

        sprites.Add(prototype, sprite = new Sprite(picture));
        // Runs on the 20th, 40th and 60th sprite and so on, about once for each cacheful made.
        if (++spritesMade % SpriteCacheSize == 0)
            Helper.FreeUnusedMemory();
        return sprite;
    }

    public Sprite? GetSprite(Aquarium tank)
    {
        // While a game is loading, a tank without a sprite gets null here and nothing is rendered.
        if (tankSprites.TryGetValue(tank, out Sprite? sprite) || Manager.IsLoading)
            return sprite;
        if (((IsOwn(tank) ? ThumbnailFiles.Load(tank.ThumbId) : null) ?? RenderAndSave(tank)) is not { } picture)
            return null;

        tankSprites.Add(tank, sprite = new Sprite(picture));
        return sprite;
    }

    /// <summary>
    /// A picture still queued for writing counts as existing, so it is not rendered twice.
    /// </summary>
    public bool ThumbNeedsToBePersisted(ItemPt prototype) =>
        prototype is { PrerenderedThumbnail: null, MarkedAsTemporary: false } && !ThumbnailFiles.Exists(prototype.UniqueId);

    public void CreateThumbFile(ItemPt prototype)
    {
        if (ThumbNeedsToBePersisted(prototype))
            RenderAndSave(prototype);
    }

    public void CreateThumbFile(Aquarium tank)
    {
        if (!ThumbnailFiles.Exists(tank.ThumbId))
            RenderAndSave(tank);
    }

    public void DestroyThumbnail(ItemPt prototype)
    {
        ThumbnailFiles.Delete(prototype.UniqueId);
        sprites.Remove(prototype);
    }

    public void DestroyThumbnail(Aquarium tank)
    {
        // Add returns false for an id already in the set, so repeated changes delete the file
        // once. RenderAndSave takes the id out again when it saves a new file; without that, the
        // next change would leave an outdated file behind. During loading the file is kept.
        if (!Manager.IsLoading && IsOwn(tank) && tanksKnownToHaveNoFile.Add(tank.ThumbId))
            ThumbnailFiles.Delete(tank.ThumbId);
        tankSprites.Remove(tank);
    }

    public void ClearSpriteCache() => sprites.Clear();

    public void EraseThumbAndTextureFolders()
    {
        ThumbnailFiles.EraseAll();
        ThumbnailFiles.EraseFolder(AppearanceTextureCache.Folder);
        MR3FW3Manager.EraseStorage();
        tankSprites.Clear();
    }

    // Somebody else's tank may have changed since it was last seen, or share its id with one of the player's.
    private static bool IsOwn(Aquarium tank) => !tank.Player.IsDummy;

    /// <summary>
    /// Asks for a plain object because the resource may be a sprite or a bare texture, which is
    /// then wrapped.
    /// </summary>
    private static Sprite? LoadSprite(string path) => Resources.Load<object>(path) switch
    {
        Sprite sprite => sprite,
        Texture texture => new Sprite(texture),
        _ => null,
    };

    private static Texture2D? RenderAndSave(ItemPt prototype)
    {
        Texture2D? picture = RenderThumbnail(prototype);
        if (picture is not null && !prototype.MarkedAsTemporary)
            ThumbnailFiles.Save(prototype.UniqueId, picture);
        return picture;
    }

    private Texture2D? RenderAndSave(Aquarium tank)
    {
        Texture2D? picture = RenderThumbnail(tank);
        // A foreign tank's picture is returned unsaved, as its id could overwrite the file of one
        // of the player's own.
        if (picture is not null && IsOwn(tank))
        {
            ThumbnailFiles.Save(tank.ThumbId, picture);
            tanksKnownToHaveNoFile.Remove(tank.ThumbId);
        }

        return picture;
    }
}
