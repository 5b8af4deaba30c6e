using MonsterChase.Engine;

namespace MonsterChase.Desktop;

/// <summary>
/// Which font files the UI loads, and which letters: the bundled sans for the Latin, Vietnamese and Cyrillic
/// languages; for a language in another script, an installed font that has it, or else the bundled sans with the
/// texts shown in English.
/// </summary>
internal sealed record UIFontChoice(string Regular, string Bold, int[] Codepoints)
{
    /// <summary>Languages the bundled font cannot draw, by fontconfig code, with the blocks their texts use.</summary>
    private static readonly Dictionary<string, (string Code, (int From, int To)[] Blocks)> Scripts = new(StringComparer.Ordinal)
    {
        ["Korean"] = ("ko", [(0x3131, 0x318E)]),
        ["Japanese"] = ("ja", [(0x3000, 0x303F), (0x3041, 0x30FF)]),
        ["Thai"] = ("th", [(0x0E01, 0x0E5B)]),
    };

    public static UIFontChoice ForSystemLanguage(string bundledFolder) =>
        For(Application.SystemLanguage, bundledFolder, SystemFonts.ForLanguage);

    /// <summary>The choice for <paramref name="language"/>; a script without an installed font switches the texts to English.</summary>
    internal static UIFontChoice For(string language, string bundledFolder, Func<string, SystemFonts.Faces?> findFont)
    {
        var bundled = new UIFontChoice(Path.Combine(bundledFolder, "DejaVuSans.ttf"), Path.Combine(bundledFolder, "DejaVuSans-Bold.ttf"), UIFonts.Codepoints());
        if (!Scripts.TryGetValue(language, out var script))
            return bundled;
        var faces = findFont(script.Code);
        if (faces == null)
        {
            Debug.Log($"No installed font draws {language} (fontconfig finds none for :lang={script.Code}); the texts show in English");
            Application.ShowLanguageInstead("English");
            return bundled;
        }
        var codepoints = new SortedSet<int>(bundled.Codepoints);
        foreach (var (from, to) in script.Blocks)
        {
            for (var c = from; c <= to; c++)
                codepoints.Add(c);
        }
        codepoints.UnionWith(TextGlyphs.Codepoints);
        return new UIFontChoice(faces.Regular, faces.Bold, [.. codepoints]);
    }
}
