namespace Velmora;

/// <summary>Draws one dose from a <see cref="Medicine"/> and injects it.</summary>
public sealed class Syringe : Component
{
    /// <summary>The name of the liquid drawn.</summary>
    public string mname = "";

    /// <summary>Which <see cref="Liquid"/> was drawn.</summary>
    public int no;

    public bool empty = true;
}
