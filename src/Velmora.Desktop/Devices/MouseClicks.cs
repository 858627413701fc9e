using System.Runtime.InteropServices;
using Raylib_cs;
using MouseButton = Velmora.Engine.MouseButton;

namespace Velmora.Desktop;

/// <summary>
/// Records every press and release of the mouse. The window library keeps only each button's latest state, which loses a tap
/// on a touch pad or screen that begins and ends within one frame. Where its event hook is not to be had, this stays empty.
/// </summary>
internal sealed unsafe class MouseClicks
{
    readonly Queue<(MouseButton Button, bool Down, Vector2 Position)> clicks = [];
    readonly Listener listener;
    readonly delegate* unmanaged<nint, int, int, int, void> libraryListener;

    public MouseClicks()
    {
        listener = OnButton;
        if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)
            && NativeLibrary.TryGetExport(library, "glfwGetCurrentContext", out nint currentWindow)
            && NativeLibrary.TryGetExport(library, "glfwSetMouseButtonCallback", out nint setListener))
        {
            libraryListener = (delegate* unmanaged<nint, int, int, int, void>)((delegate* unmanaged<nint, nint, nint>)setListener)(
                ((delegate* unmanaged<nint>)currentWindow)(), Marshal.GetFunctionPointerForDelegate(listener));
        }
    }

    delegate void Listener(nint window, int button, int action, int modifiers);

    public bool TryNext(out (MouseButton Button, bool Down, Vector2 Position) click) => clicks.TryDequeue(out click);

    void OnButton(nint window, int button, int action, int modifiers)
    {
        libraryListener(window, button, action, modifiers);
        if (button <= (int)MouseButton.Middle)
            clicks.Enqueue(((MouseButton)button, action != 0, Raylib.GetMousePosition()));
    }
}
