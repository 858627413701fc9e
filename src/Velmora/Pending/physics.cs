#pragma warning disable
namespace Velmora;

public sealed class Syringe : Component { public string mname = ""; public int no; public bool empty = true; }
public static class Liquid { public const int Poison = 0, Revive = 1, Sleep = 2, Zombify = 3, AntiZombie = 5; }

public sealed partial class Character
{
    public Character? GetOffVehicle() => null;
    public void GetOffBoard() { }
    public void GetOffPiggyBack() { }
}

public sealed partial class Main
{
}
