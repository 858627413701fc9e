namespace Velmora;

public sealed partial class Character
{
    public void GetOffBus() { }
    public void GetOffBoard() { }
    public void GetOffPiggyBack() { }
}
