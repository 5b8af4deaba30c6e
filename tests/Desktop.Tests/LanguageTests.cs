/*
 * Checks that the font chosen for a language has the letters of the game's texts, and that the
 * loading label changes with the system language. The font tests call UIFontChoice directly and
 * pass their own lookup for system fonts, which lets them force a found or a missing font. The
 * label test runs the game in a window and compares screenshots. Log messages are captured from
 * construction until Dispose, which also resets the shared language override.
 */
using MonsterChase.Engine;
using MonsterChase.Game;

namespace MonsterChase.Desktop.Tests;

/// <summary>The loading text in the system language, drawn with a font that has its letters.</summary>
public sealed class LanguageTests : IDisposable
{
    private static readonly string Bundled = Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    // Where the loading label sits in a 1280x720 window.
    private static readonly (int X, int Y, int Width, int Height) Label = (440, 490, 400, 45);

    private readonly string folder = Directory.CreateTempSubdirectory("monster-chase-language-").FullName;

    private readonly List<string> logs = [];

    public LanguageTests() => Debug.MessageLogged += Capture;

    public void Dispose()
    {
        Debug.MessageLogged -= Capture;
        // The fallback to English changes state that the whole process shares; null takes the
        // override away so that it does not reach later tests.
        Application.ShowLanguageInstead(null);
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData("Vietnamese")]
    [InlineData("Russian")]
    [InlineData("French")]
    public void The_bundled_font_loads_every_letter_of_the_latin_vietnamese_and_cyrillic_texts(string language)
    {
        // The lookup throws, so the case fails if the choice turns to a system font at all.
        var choice = UIFontChoice.For(language, Bundled, _ => throw new InvalidOperationException("no system font is needed"));

        Assert.StartsWith(Bundled, choice.Regular, StringComparison.Ordinal);
        foreach (var text in GameTexts.All)
            Assert.All(text.For(language).EnumerateRunes(), r => Assert.Contains(r.Value, choice.Codepoints));
    }

    [Theory]
    [InlineData("Korean", "ko")]
    [InlineData("Japanese", "ja")]
    [InlineData("Thai", "th")]
    public void A_script_the_bundled_font_lacks_loads_an_installed_font_with_its_letters_or_falls_back_to_english_with_one_line(string language, string code)
    {
        GameTexts.RequireGlyphs();
        var installed = SystemFonts.ForLanguage(code);
        // A machine without such a font fails the test rather than skipping it, because the checks
        // below need a real font file.
        Assert.True(installed != null, $"no font for :lang={code} is installed (the CI installs fonts-nanum, fonts-ipafont-gothic and fonts-tlwg-loma-ttf)");
        Assert.True(File.Exists(installed.Regular) && File.Exists(installed.Bold));

        var found = UIFontChoice.For(language, Bundled, _ => installed);
        Assert.Equal(installed.Regular, found.Regular);
        foreach (var text in GameTexts.All)
            Assert.All(text.For(language).EnumerateRunes(), r => Assert.Contains(r.Value, found.Codepoints));
        // Must come before the second choice: the log is still empty here, so the single message
        // asserted below can only come from the fallback.
        Assert.Empty(logs);

        var missing = UIFontChoice.For(language, Bundled, _ => null);
        Assert.StartsWith(Bundled, missing.Regular, StringComparison.Ordinal);
        Assert.Equal("English", Application.SystemLanguage);
        Assert.Contains(language, Assert.Single(logs), StringComparison.Ordinal);
    }

    [Fact]
    public void A_language_without_an_installed_font_is_not_found()
    {
        Assert.Null(SystemFonts.ForLanguage("zz"));
    }

    [Theory]
    [InlineData("vi")]
    [InlineData("ru")]
    [InlineData("ko")]
    public void The_loading_text_shows_in_a_system_language_named_without_a_region(string lang)
    {
        var english = Shot("C.UTF-8");
        var translated = Shot(lang);

        // The comparison is limited to the label's rectangle, so a difference elsewhere in the
        // window cannot pass for a translation. More than two percent must have changed.
        Assert.True(PictureChange.ChangedShare(english, translated, Label) > 0.02, $"the loading label under LANG={lang} looks as the English one");
    }

    private PngImage Shot(string lang)
    {
        var shot = Path.Combine(folder, $"loading-{lang}.png");
        // LC_ALL overrides LANG, so both are set; otherwise a value inherited from the test
        // machine could decide the language. Each language also gets its own data folder, so no
        // run starts from settings another one saved.
        var run = GameProcess.RunInWindow(Path.Combine(folder, "data-" + lang), TimeSpan.FromMinutes(1), new Dictionary<string, string> { ["LANG"] = lang, ["LC_ALL"] = lang },
            "--scene", "BootScene", "--seconds", "1", "--screenshot", shot);
        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Output}\n{run.Errors}");
        return PngImage.Read(shot);
    }

    private void Capture(LogType type, string message) => logs.Add(message);
}
