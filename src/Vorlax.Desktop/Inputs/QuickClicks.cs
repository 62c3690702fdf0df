using System.Runtime.InteropServices;

namespace Vorlax.Desktop;

/// <summary>
/// Raylib only tells whether a button is down now, so a click that begins and ends within one frame (a touchpad tap, a scripted click,
/// any click during a slow frame) is lost. Under X11 this listens to the server for such clicks.
/// </summary>
internal sealed unsafe partial class QuickClicks(nint display) : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string XInput = "libXi.so.6";
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int LeftButton = 1;

    private bool suspected;

    /// <summary>Null on any other window system.</summary>
    public static QuickClicks? Open()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !NativeLibrary.TryLoad(X11, out _)
            || !NativeLibrary.TryLoad(XInput, out _))
        {
            return null;
        }

        nint display = XOpenDisplay(0);
        int major = 2;
        int minor = 1;
        if (display == 0 || XIQueryVersion(display, &major, &minor) != 0)
        {
            return null;
        }

        int bits = 1 << RawButtonPress;
        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&bits));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        return new QuickClicks(display);
    }

    /// <summary>Whether there was a click that the window never saw. It waits one frame, in case the window is merely late.</summary>
    public bool TakeMissed(bool windowSawButton)
    {
        bool missed = suspected && !windowSawButton;
        suspected = ReadPresses() && !windowSawButton;
        return missed;
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, Event* next);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, Event* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, Event* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private bool ReadPresses()
    {
        bool pressed = false;
        while (XPending(display) > 0)
        {
            Event next;
            XNextEvent(display, &next);
            if (XGetEventData(display, &next) != 0)
            {
                pressed |= next.Raw->Button == LeftButton;
                XFreeEventData(display, &next);
            }
        }

        return pressed;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct EventMask(int Device, int Length, nint Bits);

    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct Event
    {
        [FieldOffset(48)]
        public RawEvent* Raw;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct RawEvent
    {
        [FieldOffset(56)]
        public int Button;
    }
}
