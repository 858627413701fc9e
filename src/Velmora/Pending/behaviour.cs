#pragma warning disable
namespace Velmora;

public sealed class chair : Component { public int reserveNo = -1; }

public sealed partial class Character
{
    public chair? lastSittingChair;
    public void itemEquipTorso(SceneObject item) { }
    public void itemEquipRightHand(SceneObject item, SceneObject hand) { }
    public void ItemDrop() { }
    public void ItemDrop2() { }
    public IEnumerable<Wait> ItemDrop(bool throwMode) => [];
    public bool isAimWeapon() => false;
    public void kick() { }
    public void kick2() { }
    public void punch() { }
}
