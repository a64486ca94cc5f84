namespace Tessmar.Host.Widgets;

/// <summary>Chooses the face for each character: the font's families, then those of its script, then whatever the system has.</summary>
public sealed class FontLibrary
{
    private static readonly WorldLocal<FontLibrary> Local = new(() => new FontLibrary());

    private static readonly string[] Thai = ["Noto Sans Thai", "Noto Looped Thai", "Leelawadee UI", "Thonburi", "Tahoma"];
    private static readonly string[] Chinese = ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei UI", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Noto Sans JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans"];

    private readonly Dictionary<(Font Font, int Character), FontFace> choices = [];

    public static FontLibrary Current => Local.Value;

    /// <summary>The two-letter code of the interface's language. Chinese and Japanese draw the same characters differently.</summary>
    public string Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                choices.Clear();
                WidgetSystem.Current.Atlas.Clear();
            }
        }
    } = "en";

    /// <summary>Whether any font of the system has the character.</summary>
    public bool CanDraw(int character) => FaceFor(Font.Default, character).Has(character);

    internal FontFace FaceFor(Font font, int character)
    {
        if (!choices.TryGetValue((font, character), out FontFace? face))
        {
            choices[(font, character)] = face = Choose(font, character);
        }

        return face;
    }

    private FontFace Choose(Font font, int character)
    {
        string[] ofScript = LineBreaks.IsThai(character) ? Thai
            : !LineBreaks.IsIdeographic(character) ? []
            : Language == "ja" || LineBreaks.IsKana(character) ? [.. Japanese, .. Chinese]
            : [.. Chinese, .. Japanese];
        foreach (string family in ofScript.Concat(font.Families).Concat(Font.CommonFamilies))
        {
            if (FontFace.Open(family, font.Weight) is { } face && face.Has(character))
            {
                return face;
            }
        }

        return FontFace.Find(character, font.Weight, Language) ?? FontFace.LastResort;
    }
}
