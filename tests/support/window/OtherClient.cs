using System.Runtime.InteropServices;

namespace Tessella.Tests;

/// <summary>
/// Another client of a display, doing to a window what a window manager or some tool may. There is no window manager on
/// the test's display, and xdotool sends no close request.
/// </summary>
static class OtherClient
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    /// <summary>Asks a window to close, as a window manager's close button does.</summary>
    public static void RequestClose(string display, ulong window) => Use(display, connection =>
    {
        var message = new Message
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false),
            Format = 32,
            Protocol = (long)XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false),
        };
        if (XSendEvent(connection, window, propagate: false, eventMask: 0, ref message) == 0)
            throw new IOException($"The close request could not be sent to window {window}.");
    });

    /// <summary>Destroys a window that another client made, which X allows any client to do.</summary>
    public static void Destroy(string display, ulong window) => Use(display, connection => XDestroyWindow(connection, window));

    /// <summary>Closing the connection sends whatever it holds.</summary>
    static void Use(string display, Action<nint> requests)
    {
        var connection = XOpenDisplay(display);
        if (connection == 0)
            throw new IOException($"The display {display} cannot be reached.");

        try
        {
            requests(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport(X11)]
    static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(nint display, ulong window, bool propagate, long eventMask, ref Message message);

    [DllImport(X11)]
    static extern int XDestroyWindow(nint display, ulong window);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    /// <summary>A client message as the 64-bit library lays out its event union, which is 24 longs in all.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 24 * 8)]
    struct Message
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public long Protocol;
    }
}
