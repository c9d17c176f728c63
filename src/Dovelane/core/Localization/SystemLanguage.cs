using System.Globalization;

namespace Dovelane;

/// <summary>The language the operating system asks for, as a code such as "ko".</summary>
public static class SystemLanguage
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public static string? Code() => Code(CultureInfo.CurrentUICulture.Name, Environment.GetEnvironmentVariable);

    /// <summary>
    /// The culture's language, else the first POSIX locale variable that is set ("ko_KR.UTF-8" → "ko");
    /// null for the "C" and "POSIX" locales or when nothing is set.
    /// </summary>
    public static string? Code(string cultureName, Func<string, string?> environment)
    {
        // NOTE: with invariant globalization (as the game builds) the culture is always the invariant
        // one, named "", so the locale variables are what still tells the user's language.
        if (cultureName.Length > 0)
        {
            return cultureName.Split('-')[0].ToLowerInvariant();
        }

        foreach (var variable in LocaleVariables)
        {
            var value = environment(variable);
            if (!string.IsNullOrEmpty(value))
            {
                var code = value.Split('_', '.', '@', '-')[0];
                return code is "C" or "POSIX" or "" ? null : code.ToLowerInvariant();
            }
        }

        return null;
    }
}
