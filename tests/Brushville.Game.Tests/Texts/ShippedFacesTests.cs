/*
 * Compares the characters of the text tables with the glyphs of the fonts. FacePair.Load gives a
 * first face, and for Japanese and Chinese a second one, and a character may come from either. The
 * last test checks that widths measured across the two faces agree.
 */
using Brushville.Desktop.Ui;
using Brushville.Game.Config;
using Brushville.Game.Services;
using Brushville.Game.Texts;

namespace Brushville.Game.Tests.Texts;

/// <summary>The faces in the release draw every character of every language's texts, so no text shows a missing-glyph box.</summary>
public class ShippedFacesTests
{
    public static TheoryData<VarnelLanguage, bool> LanguagesAndWeights()
    {
        var data = new TheoryData<VarnelLanguage, bool>();
        foreach (var language in LanguageCodes.Languages)
        {
            data.Add(language, false);
            data.Add(language, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LanguagesAndWeights))]
    public void EveryCharacterOfTheTextsHasAGlyph(VarnelLanguage language, bool bold)
    {
        var faces = FacePair.Load(language, bold);
        Assert.NotNull(faces);
        var table = LocalizedTexts.TableOf(language);
        // Runes keep a character made of two UTF-16 units whole. Spaces and control characters
        // such as line breaks are left out, as they need no glyph.
        var missing = table.Texts.Values.SelectMany(t => t.EnumerateRunes()).Select(r => r.Value).Distinct()
            .Where(c => c > ' ' && !faces.Latin.Has(c) && !faces.FromCjk(c))
            .Select(c => char.ConvertFromUtf32(c))
            .ToList();
        Assert.True(missing.Count == 0, $"{LanguageCodes.CodeOf(language)}: no glyph for {string.Concat(missing)}");
    }

    [Fact]
    public void OnlyJapaneseAndChineseLoadTheSecondFace()
    {
        // With no second face, the Cyrillic letters must come from the first one.
        Assert.Null(FacePair.Load(VarnelLanguage.Russian, bold: true)!.Cjk);
        Assert.NotNull(FacePair.Load(VarnelLanguage.Japanese, bold: true)!.Cjk);
        Assert.NotNull(FacePair.Load(VarnelLanguage.ChineseSimplified, bold: false)!.Cjk);
    }

    [Fact]
    public void AnIdeographIsAsWideAsTheEmOfTheFirstFace()
    {
        var faces = FacePair.Load(VarnelLanguage.Japanese, bold: true)!;
        // At size 100 the ideograph must measure EmPerSize × 100, give or take 1.
        Assert.Equal(faces.EmPerSize * 100f, faces.Measure("家", 100f), 1f);
        Assert.True(faces.Measure("Wall", 100f) > faces.Measure("ill", 100f));
    }
}
