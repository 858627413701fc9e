using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>A set of keys or buttons: which are held, and which went down or came up since the last frame.</summary>
public sealed class Switches<T> where T : struct, Enum
{
    ulong held;
    ulong pressed;
    ulong released;
    ulong withheld;

    public bool IsHeld(T which) => (held & Bit(which)) != 0;

    public bool WasPressed(T which) => (pressed & Bit(which)) != 0;

    public bool WasReleased(T which) => (released & Bit(which)) != 0;

    /// <summary>It went down for the panels, and the game does not hear of it until it has come up again.</summary>
    public bool IsWithheld(T which) => (withheld & Bit(which)) != 0;

    /// <summary>Feeds the device's state. A press and a release between two frames both count.</summary>
    public void Set(T which, bool down)
    {
        if (down == IsHeld(which))
            return;
        held ^= Bit(which);
        (down ? ref pressed : ref released) |= Bit(which);
    }

    /// <summary>Keeps from the game whatever is down now or went down or up in this frame, but for those spared.</summary>
    internal void Withhold(IEnumerable<T> spared)
    {
        ulong spare = 0;
        foreach (var which in spared)
            spare |= Bit(which);
        withheld |= (held | pressed | released) & ~spare;
    }

    internal void EndFrame()
    {
        pressed = released = 0;
        withheld &= held;
    }

    static ulong Bit(T which) => 1UL << Unsafe.BitCast<T, int>(which);
}
