using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kordane.Desktop;

/// <summary>
/// Three things that the window library cannot do on Linux: fail politely, report every mouse event, and tell when the
/// window has lost its picture.
/// </summary>
internal static unsafe partial class X11
{
    private const string XLibrary = "libX11.so.6";
    public const string GlLibrary = "libGL.so.1";
    private const int ButtonPress = 4, ButtonRelease = 5, MotionNotify = 6, Expose = 12;
    private const uint LeftButton = 1;

    private static readonly ConcurrentQueue<MouseEvent> Seen = new();
    private static delegate* unmanaged<nint, PointerEvent*, nint, int> decode;
    private static delegate* unmanaged<nint, nint, nint, int> decodeExposure;
    private static int exposures;

    /// <exception cref="StartupException">A window could not be opened.</exception>
    public static void CheckDisplay()
    {
        if (Array.Find([XLibrary, GlLibrary], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            throw new StartupException($"Cannot open a display: the system library {missing} is not installed.");

        var display = XOpenDisplay(0);
        if (display == 0)
            throw new StartupException("There is no display to open a window on. Is DISPLAY set to a running X server?");

        // The connection stays open: some X servers start afresh, and turn callers away meanwhile, when their last client leaves.
        if (glXQueryExtension(display, 0, 0) == 0)
            throw new StartupException("The display does not offer OpenGL, which the game needs.");
    }

    /// <summary>Notes mouse events as they pass on their way to the window library, which keeps only the latest state.</summary>
    public static ConcurrentQueue<MouseEvent> WatchMouse()
    {
        foreach (var type in (int[])[ButtonPress, ButtonRelease, MotionNotify])
            decode = XESetWireToEvent(glXGetCurrentDisplay(), type, &DecodeAndNote);
        return Seen;
    }

    /// <summary>
    /// Starts noting when part of the window comes back into view. Where no compositor keeps its pixels, what covered it
    /// stays there until the window is drawn again.
    /// </summary>
    public static void WatchExposures() =>
        decodeExposure = XESetWireToAnyEvent(glXGetCurrentDisplay(), Expose, &DecodeAndCountExposure);

    /// <returns>Whether any part of the window came back into view since the last call.</returns>
    public static bool TakeExposures() => Interlocked.Exchange(ref exposures, 0) > 0;

    [UnmanagedCallersOnly]
    private static int DecodeAndCountExposure(nint display, nint decoded, nint wire)
    {
        Interlocked.Increment(ref exposures);
        return decodeExposure(display, decoded, wire);
    }

    [UnmanagedCallersOnly]
    private static int DecodeAndNote(nint display, PointerEvent* decoded, nint wire)
    {
        var result = decode(display, decoded, wire);
        if (decoded->Type == MotionNotify)
            Seen.Enqueue(new(new(decoded->X, decoded->Y), IsDown: null));
        else if (decoded->Button == LeftButton)
            Seen.Enqueue(new(new(decoded->X, decoded->Y), decoded->Type == ButtonPress));
        return result;
    }

    [LibraryImport(XLibrary)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(XLibrary)]
    private static partial delegate* unmanaged<nint, PointerEvent*, nint, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, PointerEvent*, nint, int> decoder);

    [LibraryImport(XLibrary, EntryPoint = nameof(XESetWireToEvent))]
    private static partial delegate* unmanaged<nint, nint, nint, int> XESetWireToAnyEvent(
        nint display, int type, delegate* unmanaged<nint, nint, nint, int> decoder);

    [LibraryImport(GlLibrary)]
    private static partial int glXQueryExtension(nint display, nint errorBase, nint eventBase);

    [LibraryImport(GlLibrary)]
    private static partial nint glXGetCurrentDisplay();

    /// <summary>The layout that button and motion events share.</summary>
    private readonly record struct PointerEvent(
        int Type, nint Serial, int WasSent, nint Display, nint Window, nint Root, nint Subwindow, nint Time,
        int X, int Y, int RootX, int RootY, uint State, uint Button);
}
