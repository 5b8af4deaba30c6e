using System.Runtime.InteropServices;

namespace MonsterChase.Desktop.Tests;

/// <summary>
/// Asks a window to close as a window manager's close button does (a WM_DELETE_WINDOW client message), so the game
/// leaves through its own close path and saves. xdotool's windowclose destroys the window under the game instead.
/// </summary>
internal static class WindowCloseRequest
{
    private const int ClientMessage = 33;
    private const string LibX11 = "libX11.so.6";

    public static void Send(string display, ulong window)
    {
        if (!Environment.Is64BitProcess)
            throw new PlatformNotSupportedException("the close request is laid out for 64-bit X11");
        var connection = XOpenDisplay(Text(display));
        if (connection == 0)
            throw new InvalidOperationException($"could not connect to the X display {display} to close the window");
        try
        {
            var message = new ClientMessageEvent
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(connection, Text("WM_PROTOCOLS"), 0),
                Format = 32,
                Data0 = XInternAtom(connection, Text("WM_DELETE_WINDOW"), 0),
            };
            if (XSendEvent(connection, window, 0, 0, ref message) == 0)
                throw new InvalidOperationException($"the X server refused the close request for window {window}");
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>A NUL-terminated C string.</summary>
    private static byte[] Text(string value) => System.Text.Encoding.ASCII.GetBytes(value + "\0");

    /// <summary>XClientMessageEvent inside the 192-byte XEvent union, LP64 layout.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public ulong Window;
        [FieldOffset(40)] public ulong MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public ulong Data0;
    }

    [DllImport(LibX11)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(LibX11)]
    private static extern ulong XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(LibX11)]
    private static extern int XSendEvent(nint display, ulong window, int propagate, nint eventMask, ref ClientMessageEvent message);

    [DllImport(LibX11)]
    private static extern int XFlush(nint display);

    [DllImport(LibX11)]
    private static extern int XCloseDisplay(nint display);
}
