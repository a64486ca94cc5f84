using SkiaSharp;
using Svg.Skia;
using Tessmar.Host.Rendering;

namespace Tessmar.Host.Widgets;

/// <summary>An SVG drawing as a sprite. It has no texture of its own: an image rasterises it at the size it is shown in.</summary>
public sealed class VectorSprite : Sprite
{
    private const string TintKeyword = "currentColor";

    private readonly SKSvg document;

    private VectorSprite(SKSvg document, SKPicture picture)
        : base(Texture2D.Clear, new Rect(0, 0, picture.CullRect.Width, picture.CullRect.Height), new Vector2(0.5f))
    {
        this.document = document;
        Picture = picture;
    }

    /// <summary>A drawing in <c>currentColor</c> takes its image's colour; any other keeps its own and takes only the alpha.</summary>
    public bool IsTintable { get; private init; }

    internal SKPicture Picture { get; }

    public static VectorSprite Parse(string name, string svg)
    {
        var document = new SKSvg();
        SKPicture picture = document.FromSvg(svg.Replace(TintKeyword, "#fff")) is { CullRect.IsEmpty: false } drawn
            ? drawn
            : throw new InvalidDataException($"The drawing \"{name}\" is empty or not SVG.");
        return new VectorSprite(document, picture) { Name = name, IsTintable = svg.Contains(TintKeyword) };
    }

    protected override void OnDestroy() => document.Dispose();
}
