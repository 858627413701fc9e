#pragma warning disable
namespace Velmora;

public sealed partial class Character
{
    public void ItemDrop() { }
    public void ItemDrop2() { }
    public IEnumerable<Wait> ItemDrop(bool throwMode) => [];
    public bool isAimWeapon() => false;
    public void kick() { }
    public void kick2() { }
    public void punch() { }
}
