using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvane.Brelloway.Desktop;

/// <summary>
/// Finds out whether a Wayland compositor shows the window. Only the newer ones say so, but all of them stop answering
/// frame requests while it is hidden. On any other system this does nothing.
/// </summary>
internal sealed unsafe partial class WaylandFrameWatch : IDisposable
{
    private const string Library = "libwayland-client.so.0";
    private const uint SurfaceFrameRequest = 3;

    /// <summary>Many frames, so that an answer that is merely late never costs a picture.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.25);

    private static readonly Lazy<nint> CallbackInterface =
        new(() => NativeLibrary.GetExport(NativeLibrary.Load(Library), "wl_callback_interface"));

    private readonly Listener* _listener = (Listener*)NativeMemory.AllocZeroed((nuint)sizeof(Listener));
    private long _askedAt;

    public bool IsUnanswered => _listener->Request != 0 && Stopwatch.GetElapsedTime(_askedAt) > Patience;

    /// <summary>The request goes out with the picture that the window presents next.</summary>
    public void AskAboutNextPicture(SDL_Window* window)
    {
        nint surface = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0);
        if (surface == 0 || _listener->Request != 0)
            return;

        nint newObject = 0;
        _listener->Done = &OnDone;
        _listener->Request =
            wl_proxy_marshal_array_constructor(surface, SurfaceFrameRequest, &newObject, CallbackInterface.Value);
        if (_listener->Request != 0)
            wl_proxy_add_listener(_listener->Request, &_listener->Done, _listener);
        _askedAt = Stopwatch.GetTimestamp();
    }

    /// <summary>Stops waiting for an answer.</summary>
    public void Reset() => Drop(_listener);

    public void Dispose()
    {
        Reset();
        NativeMemory.Free(_listener);
    }

    /// <summary>Runs on the game's thread, while SDL reads the compositor's events.</summary>
    [UnmanagedCallersOnly]
    private static void OnDone(Listener* listener, nint request, uint time) => Drop(listener);

    private static void Drop(Listener* listener)
    {
        if (listener->Request != 0)
            wl_proxy_destroy(listener->Request);
        listener->Request = 0;
    }

    [LibraryImport(Library)]
    private static partial nint wl_proxy_marshal_array_constructor(nint proxy, uint opcode, nint* arguments, nint type);

    [LibraryImport(Library)]
    private static partial void wl_proxy_add_listener(nint proxy, void* handlers, void* data);

    [LibraryImport(Library)]
    private static partial void wl_proxy_destroy(nint proxy);

    /// <summary>Lives outside the managed heap, since the library keeps pointers into it.</summary>
    private struct Listener
    {
        public delegate* unmanaged<Listener*, nint, uint, void> Done;
        public nint Request;
    }
}
