namespace Zorvane.Platform;

/// <summary>
/// The device language of a desktop, named as <see cref="Application.SystemLanguage"/> names it, from the
/// locale variables of the environment or from a language given on the command line.
/// </summary>
public static class DeviceLanguage
{
    /// <summary>The names this layer gives; every other locale is English.</summary>
    public static readonly string[] Names =
        { "Korean", "English", "Japanese", "Russian", "ChineseSimplified", "ChineseTraditional" };

    /// <summary>
    /// The language of a run: the argument when one is given (a name from <see cref="Names"/> or a locale such
    /// as "ja" or "zh_TW"), else the locale of the environment.
    /// </summary>
    public static string FromArgumentOrEnvironment(string? argument, Func<string, string?> environment) =>
        string.IsNullOrWhiteSpace(argument) ? FromEnvironment(environment) : FromArgument(argument);

    /// <summary>The language a command-line argument names: one of <see cref="Names"/> in any case, or a locale.</summary>
    public static string FromArgument(string argument)
    {
        foreach (var name in Names)
            if (string.Equals(name, argument.Trim(), StringComparison.OrdinalIgnoreCase)) return name;
        return FromLocale(argument);
    }

    /// <summary>The locale that decides messages: LC_ALL, then LC_MESSAGES, then LANG, the first one set.</summary>
    public static string FromEnvironment(Func<string, string?> environment)
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = environment(variable);
            if (!string.IsNullOrWhiteSpace(value)) return FromLocale(value);
        }
        return "English";
    }

    /// <summary>
    /// The language of one locale name such as "ko_KR.UTF-8", "zh_Hant_TW" or "ru-RU"; C, POSIX and every
    /// language the game does not speak give English.
    /// </summary>
    public static string FromLocale(string locale)
    {
        var name = locale.Trim();
        int cut = name.IndexOfAny(new[] { '.', '@' });
        if (cut >= 0) name = name[..cut];
        var parts = name.ToLowerInvariant().Split('_', '-');
        switch (parts[0])
        {
            case "ko": return "Korean";
            case "ja": return "Japanese";
            case "ru": return "Russian";
            case "zh":
                // A script subtag names the writing outright; without one the region decides.
                if (parts.Contains("hans")) return "ChineseSimplified";
                if (parts.Contains("hant") || parts.Contains("tw") || parts.Contains("hk")) return "ChineseTraditional";
                return "ChineseSimplified";
            default: return "English";
        }
    }
}
