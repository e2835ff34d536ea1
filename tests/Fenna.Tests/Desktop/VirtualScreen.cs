using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Fenna.Tests.Desktop;

/// <summary>An Xvfb screen to run programs on and to look at. What was started on it ends with it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly List<Process> programs = [];
    private readonly string display = "";

    public VirtualScreen(int width, int height)
    {
        var server = Start("Xvfb", ["-displayfd", "1", "-nocursor", "-noreset", "-fbdir", Folder,
            "-screen", "0", $"{width}x{height}x24"]);
        display = ":" + server.StandardOutput.ReadLine();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("fenna-screen").FullName;

    public Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = "none", ["LC_ALL"] = "C.UTF-8" },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        programs.Add(Process.Start(start)!);
        return programs[^1];
    }

    /// <summary>Moves windows and sends real pointer events through the X server.</summary>
    public string Xdotool(string command) => Start("timeout", ["60", "xdotool", .. command.Split(' ')])
        .StandardOutput.ReadToEnd().Trim();

    /// <summary>What the screen shows now, from the XWD file that Xvfb draws into.</summary>
    public SKBitmap Capture()
    {
        const int HeaderSize = 0, Width = 4, Height = 5, ColorCount = 19, BytesPerColor = 12;
        byte[] dump = File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));

        var picture = new SKBitmap(Field(Width), Field(Height), SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(Field(HeaderSize) + Field(ColorCount) * BytesPerColor, picture.ByteCount)
            .CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        foreach (var program in programs.Skip(1))
            program.Kill();

        // Asked, not killed, the server removes its socket.
        Process.Start("sh", ["-c", $"kill {programs[0].Id}"]).WaitForExit();
        foreach (var program in programs)
        {
            program.WaitForExit();
            program.Dispose();
        }

        Directory.Delete(Folder, recursive: true);
    }
}
