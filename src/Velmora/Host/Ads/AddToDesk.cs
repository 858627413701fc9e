namespace Velmora;

/// <summary>Marks an "add to the home screen" button. No host offers that, so it has no behaviour.</summary>
public sealed class AddToDesk : Component;
