using Tessmar.Host.Rendering;

namespace Marindel3.Logic;

/// <summary>Renders, stores and caches the pictures of prototypes and tanks. Absent in a game that shows nothing.</summary>
public interface IThumbnails
{
    Sprite? GetSprite(ItemPt prototype);

    Sprite? GetSprite(Aquarium tank);

    bool ThumbNeedsToBePersisted(ItemPt prototype);

    void CreateThumbFile(ItemPt prototype);

    void CreateThumbFile(Aquarium tank);

    void DestroyThumbnail(ItemPt prototype);

    /// <summary>Called on every change of the tank's look, so many times a second while a decoration is dragged.</summary>
    void DestroyThumbnail(Aquarium tank);

    void ClearSpriteCache();

    /// <summary>Deletes all stored thumbnails and all generated textures and meshes.</summary>
    void EraseThumbAndTextureFolders();

    Sprite? EggSprite { get; }

    /// <summary>Stands for a friend's tank that has no picture.</summary>
    Sprite? FriendSprite { get; }
}
