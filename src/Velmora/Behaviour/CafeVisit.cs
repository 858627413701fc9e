namespace Velmora;

/// <summary>Values of <see cref="Character.cafeState"/>: how far a customer's visit has come.</summary>
public static class CafeVisit
{
    public const int None = 0;
    public const int ChairReserved = 1;
    public const int Ordered = 2;
    public const int Served = 3;
    public const int Finished = 4;
    public const int SeenOff = 5;
}
