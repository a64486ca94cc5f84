using Tessmar.Host.Rendering;
using Tessmar.Host.Widgets;

namespace Tessmar.Kit;

/// <summary>What an image shows: a string names an icon, a sprite stands for itself, and the default is filled in later.</summary>
public readonly record struct Artwork(Sprite? Sprite)
{
    public static implicit operator Artwork(string icon) => new(Icons.Get(icon));

    public static implicit operator Artwork(Sprite? sprite) => new(sprite);
}
