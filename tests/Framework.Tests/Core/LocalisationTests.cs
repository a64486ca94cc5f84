/*
 * Follows texts from file to screen: parsing a line, merging the files of a language folder,
 * falling back to the default language, and mapping culture names to languages and folder codes.
 * Write creates the tables under the test's own folder before the settings are initialised with
 * that path.
 */
using TessmarV2.Localisation;

namespace Marindel.Tests.Framework.Core;

public sealed class LocalisationTests : WorldTest
{
    /// <summary>
    /// The separator is an equals sign with a space on both sides: "key=value" has none and "key =
    /// a = b" has two, so both give null. A trailing space stays in the value, and a leading
    /// backslash protects a leading space. The verbatim string holds \n as two characters, which
    /// parsing leaves alone.
    /// </summary>
    [Theory]
    [InlineData("key = value ", "value ")]
    [InlineData(@"key = \ two\nlines", @" two\nlines")]
    [InlineData("key=value", null)]
    [InlineData("key = a = b", null)]
    [InlineData("// key = value", null)]
    [InlineData(" = value", null)]
    public void ALineIsAnEntryOnlyWithExactlyOneSeparator(string line, string? expected)
    {
        TextTableFormat.TryParse(line, out _, out var value);
        Assert.Equal(expected, value);
    }

    [Fact]
    public void WhatTheCurrentLanguageLacksOrCannotFormatComesFromTheDefault()
    {
        Write("en/shop.txt", "buy = Buy {0}\nsell = Sell {0}\nonly = English\nblank = English");
        Write("de/a.txt", "buy = alt\r\nsell = Verkaufe {1}\r\nblank = ");
        // Both German files define "buy", and the one in b.txt must win over a.txt.
        Write("de/b.txt", "buy = Kaufe {0}");
        var settings = new LocalisationSettings(Folder.Path, SystemLanguage.English, SystemLanguage.German);
        settings.Init(false);
        var texts = settings.Get();

        Assert.Equal("Kaufe Guppy", texts.GetString("buy", "Guppy"));
        Assert.Equal("Kaufe Guppy", texts.GetString("buy", new object[] { "Guppy" }));
        // Without the cast, null would be passed as the argument array itself instead of as one
        // empty argument.
        Assert.Equal("Kaufe ", texts.GetString("buy", (object?)null));
        // Without arguments the text is not formatted, so its placeholder stays.
        Assert.Equal("Kaufe {0}", texts.GetString("buy"));
        // The German text asks for a second argument that is not given, so the English one is
        // formatted instead.
        Assert.Equal("Sell Guppy", texts.GetString("sell", "Guppy"));
        // "blank" exists in German, so its empty text stands and English is not asked; "absent" is
        // in neither language and is the one key recorded as missing.
        Assert.Equal(["English", "", ""], new[] { "only", "blank", "absent" }.Select(key => texts.GetString(key)));
        Assert.Equal(["absent"], texts.MissingKeys);
    }

    [Theory]
    [InlineData("de-AT", SystemLanguage.German, "de")]
    [InlineData("nb-NO", SystemLanguage.Norwegian, "no")]
    [InlineData("zh-Hant-TW", SystemLanguage.ChineseTraditional, "zh")]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified, "zh")]
    [InlineData("hi", SystemLanguage.Hindi, "hi")]
    [InlineData("", SystemLanguage.Unknown, "und")]
    public void ACultureFindsItsLanguageAndFolder(string culture, SystemLanguage language, string code)
    {
        Assert.Equal(language, LanguageCodes.FromCultureName(culture));
        // Both Chinese variants share "zh", so a code does not always lead back to one language.
        Assert.Equal(code, language.ToCode());
    }

    private void Write(string name, string text)
    {
        var path = Path.Combine(Folder.Path, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
