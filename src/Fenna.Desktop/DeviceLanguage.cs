namespace Fenna.Desktop;

/// <summary>The language that this machine's user reads, as a code such as "de-DE"; empty for none.</summary>
public static class DeviceLanguage
{
    private static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>
    /// Read as a Unix program reads it: the first of the locale's variables that is set and not empty, then the
    /// preferred language of LANGUAGE. An empty variable counts as unset, which the runtime's own culture does not
    /// do. Where none is set, as on other systems, the runtime's culture says.
    /// </summary>
    public static string Read(Func<string, string?> variable, string culture)
    {
        if (LocaleVariables.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value)) is not { } locale)
            return culture;
        if (IsPlain(locale))
            return "";

        var preferred = variable("LANGUAGE")?.Split(':').FirstOrDefault(entry => entry.Length > 0);
        return CodeOf(preferred ?? locale);
    }

    public static string Read() => Read(Environment.GetEnvironmentVariable, CultureInfo.CurrentUICulture.Name);

    // The C locale speaks no language of its own.
    private static bool IsPlain(string locale) => locale is "C" or "POSIX" || locale.StartsWith("C.", StringComparison.Ordinal);

    /// <summary>"de_DE.UTF-8@euro" as "de-DE".</summary>
    private static string CodeOf(string locale) => locale.Split('.', '@')[0].Replace('_', '-');
}
