/*
 * Opens system typefaces and pairs each with a HarfBuzz font for shaping. Open caches by family
 * and weight, and Find asks the system for a match, then goes through Open by family name. Callers
 * can therefore compare faces by reference, as ShapedText does to split runs.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tessmar.Host.Widgets;

/// <summary>One typeface of the system, ready for shaping and rasterising. Faces never change, so all worlds share them.</summary>
internal sealed class FontFace
{
    /// <summary>
    /// Null is cached too, so a family found missing is not looked up again.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, int Weight), FontFace?> Opened = new();
    private static readonly Lazy<FontFace> LastResortFace = new(() => new FontFace(SKTypeface.Default));

    private FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using Blob blob = typeface.OpenStream(out int index)?.ToHarfBuzzBlob() ?? Blob.Empty;
        // HarfBuzz counts references, so Shaper keeps the face alive after these handles are
        // disposed.
        using var face = new Face(blob, index);
        UnitsPerEm = face.UnitsPerEm;
        Shaper = new HarfBuzzSharp.Font(face);
        // With this scale, shaped positions come out in font units, which ShapedText divides by
        // UnitsPerEm to get shares of the font size.
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public static FontFace LastResort => LastResortFace.Value;

    public SKTypeface Typeface { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public int UnitsPerEm { get; }

    /// <summary>Null when the system lacks the family.</summary>
    public static FontFace? Open(string family, int weight) => Opened.GetOrAdd((family, weight), static wish =>
    {
        using SKFontStyleSet styles = SKFontManager.Default.GetFontStyles(wish.Family);
        return styles.Count > 0 && styles.CreateTypeface(StyleOf(wish.Weight)) is { } typeface ? new FontFace(typeface) : null;
    });

    /// <summary>Any face of the system that has the character.</summary>
    public static FontFace? Find(int character, int weight, string language) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(weight), [language], character) is { } typeface
            ? Open(typeface.FamilyName, weight)
            : null;

    public bool Has(int character) => Shaper.TryGetNominalGlyph(character, out _);

    private static SKFontStyle StyleOf(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
