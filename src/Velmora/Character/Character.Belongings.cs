namespace Velmora;

// What a character holds, carries and owns.
public sealed partial class Character
{
    /// <summary>The object in the right hand, and the one on the back.</summary>
    public SceneObject? holdItem, holdItem2;

    /// <summary>The item codes of those two; -1 for none.</summary>
    public int isItemHave = -1, isItemHave2 = -1;

    /// <summary>The open umbrella.</summary>
    public SceneObject? kasa;

    /// <summary>The code of the item within reach; -1 for none.</summary>
    public int pickupItem = -1;

    public SceneObject? pickupItemObj;

    /// <summary>Eating or drinking right now.</summary>
    public bool isStateEat;

    /// <summary>Shots left in the gun, and magazines left for it.</summary>
    public int reload, magazine;

    /// <summary>The held gun's muzzle.</summary>
    public SceneObject? gunfire;

    /// <summary>The point the player aims at.</summary>
    public SceneObject gunTarget = null!;

    /// <summary>The slot of the body being dragged, and of the one being held under water.</summary>
    public int isDrag, isDrag2;

    /// <summary>The bone by which a body is dragged.</summary>
    public string dragPart = "";

    /// <summary>The height at which the player let go of this body, or a drug felled it; null once it has landed.</summary>
    public float? dropPositionY;

    public SceneObject? myDesk, myChair, myBag;
}
