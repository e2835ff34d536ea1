namespace Fenna.Text;

/// <summary>The language of the game's texts: a column of the <see cref="TextTable"/>, from 1 to 16.</summary>
public static class Language
{
    public const int English = 1;

    private const string Key = "lang";

    /// <summary>Each language as its speakers write it, so that it can be found from any other.</summary>
    private static readonly string[] OwnNames =
    [
        "English", "Español", "Português", "العربية", "Français", "日本語", "Deutsch", "한국어",
        "हिन्दी", "中文", "Русский", "Türkçe", "Tiếng Việt", "اردو", "Українська", "فارسی",
    ];

    /// <summary>Never taken from the device; players pick these in the language panel.</summary>
    private static readonly string[] PickedByHand = ["hi", "ur", "fa"];

    /// <summary>Our Chinese is in traditional characters, so these devices start in English.</summary>
    private static readonly string[] SimplifiedChinese = ["zh-CN", "zh-SG", "zh-Hans"];

    /// <summary>Raised when the player picks a language.</summary>
    public static event Action? languageChangeAction
    {
        add => Shared.Changed += value;
        remove => Shared.Changed -= value;
    }

    public static int currentLanguage => Shared.Current;

    private static State Shared => Run.State<State>();

    /// <summary>The id of the language with a two-letter code, or 0.</summary>
    public static int IdOf(string code) =>
        Enumerable.Range(1, TextTable.LanguageCount).FirstOrDefault(id => TextTable.Codes[id] == code);

    public static string OwnName(int language) => OwnNames[language - 1];

    public static string Picture(int language) => "languages/" + TextTable.Codes[language];

    /// <summary>Takes up the saved language.</summary>
    public static void Init()
    {
        Use(Run.Settings.GetInt(Key, English, 1, TextTable.LanguageCount));
    }

    /// <summary>Whether a language of the table is saved.</summary>
    public static bool IsSaved => Run.Settings.GetInt(Key, 0, 1, TextTable.LanguageCount) > 0;

    /// <summary>Takes the device's language, at the very first launch.</summary>
    public static void InitOnlyOnce()
    {
        string device = Run.DeviceLanguage;
        string code = device.Split('-')[0];
        bool isOffered = IdOf(code) > 0 && !PickedByHand.Contains(code) && !SimplifiedChinese.Any(device.StartsWith);
        SetCurrentLangugae(isOffered ? IdOf(code) : English);
    }

    /// <summary>Sets and saves the language without telling the labels on screen.</summary>
    public static void SetCurrentLangugae(int cur)
    {
        Use(cur);
        Run.Settings.SetInt(Key, cur);
    }

    /// <summary>Sets and saves the language, and has every label show its text anew.</summary>
    public static void Pick(int language)
    {
        SetCurrentLangugae(language);
        Shared.Changed?.Invoke();
    }

    public static void CleanUp() => Shared.Changed = null;

    private static void Use(int language)
    {
        Run.Stage.TextLanguage = TextTable.Codes[language];
        Shared.Current = language;
    }

    private sealed class State
    {
        public int Current { get; set; } = English;
        public Action? Changed { get; set; }
    }
}
