namespace Velmora;

public sealed partial class Character
{
    public void GetOffBus() { }
}
