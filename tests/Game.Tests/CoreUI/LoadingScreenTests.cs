/*
 * Checks the loading bar's progress over time and the choice of text for localised labels. The bar
 * test steps the host and compares the manager's own counter with the fill of the drawn image. The
 * label tests set the current UI culture before the first step, because a label picks its text
 * when it starts.
 */
using System.Globalization;

namespace MonsterChase.Game.Tests.CoreUI;

public sealed class LoadingScreenTests : GameTest
{
    [Fact]
    public void The_drawn_bar_fills_a_two_hundredth_every_step_and_passes_full_after_about_six_seconds()
    {
        var loading = new GameObject("Loading").AddComponent<LoadingManager>();
        var bar = loading.progressBar!.image!;
        Host.Step();
        Assert.Equal(LoadingManager.Step, loading.fillAmomut, 5);
        Assert.Equal(loading.fillAmomut, bar.FillAmount, 5);
        Assert.Equal("version: " + Application.Version, loading.txt_Version!.Value);

        Host.StepSeconds(0.5f);
        var steps = loading.fillAmomut / LoadingManager.Step;
        // The number of steps taken is recovered by dividing the fill by the step size. The lower
        // bound lets a step last up to 0.034 s, which gives about 14.7 steps in half a second.
        Assert.InRange(steps, 0.5f / 0.034f, (0.5f / LoadingManager.StepSeconds) + 1f);
        Assert.Equal(loading.fillAmomut, bar.FillAmount, 5);

        Host.StepSeconds(5.4f);
        Assert.True(loading.fillAmomut <= 1f);
        Assert.True(Host.StepUntil(() => loading.fillAmomut > 1f, 60));
        Assert.InRange(Time.GameTime, 6f, 7f);
        // The counter runs past 1 while the image reads exactly 1, so the two agree only until the
        // bar is full.
        Assert.Equal(1f, bar.FillAmount);
    }

    [Theory]
    [InlineData("vi-VN", "Đang tải...")]
    [InlineData("fr-FR", "Chargement...")]
    [InlineData("zh-CN", "Loading...")]
    [InlineData("en-US", "Loading...")]
    public void A_label_takes_the_system_languages_text_when_it_starts(string culture, string expected)
    {
        var previous = CultureInfo.CurrentUICulture;
        // The culture is ambient state that outlives the test, so the finally block has to put it
        // back even when the assertion fails.
        CultureInfo.CurrentUICulture = new CultureInfo(culture);
        try
        {
            var text = Theme.Label(Theme.Canvas("Canvas").Transform, "?");
            text.GameObject.AddComponent<LocalizationText>().textData = GameTexts.Loading;
            Host.Step();
            Assert.Equal(expected, text.Value);
        }
        finally
        {
            CultureInfo.CurrentUICulture = previous;
        }
    }

    /// <summary>
    /// Each translation holds its own field name, so the returned text tells which field was used.
    /// Hindi and Chinese have texts here and still give English, as does Dutch, which has none.
    /// </summary>
    [Theory]
    [InlineData("Vietnamese", "vi")]
    [InlineData("Korean", "ko")]
    [InlineData("Thai", "th")]
    [InlineData("Chinese", "en")]
    [InlineData("Hindi", "en")]
    [InlineData("Dutch", "en")]
    public void The_translation_is_picked_by_language_with_hindi_and_chinese_never_shown(string language, string field)
    {
        var data = new LocalizationData { en = "en", vi = "vi", ko = "ko", th = "th", hi = "hi", zh = "zh" };

        Assert.Equal(field, data.For(language));
    }

    [Fact]
    public void An_empty_translation_shows_empty_and_an_object_without_a_label_is_left_alone()
    {
        var previous = CultureInfo.CurrentUICulture;
        CultureInfo.CurrentUICulture = new CultureInfo("vi-VN");
        try
        {
            var text = Theme.Label(Theme.Canvas("Canvas").Transform, "old");
            text.GameObject.AddComponent<LocalizationText>().textData = new LocalizationData { en = "English", vi = "" };
            // This object has no label to write to; its component must start without logging an
            // error.
            new GameObject("Bare").AddComponent<LocalizationText>().textData = GameTexts.Loading;
            Host.Step();
            Assert.Equal("", text.Value);
            Assert.Empty(Errors);
        }
        finally
        {
            CultureInfo.CurrentUICulture = previous;
        }
    }
}
