using System.Runtime.InteropServices;

namespace Kordane.Desktop;

/// <summary>What draws the pictures: a graphics card, or the processor.</summary>
public static unsafe class GraphicsDriver
{
    private const uint GlRenderer = 0x1F01;

    // The names under which the common software rasterisers report themselves.
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "swrast", "software"];

    /// <summary>The platform's own graphics library, for the few calls that the window library doesn't pass on.</summary>
    public static nint Library { get; } = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : X11.GlLibrary);

    /// <summary>The renderer's own name, for the current context.</summary>
    public static string Name
    {
        get
        {
            var getString = (delegate* unmanaged<uint, byte*>)NativeLibrary.GetExport(Library, "glGetString");
            return Marshal.PtrToStringUTF8((nint)getString(GlRenderer)) ?? "";
        }
    }

    /// <summary>Whether every pixel costs processor time, so that multisampling is too dear.</summary>
    public static bool IsSoftware(string name) =>
        Array.Exists(SoftwareNames, part => name.Contains(part, StringComparison.OrdinalIgnoreCase));
}
