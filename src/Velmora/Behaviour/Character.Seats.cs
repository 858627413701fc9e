using System.Diagnostics.CodeAnalysis;

namespace Velmora;

// The school's shared seats, and the chairs that hold their own reservation.
public sealed partial class Character
{
    const float Disliked = -1;

    /// <summary>The shared seats that stand round one table. Nobody picks the others by liking.</summary>
    static readonly (int First, int Last)[] Tables = [(0, 3), (4, 7), (8, 10), (11, 14), (15, 18), (19, 22), (23, 26)];

    /// <summary>Reserves a seat for a meal, or falls back on the character's own.</summary>
    public void getSeat() => HeadForSharedSeat(lastLunchSeat: 30, triesPerSeat: 10);

    /// <summary>Marks the character as seated where it has a reservation. Good company lifts the mood.</summary>
    public void updateSeat()
    {
        for (int seat = 0; seat < Main.FreeSeats.Length; seat++)
        {
            if (Main.FreeSeats[seat] == no)
            {
                Main.sittingSeat[seat] = no;
                emotion += isLikeSeatNow(seat) > 0 ? 10 : 0;
            }
        }
    }

    /// <summary>Whether the character sits at a table with people it likes.</summary>
    public bool isSitingEnjoySeat()
    {
        for (int seat = 0; seat < Main.sittingSeat.Length; seat++)
        {
            if (Main.sittingSeat[seat] == no && isLikeSeatNow(seat) > 0)
                return true;
        }

        return false;
    }

    /// <summary>The liking for those who have reserved at a seat's table; -1 when it is no place to sit.</summary>
    public float isLikeSeat(int sno) => TableOf(sno) is var (first, last) ? Liking(sumSeatEval(sno, first, last)) : Disliked;

    /// <summary>The liking for those who are sitting at a seat's table; -1 when it is no place to sit.</summary>
    public float isLikeSeatNow(int sno) => TableOf(sno) is var (first, last) ? Liking(sumSeatEvalNow(sno, first, last)) : Disliked;

    /// <summary>The regard for the reservers of the other seats from start to end, spread over all those seats.</summary>
    public float sumSeatEval(int sno, int start, int end) => MeanRegard(Main.FreeSeats, sno, start, end);

    /// <summary>As <see cref="sumSeatEval"/>, for those already seated.</summary>
    public float sumSeatEvalNow(int sno, int start, int end) => MeanRegard(Main.sittingSeat, sno, start, end);

    /// <summary>Warms to everyone who has reserved at a seat's table.</summary>
    public void SeatReputationUpdate(int sno)
    {
        if (TableOf(sno) is var (first, last))
        {
            for (int seat = first; seat <= last; seat++)
                setReputation(no, Main.FreeSeats[seat], 5);
        }
    }

    /// <summary>Gives up the shared seats this character has reserved: all of them, or those it has walked away from.</summary>
    public void ReleaseSharedSeats(float fartherThan = -1)
    {
        for (int seat = 0; seat < Main.FreeSeats.Length; seat++)
        {
            if (Main.FreeSeats[seat] == no && !IsWithin(fartherThan, Main.freeSeat[seat]))
            {
                Main.FreeSeats[seat] = -1;
                Main.sittingSeat[seat] = -1;
            }
        }
    }

    static float Liking(float meanRegard) => meanRegard >= 0 ? meanRegard : Disliked;

    static (int First, int Last)? TableOf(int seat)
    {
        foreach ((int First, int Last) table in Tables)
        {
            if (seat >= table.First && seat <= table.Last)
                return table;
        }

        return null;
    }

    static bool IsChair([NotNullWhen(true)] SceneObject? place) =>
        place.Exists() && (place.Name.Contains("Chair") || place.Root.Get<chair>() != null);

    bool IsWithin(float metres, SceneObject? place) => place.Exists() && Vector3.Distance(Position, place.Position) <= metres;

    float MeanRegard(int[] occupants, int ownSeat, int first, int last)
    {
        float sum = 0;
        for (int seat = first; seat <= last; seat++)
        {
            if (seat != ownSeat && Main.sittingSeat[seat] != no)
                sum += RegardFor(occupants[seat]);
        }

        return sum / (last - first + 1);
    }

    /// <summary>The canteen's seats are for lunch; at other times only the first three tables are drawn from.</summary>
    void HeadForSharedSeat(int lastLunchSeat = 26, int triesPerSeat = 2)
    {
        int last = Activity == st.gotoShop ? lastLunchSeat : Tables[2].Last;
        for (int i = 0; i < Main.FreeSeats.Length * triesPerSeat; i++)
        {
            int seat = Random.Between(0, last);
            if (Main.FreeSeats[seat] == -1 && isLikeSeat(seat) >= 0 && Main.freeSeat[seat].Exists())
            {
                ReserveSharedSeat(seat);
                return;
            }
        }

        HeadFor(OwnSeat);
    }

    void ReserveSharedSeat(int seat)
    {
        Main.FreeSeats[seat] = no;
        Main.sittingSeat[seat] = -1;
        HeadFor(Main.freeSeat[seat]);
    }

    /// <summary>Sits down at a desk, on the chair that its seat marker hangs from. False when someone else has it.</summary>
    bool TakeDeskChair(SceneObject marker, string pose = AnimBools.SitDown)
    {
        lastSittingChair = marker.Root.Get<chair>();
        if (lastSittingChair == null || (lastSittingChair.reserveNo != -1 && lastSittingChair.reserveNo != no))
            return false;

        lastSittingChair.reserveNo = no;
        SitOn(marker, pose);
        return true;
    }

    void ReleaseChair()
    {
        if (lastSittingChair.Exists() && lastSittingChair.reserveNo == no)
            lastSittingChair.reserveNo = -1;
    }
}
