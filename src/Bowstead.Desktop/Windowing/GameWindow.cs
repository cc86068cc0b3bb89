using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bowstead.Desktop.Windowing;

/// <summary>The process's one window, with its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Bowstead";

    public static readonly PixelSize DefaultSize = new(1280, 720);
    public static readonly PixelSize SmallestSize = new(320, 240);
    public static readonly PixelSize LargestSize = new(7680, 4320);

    private const string NoDisplayWarning = "GLFW: Failed to initialize GLFW";

    /// <summary>The numbers stand for no OpenGL, too old an OpenGL, and no fitting pixel format.</summary>
    private static readonly string[] NoOpenGlWarnings =
        ["GLFW: Failed to initialize Window", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

    /// <summary>Where no window can be opened, this ends the process with one line on standard error.</summary>
    public GameWindow(PixelSize size, bool hidden = false)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.AlwaysRunWindow); // or a minimised window would block, deaf to SIGTERM
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(size.Width, size.Height, Title);
        Raylib.SetWindowMinSize(SmallestSize.Width, SmallestSize.Height);
        Raylib.SetExitKey(KeyboardKey.Null); // Esc belongs to the game
    }

    /// <summary>In real pixels, of which a dense screen has several to each unit that the pointer is measured in.</summary>
    public PixelSize Size => new(Math.Max(Raylib.GetRenderWidth(), 1), Math.Max(Raylib.GetRenderHeight(), 1));

    public bool IsMinimized => Raylib.IsWindowMinimized();
    public bool HasFocus => Raylib.IsWindowFocused();
    public bool CloseRequested => Raylib.WindowShouldClose();

    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public void Present() => Raylib.SwapScreenBuffer();

    public void SetIcon(Bitmap icon)
    {
        fixed (byte* pixels = icon.Pixels)
            Raylib.SetWindowIcon(new Raylib_cs.Image
            {
                Data = pixels,
                Width = icon.Size.Width,
                Height = icon.Size.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
    }

    public void Dispose() => Raylib.CloseWindow();

    // After these warnings the library carries on without a window and crashes, and no exception can unwind through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady()) return;
        var warning = Raylib_cs.Logging.GetLogMessage((nint)format, (nint)arguments);
        if (warning.StartsWith(NoDisplayWarning, StringComparison.Ordinal))
            Environment.Exit(Complaint.Make("No display was found to open a window on."));
        if (NoOpenGlWarnings.Any(start => warning.StartsWith(start, StringComparison.Ordinal)))
            Environment.Exit(Complaint.Make("The window could not be opened: the display does not offer OpenGL 3.3."));
    }
}
