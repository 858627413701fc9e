#pragma warning disable
namespace Velmora;


public sealed partial class Character
{
    public Character? GetOffVehicle() => null;
    public void GetOffBoard() { }
    public void GetOffPiggyBack() { }
}

public sealed partial class Main
{
}
