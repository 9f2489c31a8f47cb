/*
 * Checks how DeviceLanguage turns a locale name, the environment or a command-line argument into a
 * platform language name, with English for whatever it does not recognise. The environment is
 * passed in as a lookup function, so the results do not depend on the machine running the tests.
 */
namespace Zorvane.Tests.text;

public class device_language_tests
{
    /// <summary>
    /// A name that is not listed yields the default tuple, whose value is null, just as an unset
    /// variable would.
    /// </summary>
    private static Func<string, string?> Env(params (string name, string value)[] vars) =>
        n => vars.FirstOrDefault(v => v.name == n).value;

    /// <summary>
    /// Encoding and modifier suffixes do not matter. For Chinese the script outranks the region:
    /// zh-Hant-CN is traditional and zh_Hans_HK simplified. The language part is matched whole, so
    /// kok_IN is not taken for Korean.
    /// </summary>
    [Theory]
    [InlineData("ko_KR.UTF-8", "Korean")]
    [InlineData("ko", "Korean")]
    [InlineData("ja_JP.eucJP", "Japanese")]
    [InlineData("ru_RU.UTF-8", "Russian")]
    [InlineData("ru_UA@euro", "Russian")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional")]
    [InlineData("zh_HK", "ChineseTraditional")]
    [InlineData("zh_Hant", "ChineseTraditional")]
    [InlineData("zh-Hant-CN", "ChineseTraditional")]
    [InlineData("zh_Hans_HK", "ChineseSimplified")]
    [InlineData("zh_CN.GB18030", "ChineseSimplified")]
    [InlineData("zh_SG", "ChineseSimplified")]
    [InlineData("zh", "ChineseSimplified")]
    [InlineData("en_US.UTF-8", "English")]
    [InlineData("C", "English")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("POSIX", "English")]
    [InlineData("fr_FR.UTF-8", "English")]
    [InlineData("kok_IN", "English")]
    [InlineData("", "English")]
    public void a_locale_name_gives_the_platform_language(string locale, string expected)
    {
        Assert.Equal(expected, DeviceLanguage.FromLocale(locale));
    }

    [Fact]
    public void lc_all_comes_before_lc_messages_which_comes_before_lang()
    {
        Assert.Equal("Korean", DeviceLanguage.FromEnvironment(Env(("LC_ALL", "ko_KR"), ("LC_MESSAGES", "ja_JP"), ("LANG", "ru_RU"))));
        // An empty LC_ALL counts as unset, so the search moves on to LC_MESSAGES.
        Assert.Equal("Japanese", DeviceLanguage.FromEnvironment(Env(("LC_ALL", ""), ("LC_MESSAGES", "ja_JP"), ("LANG", "ru_RU"))));
        Assert.Equal("Russian", DeviceLanguage.FromEnvironment(Env(("LANG", "ru_RU.UTF-8"))));
        Assert.Equal("English", DeviceLanguage.FromEnvironment(Env()));
    }

    /// <summary>
    /// The argument may be a language name in any letter case or a locale name. An unknown one such
    /// as French still wins: it gives English, not the Russian of the environment.
    /// </summary>
    [Theory]
    [InlineData("Japanese", "Japanese")]
    [InlineData("chinesetraditional", "ChineseTraditional")]
    [InlineData("ko", "Korean")]
    [InlineData("zh_TW", "ChineseTraditional")]
    [InlineData("French", "English")]
    public void the_command_line_language_wins_over_the_environment(string argument, string expected)
    {
        Assert.Equal(expected, DeviceLanguage.FromArgumentOrEnvironment(argument, Env(("LANG", "ru_RU.UTF-8"))));
    }

    [Fact]
    public void without_an_argument_the_environment_decides()
    {
        Assert.Equal("Russian", DeviceLanguage.FromArgumentOrEnvironment(null, Env(("LANG", "ru_RU.UTF-8"))));
        // A blank argument is treated like a missing one.
        Assert.Equal("Russian", DeviceLanguage.FromArgumentOrEnvironment(" ", Env(("LANG", "ru_RU.UTF-8"))));
    }
}
