using System.Runtime.InteropServices;

namespace Velmora;

/// <summary>Whom a search for the nearest character considers.</summary>
public enum Sought
{
    Living = 0,
    Dead = 1,
    Staff = 2,
    Human = 3,
    Zombie = 4,
    Riding = 5,
    DeadHuman = 6,
    Anyone = 7,
}

public sealed partial class Character
{
    /// <summary>Someone this close is noticed even through a wall.</summary>
    const float ElbowRoom = 1.5f;

    const float FarAway = 999f;

    static readonly Line MorningGreetingLine = new("早上好", "おはー", "¡Buenos días!");

    /// <summary>The slot of the nearest character in view, as of the last look around.</summary>
    public int lookableNearestNo;

    /// <summary>Metres to the character in a slot; very far for an empty slot.</summary>
    public float getDistance(int no2) => Main.At(no2) is { } other ? Vector3.Distance(Position, other.Position) : FarAway;

    /// <summary>How many metres ahead the character in a slot is; negative when behind.</summary>
    public float getDot(int no2) => Main.At(no2) is { } other ? Vector3.Dot(Forward, other.Position - Position) : 0f;

    /// <summary>How many metres ahead of one character another is.</summary>
    public float getDot(int no2, int no3) => Main.At(no2)?.getDot(no3) ?? 0f;

    public float getHP(int no2) => Main.At(no2)?.hp ?? 0f;

    /// <summary>Whether the character in a slot is near enough, not behind, and not hidden by a wall.</summary>
    public bool lookable(int no2, float maxDis) =>
        Main.At(no2) is { } other && getDistance(no2) < maxDis && getDot(no2) > -0.15f && HasClearViewOf(other);

    public int GetNearest() => GetNearest0(Sought.Living);

    public int GetNearestDead() => GetNearest0(Sought.Dead);

    public int GetNearestTeacher() => GetNearest0(Sought.Staff);

    public int GetNearestHuman() => GetNearest0(Sought.Human);

    public int GetNearestZombie() => GetNearest0(Sought.Zombie);

    public int GetNearestMobile() => GetNearest0(Sought.Riding);

    public int GetNearestHumanDead() => GetNearest0(Sought.DeadHuman);

    public int GetNearestAll() => GetNearest0(Sought.Anyone);

    /// <summary>The slot of the nearest such character in view, or -1.</summary>
    public int GetNearest0(Sought sought, float within = FarAway)
    {
        if (!IsPlayerSlot && Main.At(lookableNearestNo) is { } neighbour && WillDoFor(sought, neighbour.type))
            return lookableNearestNo;

        Span<(float Distance, int Slot)> ahead = stackalloc (float, int)[Main.chcc.Count];
        int left = ListThoseAhead(sought, within, ahead);

        // Nearest first, so that the first clear line of sight settles it. That mostly comes within a few, so they are taken off
        // a heap one by one rather than all sorted.
        var heap = ahead[..left];
        for (int i = heap.Length / 2 - 1; i >= 0; i--)
            SiftDown(heap, i);
        while (heap.Length > 0)
        {
            var (distance, slot) = heap[0];
            if (distance < ElbowRoom || HasClearViewOf(Main.chcc[slot]!))
                return slot;
            heap[0] = heap[^1];
            heap = heap[..^1];
            SiftDown(heap, 0);
        }
        return -1;
    }

    static void SiftDown(Span<(float Distance, int Slot)> heap, int at)
    {
        while (true)
        {
            int nearest = at, left = 2 * at + 1, right = left + 1;
            if (left < heap.Length && heap[left].CompareTo(heap[nearest]) < 0)
                nearest = left;
            if (right < heap.Length && heap[right].CompareTo(heap[nearest]) < 0)
                nearest = right;
            if (nearest == at)
                return;
            (heap[at], heap[nearest]) = (heap[nearest], heap[at]);
            at = nearest;
        }
    }

    /// <summary>Turns the head to the nearest neighbour. Company lifts the mood a little, and solitude lowers it.</summary>
    public void LookNearestCharacter()
    {
        if (lookableNearestNo >= 0 && Main.At(lookableNearestNo) is null)
            lookableNearestNo = GetNearest();
        float distance = getDistance(lookableNearestNo);
        if (lookableNearestNo < 0)
            emotion -= 0.01f * Time.Delta;
        else if (distance < 10f)
            emotion += 0.01f * Time.Delta;
        if (distance >= 8f || lookableNearestNo == lookTarget)
            return;
        if (IsBalloonEmpty && state == st.gotoSchool)
            Say(MorningGreetingLine);
        LookAtTarget(lookableNearestNo);
    }

    /// <summary>The neighbour already noticed answers some searches by its kind alone.</summary>
    static bool WillDoFor(Sought sought, Kind kind) => sought switch
    {
        Sought.Staff => kind is Kind.Teacher or Kind.Clerk or Kind.Principal,
        Sought.Human => kind.IsHuman(),
        Sought.Zombie => kind.IsZombie(),
        _ => false,
    };

    int ListThoseAhead(Sought sought, float within, Span<(float Distance, int Slot)> list)
    {
        var (here, facing, count) = (Position, Forward, 0);

        // Everyone is asked of by everyone a few times a second: what the character itself holds is tried first, and its head,
        // which lives elsewhere, only for those near enough and in front.
        foreach (var other in CollectionsMarshal.AsSpan(Main.chcc))
        {
            if (other == this || !other.Exists() || other.isExit || !other.Is(sought))
                continue;
            var offset = other.Position - here;

            // Movement catches the eye.
            float distance = offset.Length() * (other.isGoal ? 1f : 0.95f);
            float metresAhead = Vector3.Dot(facing, offset);
            bool behind = (metresAhead < -0.2f && distance > 3f) || (metresAhead < -0.4f && distance < 3f);
            if (!behind && distance < within && other.playerHead.Exists())
                list[count++] = (distance, other.no);
        }
        return count;
    }

    bool Is(Sought sought) => sought switch
    {
        Sought.Anyone => true,
        Sought.Dead => isDead,
        Sought.DeadHuman => isDead && IsHuman,
        Sought.Staff => !isDead && IsStaff,
        Sought.Human => !isDead && IsHuman,
        Sought.Zombie => !isDead && IsZombie,
        Sought.Riding => !isDead && isMobile,
        _ => !isDead,
    };

    bool HasClearViewOf(Character other) =>
        playerHead.Exists() && other.playerHead.Exists() && !Scene.Physics.IsBlocked(playerHead.Position, other.playerHead.Position);
}
