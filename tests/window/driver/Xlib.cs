using System.Runtime.InteropServices;

namespace Tervalon.Window.Tests;

/// <summary>
/// The one thing that xdotool cannot do without a window manager: asking a window to close.
/// </summary>
internal static class Xlib
{
    private const string Library = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int EventWords = 24;

    public static void AskToClose(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        var (protocols, delete) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        var message = new nint[EventWords];

        // An XClientMessageEvent: its type, then the window, the message's type, its format and its first datum.
        (message[0], message[4], message[5], message[6], message[7]) = (
            ClientMessage,
            window,
            protocols,
            32,
            delete
        );
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(Library)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Library)]
    private static extern void XSendEvent(
        nint display,
        nint window,
        int propagate,
        nint mask,
        nint[] message
    );

    [DllImport(Library)]
    private static extern void XCloseDisplay(nint display);
}
