namespace Velmora;

// The school bag and the shoe locker, morning and evening.
public sealed partial class Character
{
    const int OutdoorShoes = 0;
    const int IndoorShoes = 1;
    const int StaffShoeLocker = 8;
    const int DoorsPerShoeLocker = 8;

    /// <summary>The code that a student's own bag has in the back slot.</summary>
    const int OwnBagCode = 14;

    static readonly Vector3 BagOnDesk = new(0.39f, 0.055f, 0.0018f);

    /// <summary>Where a shoe locker's door hangs when open, by its column.</summary>
    static readonly Vector3[] OpenShoeDoor = [new(0.5f, 0, -0.1f), new(0.203f, 0, 0.196f), new(-0.13f, 0, 0.48f), new(-0.414f, 0, 0.8f)];

    /// <summary>The player is never given a bag.</summary>
    bool OwnsBag => IsStudent && !IsPlayerSlot;

    bool HasLostBag => OwnsBag && !myBag.Exists();

    /// <summary>The clerk has none.</summary>
    SceneObject? ShoeLockerDoor => type == Kind.Clerk
        ? null
        : Scene.Find($"/SCHOOL_ALL/SCHOOL_EQUIP/shoesLocker ({(IsStudent ? getMyClassNo(no) - 1 : StaffShoeLocker)})"
            + $"/door{no % DoorsPerShoeLocker + 1}");

    /// <summary>A student hangs the school bag it carries, on the back or in the hand, on its desk.</summary>
    public void PutBagOnDesk()
    {
        if (!IsStudent || !myDesk.Exists())
            return;

        foreach (SceneObject? carried in (ReadOnlySpan<SceneObject?>)[holdItem2, holdItem])
        {
            if (IsBag(carried))
            {
                LetGoOf(carried!);
                carried!.SetParent(myDesk);
                carried.LocalPosition = BagOnDesk;
                carried.LocalRotation = Euler.Of(0, 90, 0);
            }
        }
    }

    static bool IsBag(SceneObject? item) => item.Exists() && item.Name == ItemName.Bag;

    static Vector3 InFrontOf(SceneObject furniture) => furniture.Position + furniture.Forward * 0.5f;

    static void OpenDoor(SceneObject door, Vector3 position, float yaw)
    {
        door.LocalPosition = position;
        door.LocalRotation = Euler.Of(0, yaw, 0);
    }

    static void CloseDoor(SceneObject door) => OpenDoor(door, Vector3.Zero, 0);

    /// <summary>Empties whichever slot holds an item, leaving the item where it is.</summary>
    void LetGoOf(SceneObject item)
    {
        if (holdItem == item)
        {
            holdItem = null;
            isItemHave = Item.None;
        }

        if (holdItem2 == item)
        {
            holdItem2 = null;
            isItemHave2 = Item.None;
        }
    }

    /// <summary>Takes the own bag onto the back, from whoever has it.</summary>
    void ShoulderBag()
    {
        if (!OwnsBag || holdItem2.Exists() || !myBag.Exists())
            return;

        foreach (Character person in Main.People)
            person.LetGoOf(myBag);

        itemEquipTorso(myBag);
        holdItem2 = myBag;
        isItemHave2 = OwnBagCode;
    }

    void SetOffForShoeLocker()
    {
        HeadFor(ShoeLockerDoor is { } door ? InFrontOf(door) : OwnSeat?.Position ?? Position);
        LeaveSeat();
        SetOff();
    }

    IEnumerable<Wait> ChangeShoes(int pair, Line remark)
    {
        StopWalking();
        personalSpace();
        if (ShoeLockerDoor is not { } door)
            yield break;

        LookAtNow(door);
        OpenDoor(door, OpenShoeDoor[no % OpenShoeDoor.Length], yaw: -90);
        yield return Pause(10, plus: 0.5f);
        CloseDoor(door);
        Say(remark);
        shoes = pair;
    }
}
