/*
 * Checks that a culture is reduced to the name of its language, whatever script or region it
 * carries, and that a language set with ShowLanguageInstead wins over the system's until null
 * clears it.
 */
using System.Globalization;

namespace MonsterChase.Engine.Tests.Runtime;

public sealed class SystemLanguageTests
{
    [Theory]
    [InlineData("vi", "Vietnamese")]
    [InlineData("ru", "Russian")]
    [InlineData("vi-VN", "Vietnamese")]
    [InlineData("ru-RU", "Russian")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("zh-Hans-CN", "Chinese")]
    [InlineData("", "English")]
    public void A_system_language_with_or_without_a_region_resolves_to_its_language(string culture, string language) =>
        Assert.Equal(language, Application.LanguageOf(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void A_language_shown_instead_replaces_the_systems_until_cleared()
    {
        var before = CultureInfo.CurrentUICulture;
        try
        {
            CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo("ko");
            Assert.Equal("Korean", Application.SystemLanguage);
            Application.ShowLanguageInstead("English");
            Assert.Equal("English", Application.SystemLanguage);
            Application.ShowLanguageInstead(null);
            Assert.Equal("Korean", Application.SystemLanguage);
        }
        finally
        {
            // Both settings are static and would leak into later tests, so they are put back even
            // when an assert above fails.
            Application.ShowLanguageInstead(null);
            CultureInfo.CurrentUICulture = before;
        }
    }
}
