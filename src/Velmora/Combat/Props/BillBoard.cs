namespace Velmora;

/// <summary>Marks an object as a billboard; it has no behaviour.</summary>
public sealed class BillBoard : Component;
