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
    public void kill(Vector3 forward, float attackpower, float delay) { }
    public void getDamage2(int no2, string parts, Vector3 position, Vector3 direction, float attackpower, float damage) { }
    public void restoreRagDoll(int no2, bool flag, bool flag2) { }
    public void dragDisConnect(int no2) { }
    public void splash(string parts) { }
    public void NPCfire(int no2) { }
    public void SakuraFire() { }
    public void resetMurderSwingFlag() { }
    public void RestoreZombie(int no2) { }
    public IEnumerable<Wait> Heal(int no2) => [];
    public IEnumerable<Wait> ZombieAttack(int no2) => [];
}

public sealed partial class Main
{
    public SceneObject canvas = null!, MobileView = null!;
    public void SetActive(SceneObject parent, string name, bool flag) { }
    public void onButtonClick(int a, int b) { }
}
