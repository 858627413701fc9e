namespace Velmora.DevTools;

/// <summary>A place for a scene's button to point at; it does nothing.</summary>
public sealed class SetPosition : Component
{
    public void SetPos() { }
}

/// <summary>Marks the object that paint is tried on; it does nothing.</summary>
public sealed class paintTest : Component;
