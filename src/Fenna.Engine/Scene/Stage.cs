using SkiaSharp;

namespace Fenna.Engine;

/// <summary>One run of a scene tree on a platform. It advances only in <see cref="Step"/>.</summary>
public sealed partial class Stage : IDisposable
{
    public const float Width = 720;
    public const float Height = 1280;

    /// <summary>Canvas units in one world unit.</summary>
    public const float Unit = 100;

    public const float FixedStep = 0.02f;

    // The one static: which run this thread is serving. Every entry point of a stage sets it.
    [ThreadStatic]
    private static Stage? current;

    private readonly Dictionary<Type, object> scope = [];
    private Painter? painter;

    public Stage(Platform platform)
    {
        MakeCurrent();
        Platform = platform;
        Root = new Node("Root") { IsLive = true, Size = (Width, Height) };
        Random = new Rng(platform.Seed);
        EffectRandom = new Rng(~platform.Seed);
        Mixer = new Mixer(platform.Content);
        Art = new ArtLibrary(platform.Content);
        Pointer = new Pointer(this);
        Routines = new RoutineList(this);
        Calls = new CallList(this);
        Tweens = new TweenList(this);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No run is current on this thread.");

    /// <summary>The whole canvas.</summary>
    public static Rect Bounds => Rect.Around(Vec2.Zero, (Width, Height));

    public Platform Platform { get; }
    public Node Root { get; }
    public Rng Random { get; }
    public Rng EffectRandom { get; }
    public Mixer Mixer { get; }
    public ArtLibrary Art { get; }
    public Pointer Pointer { get; }
    public Templates Templates { get; } = new();

    /// <summary>
    /// The language of the texts shown; it decides how characters shared by Chinese and Japanese look.
    /// </summary>
    public string TextLanguage { get; set; } = "en";

    public bool HasQuit { get; internal set; }

    internal RoutineList Routines { get; }
    internal CallList Calls { get; }
    internal TweenList Tweens { get; }
    internal DrawList DrawList { get; } = new();

    /// <summary>Whether the last frame hid pictures that a window's GPU has not been given yet.</summary>
    public bool HidesFirstUses => painter?.HidesFirstUses ?? false;

    public void MakeCurrent() => current = this;

    /// <summary>The run's one object of a type, made on first use; one that is disposable ends with the run.</summary>
    public T State<T>() where T : class, new()
    {
        if (!scope.TryGetValue(typeof(T), out var state))
            scope[typeof(T)] = state = new T();
        return (T)state;
    }

    /// <summary>Draws the canvas over the rectangle from the origin to the given size in pixels.</summary>
    public void Draw(SKCanvas canvas, int pixelWidth, int pixelHeight) =>
        Draw(canvas, new SKSizeI(pixelWidth, pixelHeight), isLive: false);

    /// <summary>Draws one of a window's frames, which never waits for a picture to be made sharper.</summary>
    public void DrawLive(SKCanvas canvas, int pixelWidth, int pixelHeight) =>
        Draw(canvas, new SKSizeI(pixelWidth, pixelHeight), isLive: true);

    /// <summary>Ends the run, and its states that hold on to something, such as work on other threads.</summary>
    public void Dispose()
    {
        foreach (var state in scope.Values.OfType<IDisposable>())
            state.Dispose();
        painter?.Dispose();
        Art.Dispose();
        if (current == this)
            current = null;
    }

    internal void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault) when (!Platform.StopsOnFault)
        {
            Platform.Log($"Fault in frame {Frame}: {fault}");
        }
    }

    private void Draw(SKCanvas canvas, SKSizeI size, bool isLive)
    {
        MakeCurrent();
        painter ??= new Painter(this);
        painter.DrawFrame(canvas, size, isLive);
    }
}
