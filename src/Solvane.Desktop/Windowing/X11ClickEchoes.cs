using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Solvane.Desktop.Windowing;

/// <summary>
/// X11 reports each button twice: for the mouse itself and for the pointer it moves. A window manager that raises on click holds
/// the second report back, so after a quick click or a tap on a touchpad SDL would take it for another click. This drops it.
/// </summary>
internal static unsafe class X11ClickEchoes
{
    private const int ExtensionEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LastButtonBeforeWheel = 3;

    private static uint? _lastMouseReport;

    public static void Suppress() => SDL_SetX11EventHook(&ShouldPass, 0);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool ShouldPass(nint unused, nint xEvent)
    {
        var envelope = (Envelope*)xEvent;
        if (envelope->Header is not { Type: ExtensionEvent, Kind: ButtonPress or ButtonRelease }
            || envelope->Report == null
            || envelope->Report->Button > LastButtonBeforeWheel)
        {
            return true;
        }

        var time = (uint)envelope->Report->Milliseconds;
        if (envelope->Report->Device == envelope->Report->Source)
        {
            _lastMouseReport = time;
            return true;
        }

        // The server's clock wraps around, hence the signed difference.
        return _lastMouseReport is not { } last || (int)(time - last) > 0;
    }

    /// <summary>How every extension event begins. Like the two below, it maps only as much memory as the fields in use need.</summary>
    private readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    /// <summary>Which button of which device, and when.</summary>
    private readonly record struct ButtonReport(Header Header, nuint Milliseconds, int Device, int Source, int Button);

    /// <summary>The event as the hook gets it, pointing to its details.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Envelope
    {
        public Header Header;
        public uint Ticket;
        public ButtonReport* Report;
    }
}
