/*
 * Checks how a system language code is derived from a culture name or, when that is empty, from
 * the locale environment variables. The variables are passed in as a lookup function, so the real
 * environment plays no part.
 */
namespace Dovelane.Tests.Game.Core.Localization;

public class SystemLanguageTests
{
    /// <summary>
    /// LC_ALL is asked before LC_MESSAGES and LANG, and empty counts as unset. "POSIX" names no
    /// language yet still ends the search, so the Korean LANG behind it is ignored.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", null, null, "en_GB.UTF-8", "ko")]
    [InlineData("", null, null, "ko_KR.UTF-8", "ko")]
    [InlineData("", "ko_KR.UTF-8", null, "en_US.UTF-8", "ko")]
    [InlineData("", null, "ko_KR", "en_US", "ko")]
    [InlineData("", "", "", "en@euro", "en")]
    [InlineData("", null, null, "C.UTF-8", null)]
    [InlineData("", "POSIX", null, "ko_KR", null)]
    [InlineData("", null, null, null, null)]
    public void TheCultureElseTheFirstSetLocaleVariableNamesTheLanguage(string culture, string? all, string? messages, string? lang, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, SystemLanguage.Code(culture, name => environment.GetValueOrDefault(name)));
    }
}
