#pragma warning disable
namespace Velmora;

public sealed class chair : Component { public int reserveNo = -1; }

public sealed partial class Character
{
    public Animator anim = null!;
    public CharacterController? cc;
    public NavAgent agent = null!;
    public readonly NavPath path = new();
    public int index, length, lookTarget, lookableNearestNo;
    public bool isGoal, isGoal2;
    public float speed;
    public UiImage? PanelImage;
    public chair? lastSittingChair;
    public void calcPath() { }
    public void personalSpace() { }
    public void Say(Line line) { }
    public void showTalkText(string text) { }
    public void showMessage(string text) { }
    public void pointText(string text, Colour colour) { }
    public void playSound(Sound? sound) { }
    public void LookAtNow(int no2) { }
    public void LookAtNow(SceneObject? target) { }
    public void LookAtTarget(int no2) { }
    public bool isAnime(string name) => false;
    public bool isFoods(SceneObject? item) => false;
    public bool lookable(int no2, float maxDis) => false;
    public float getDistance(int no2) => 0;
    public int GetNearest() => -1;
    public int GetNearestHuman() => -1;
    public int GetNearestHumanDead() => -1;
    public int GetNearestTeacher() => -1;
    public void NormalFace() { }
    public void AngryFace() { }
    public void UpdateStatusName() { }
    public void EatOrDrinkSound() { }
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
    public SceneObject? getMyDesk(int no) => null;
    public void costumeEyeChange(int no, int cosNo, int eyeColor, int lod) { }
    public void setupHair(Character person) { }
    public void PlaceAtHome(Character person) { }
    public void ReplacePlayerBody() { }
    public void BringBack(Character person) { }
}
