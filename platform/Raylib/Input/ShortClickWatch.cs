using System.Runtime.InteropServices;
using Zintra.Engine;

namespace Zintra.Raylib;

/// <summary>
/// Sees every press of the primary mouse button on the X display, through a connection of its
/// own. The window's library reads button state once a poll, so a tap pressed and released
/// inside one poll (a touchpad tap, a scripted click) leaves no trace there; the X input
/// extension's raw events keep each press. Without X (Wayland, no input extension) there is no
/// watch and short clicks fall back to what the poll shows.
/// </summary>
public sealed unsafe class ShortClickWatch : IDisposable
{
    private const int GenericEvent = 35;
    private const int XIAllMasterDevices = 1;
    private const int XIRawButtonPress = 15;
    private const int PrimaryButton = 1;
    private const int EventBytes = 192;

    private nint display;
    private readonly int opcode;
    private readonly byte* evt;
    private int presses;

    private ShortClickWatch(nint display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
        evt = (byte*)NativeMemory.AllocZeroed(EventBytes);
    }

    /// <summary>Opens the watch on the X display the window is on; null where there is none.</summary>
    public static ShortClickWatch? Open()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            nint display = X.XOpenDisplay(0);
            if (display == 0) return null;
            int major = 2, minor = 2;
            if (X.XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) == 0
                || X.XIQueryVersion(display, ref major, ref minor) != 0)
            {
                X.XCloseDisplay(display);
                Log.Warn("short clicks: the X display has no input extension 2; taps within one frame may be lost");
                return null;
            }
            byte* bits = stackalloc byte[2];
            bits[0] = 0;
            bits[1] = 1 << (XIRawButtonPress - 8);
            var mask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLen = 2, Mask = bits };
            X.XISelectEvents(display, X.XDefaultRootWindow(display), &mask, 1);
            X.XFlush(display);
            return new ShortClickWatch(display, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warn($"short clicks: no X input library ({e.Message}); taps within one frame may be lost");
            return null;
        }
    }

    /// <summary>Whether the primary button went down since the last look.</summary>
    public bool PressedSinceLastLook()
    {
        Drain();
        bool any = presses > 0;
        presses = 0;
        return any;
    }

    private void Drain()
    {
        if (display == 0) return;
        while (X.XPending(display) > 0)
        {
            X.XNextEvent(display, evt);
            var cookie = (XGenericEventCookie*)evt;
            if (cookie->Type != GenericEvent || cookie->Extension != opcode) continue;
            if (X.XGetEventData(display, cookie) == 0) continue;
            if (cookie->EvType == XIRawButtonPress && ((XIRawEvent*)cookie->Data)->Detail == PrimaryButton) presses++;
            X.XFreeEventData(display, cookie);
        }
    }

    public void Dispose()
    {
        if (display == 0) return;
        X.XCloseDisplay(display);
        display = 0;
        NativeMemory.Free(evt);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLen;
        public byte* Mask;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XGenericEventCookie
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public uint Cookie;
        public void* Data;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIRawEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EvType;
        public nuint Time;
        public int DeviceId;
        public int SourceId;
        public int Detail;
        public int Flags;
    }

    private static class X
    {
        private const string Lib = "libX11.so.6";
        private const string Xi = "libXi.so.6";

        [DllImport(Lib)] public static extern nint XOpenDisplay(nint name);
        [DllImport(Lib)] public static extern int XCloseDisplay(nint display);
        [DllImport(Lib)] public static extern nint XDefaultRootWindow(nint display);
        [DllImport(Lib)] public static extern int XFlush(nint display);
        [DllImport(Lib)] public static extern int XPending(nint display);
        [DllImport(Lib)] public static extern int XNextEvent(nint display, byte* evt);
        [DllImport(Lib)] public static extern int XGetEventData(nint display, XGenericEventCookie* cookie);
        [DllImport(Lib)] public static extern void XFreeEventData(nint display, XGenericEventCookie* cookie);

        [DllImport(Lib, CharSet = CharSet.Ansi, BestFitMapping = false)]
        public static extern int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);

        [DllImport(Xi)] public static extern int XIQueryVersion(nint display, ref int major, ref int minor);
        [DllImport(Xi)] public static extern int XISelectEvents(nint display, nint window, XIEventMask* masks, int count);
    }
}
