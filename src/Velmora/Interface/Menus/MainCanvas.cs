namespace Velmora;

/// <summary>Marks the canvas that holds the game's panels.</summary>
public sealed class MainCanvas : Component;
