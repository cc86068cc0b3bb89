using System.Runtime.InteropServices;
using System.Text;

namespace Bowstead.Desktop.Gpu;

/// <summary>Finds the system's OpenGL functions, which the window library loads but does not hand out.</summary>
internal static unsafe class OpenGlLibrary
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address)) return address;
        if (OperatingSystem.IsMacOS()) return 0;

        // Newer functions belong to the driver, not to the library.
        var askDriver = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress");
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)askDriver)(text);
    }
}
