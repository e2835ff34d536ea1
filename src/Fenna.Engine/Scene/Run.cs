namespace Fenna.Engine;

/// <summary>The current run's services, for code that is not handed its stage.</summary>
public static class Run
{
    public static Stage Stage => Stage.Current;
    public static Node Root => Stage.Root;

    /// <summary>Seconds of game time since the run began.</summary>
    public static double Time => Stage.Time;

    public static float DeltaTime => Stage.DeltaTime;
    public static DateTime DeviceTime => Stage.Platform.Clock.Now;
    public static string DeviceLanguage => Stage.Platform.Language;

    /// <summary>For everything that changes the game.</summary>
    public static Rng Random => Stage.Random;

    /// <summary>For what is only seen or heard, so that art never changes a board.</summary>
    public static Rng EffectRandom => Stage.EffectRandom;

    public static Pointer Pointer => Stage.Pointer;
    public static Templates Templates => Stage.Templates;
    public static Mixer Mixer => Stage.Mixer;
    public static SettingsStore Settings => Stage.Platform.Settings;
    public static IDataFolder Files => Stage.Platform.Files;
    public static ContentFolder Content => Stage.Platform.Content;
    public static IHttp Http => Stage.Platform.Http;

    /// <summary>
    /// The run's one object of a type, made on first use: the home of singletons and class-wide state.
    /// </summary>
    public static T State<T>() where T : class, new() => Stage.State<T>();

    public static void Log(string line) => Stage.Platform.Log(line);

    public static void Quit() => Stage.HasQuit = true;
}
