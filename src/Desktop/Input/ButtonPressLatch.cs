using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace MonsterChase.Desktop;

/// <summary>
/// Remembers every mouse-button press the window system reports, even one released again before the next poll
/// ends: the library keeps only each button's latest state, so a click shorter than one poll would be lost. The
/// latch sits in front of the library's own button handler (set through the windowing layer's callback, found in
/// the bundled library's symbol table) and passes every event on unchanged. Where it cannot be set up, presses
/// are read from the button states alone, as before.
/// </summary>
internal static unsafe class ButtonPressLatch
{
    private const int Buttons = 8;
    private const int Press = 1;
    private static readonly bool[] Pressed = new bool[Buttons];
    private static nint previous;

    public static bool Installed { get; private set; }

    /// <summary>Puts the latch in front of the library's handler; call once the window is open.</summary>
    public static void Install()
    {
        if (Installed || !OperatingSystem.IsLinux())
            return;
        var setCallback = LocalFunction("glfwSetMouseButtonCallback");
        var window = (nint)Raylib.GetWindowHandle();
        if (setCallback == 0 || window == 0)
            return;
        var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setCallback;
        previous = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
        Installed = previous != 0;
        if (!Installed)
            set(window, 0);
    }

    /// <summary>Whether <paramref name="button"/> was pressed since the last call, and forgets it.</summary>
    public static bool TakePress(int button)
    {
        if (button < 0 || button >= Buttons || !Pressed[button])
            return false;
        Pressed[button] = false;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        if (action == Press && button >= 0 && button < Buttons)
            Pressed[button] = true;
        ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)previous)(window, button, action, mods);
    }

    /// <summary>The address of a function the library holds but does not export: its load base plus its symbol's offset.</summary>
    private static nint LocalFunction(string name)
    {
        try
        {
            if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
                || !NativeLibrary.TryGetExport(library, "InitWindow", out var exported))
                return 0;
            var path = LibraryPath(exported);
            if (path == null)
                return 0;
            var symbols = ElfSymbols.Read(path, "InitWindow", name);
            if (!symbols.TryGetValue("InitWindow", out var initOffset) || !symbols.TryGetValue(name, out var offset))
                return 0;
            return exported - (nint)initOffset + (nint)offset;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException or EntryPointNotFoundException or InvalidDataException)
        {
            return 0;
        }
    }

    /// <summary>The file the code at <paramref name="address"/> was loaded from.</summary>
    private static string? LibraryPath(nint address)
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out var dladdr))
            return null;
        var info = stackalloc nint[4];
        var found = ((delegate* unmanaged[Cdecl]<nint, nint*, int>)dladdr)(address, info);
        return found != 0 && info[0] != 0 ? Marshal.PtrToStringUTF8(info[0]) : null;
    }
}
