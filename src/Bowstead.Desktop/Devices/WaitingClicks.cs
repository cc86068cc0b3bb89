using System.Runtime.InteropServices;
using Bowstead.Desktop.Gpu;

namespace Bowstead.Desktop.Devices;

/// <summary>
/// The window library keeps only the latest state of a mouse button, so a tap that begins and ends between two frames would
/// be lost. This reads the left button's events in the system's own queue, and leaves them there for the library.
/// </summary>
internal sealed unsafe partial class WaitingClicks
{
    private const int X11Press = 4;
    private const int X11Release = 5;
    private const int X11LeftButton = 1;
    private const int X11EventLongs = 24;
    private const uint WindowsLeftDown = 0x201;
    private const uint WindowsLeftUp = 0x202;

    private readonly nint x11Display =
        OperatingSystem.IsLinux() ? ((delegate* unmanaged<nint>)OpenGlLibrary.Find("glXGetCurrentDisplay"))() : 0;

    /// <summary>In their order, with points from the window's top left.</summary>
    public List<(Vector2 Point, bool Down)> Found { get; } = [];

    public void Look()
    {
        Found.Clear();
        if (x11Display != 0) LookInX11Queue();
        else if (OperatingSystem.IsWindows()) LookInWindowsQueue();
    }

    private void LookInX11Queue()
    {
        var unused = stackalloc long[X11EventLongs];
        var found = GCHandle.Alloc(Found);
        XCheckIfEvent(x11Display, unused, &NoteX11Event, GCHandle.ToIntPtr(found));
        found.Free();
    }

    /// <summary>It never accepts an event, so it is shown them all and none is taken from the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NoteX11Event(nint display, X11ButtonEvent* seen, nint found)
    {
        var clicks = (List<(Vector2, bool)>)GCHandle.FromIntPtr(found).Target!;
        if (*seen is { Type: X11Press or X11Release, Button: X11LeftButton })
            clicks.Add((new Vector2(seen->X, seen->Y), seen->Type == X11Press));
        return 0;
    }

    /// <summary>Only the first message can be seen without taking it; the poll that follows supplies the release.</summary>
    private void LookInWindowsQueue()
    {
        if (PeekMessageW(out var message, 0, WindowsLeftDown, WindowsLeftUp, remove: 0) != 0)
            Found.Add((new Vector2((short)message.Point, (short)(message.Point >> 16)), message.Kind == WindowsLeftDown));
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, long* taken, delegate* unmanaged<nint, X11ButtonEvent*, nint, int> accepts, nint argument);

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(out WindowsMessage message, nint window, uint firstKind, uint lastKind, uint remove);

    [StructLayout(LayoutKind.Explicit)]
    private struct X11ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }

    [StructLayout(LayoutKind.Sequential, Size = 48)]
    private struct WindowsMessage
    {
        public nint Window;
        public uint Kind;
        public nint Buttons;
        public nint Point;
    }
}
