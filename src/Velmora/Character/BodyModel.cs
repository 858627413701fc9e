namespace Velmora;

/// <summary>Values of <see cref="Character.model"/>. The last two are for a girl player only and have a rig of their own.</summary>
public static class BodyModel
{
    public const int Standard = 0;
    public const int Second = 1;
    public const int Maid = 2;
    public const int Guard = 3;
}
