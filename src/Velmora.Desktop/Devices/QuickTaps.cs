using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Notices a tap that begins and ends within one frame, as touch pads, touch screens and slow frames make them. The window
/// library keeps only each button's latest state, so on X11 this listens to the display's raw button events beside it.
/// </summary>
internal sealed unsafe partial class QuickTaps
{
    const string X11 = "libX11.so.6";
    const string XInput = "libXi.so.6";
    const int RawButtonRelease = 16;
    const int AllMasterDevices = 1;

    // Where the event's data, and in it the button's number, lie in a 64-bit program.
    const int EventSize = 192, DataOffset = 48, ButtonOffset = 56;

    readonly nint display;
    int unseenReleases;
    bool wasHeld;

    public QuickTaps()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(XInput, out _) || (display = XOpenDisplay(0)) == 0)
            return;
        int major = 2, minor = 2, wanted = 1 << RawButtonRelease;
        var selection = new Selection { Device = AllMasterDevices, Length = sizeof(int), Mask = &wanted };
        if (XIQueryVersion(display, &major, &minor) == 0)
            XISelectEvents(display, XDefaultRootWindow(display), &selection, 1);
    }

    /// <summary>Ask once a frame: the left button came up although it was never seen down.</summary>
    public bool Happened(bool isHeld)
    {
        // A tap counts a frame after it was heard, when the library knows where the pointer was, too.
        int heardEarlier = unseenReleases;
        int heardNow = CountReleases();
        if (wasHeld && !isHeld)
            (heardEarlier > 0 ? ref heardEarlier : ref heardNow)--;
        wasHeld = isHeld;
        unseenReleases = Math.Max(0, heardNow);
        return heardEarlier > 0;
    }

    int CountReleases()
    {
        int releases = 0;
        byte* next = stackalloc byte[EventSize];
        while (display != 0 && XPending(display) > 0)
        {
            XNextEvent(display, next);
            if (XGetEventData(display, next) == 0)
                continue;
            releases += *(int*)(*(byte**)(next + DataOffset) + ButtonOffset) == 1 ? 1 : 0;
            XFreeEventData(display, next);
        }
        return releases;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, byte* into);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, byte* cookie);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, byte* cookie);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, Selection* selections, int count);

    struct Selection
    {
        public int Device;
        public int Length;
        public int* Mask;
    }
}
