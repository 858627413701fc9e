namespace Velmora;

/// <summary>The launch options that the rules read, handed in as a service of the launch.</summary>
/// <param name="ContentSwitch">Turns on the content that is held back by default.</param>
public sealed record GameOptions(bool ContentSwitch = false);
