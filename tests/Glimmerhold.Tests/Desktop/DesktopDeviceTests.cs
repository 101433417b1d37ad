/*
 * Checks how a culture name is mapped to a SystemLanguage.
 */
using Glimmerhold.Desktop;

namespace Glimmerhold.Tests;

public class DesktopDeviceTests
{
    /// <summary>
    /// Chinese is told apart by script or region, so zh-Hans-SG is simplified and zh-HK
    /// traditional, while a bare zh stays plain Chinese. A language without a case or an empty name
    /// gives Unknown.
    /// </summary>
    [Theory]
    [InlineData("th-TH", SystemLanguage.Thai)]
    [InlineData("ar-EG", SystemLanguage.Arabic)]
    [InlineData("pt-BR", SystemLanguage.Portuguese)]
    [InlineData("zh-CN", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-Hans-SG", SystemLanguage.ChineseSimplified)]
    [InlineData("zh-TW", SystemLanguage.ChineseTraditional)]
    [InlineData("zh-HK", SystemLanguage.ChineseTraditional)]
    [InlineData("zh", SystemLanguage.Chinese)]
    [InlineData("nl-NL", SystemLanguage.Unknown)]
    [InlineData("", SystemLanguage.Unknown)]
    public void TheSystemsCultureNamesItsLanguage(string culture, SystemLanguage language) =>
        Assert.Equal(language, DesktopDevice.LanguageOf(culture));
}
