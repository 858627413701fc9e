/*
 * Seats the player on a single chair or on one of the shared seats. Both ways end in TakeSeat,
 * which stops the walk and stands the character up before sitting it down. A chair keeps its
 * sitter's number in reserveNo, a shared seat has it in Main.FreeSeats under the seat's index, and
 * -1 marks either as unclaimed.
 */
namespace Velmora;

// Sitting down: at a desk, in the cafe, or on one of the shared seats.
public sealed partial class Character
{
    const int UprightSittingPercent = 70;

    /// <summary>Someone who has claimed a shared seat but is still this far from it loses it to the player.</summary>
    const float SeatClaimRange = 3;

    static readonly Line SitPrompt = new("(A)坐下", "(A)座る");

    bool IsSeated => isAnime(AnimStates.SitDown) || isAnime(AnimStates.SitDown2);

    void TakeSeat(SceneObject seat, string pose)
    {
        StopWalkAnimation();
        StandUp();
        SitOn(seat, pose);
    }

    bool OfferChair()
    {
        if (!Reaches(ItemName.Seat) || IsSeated || isSki || IsPiggyBack || pickupChair is not { reserveNo: -1 } seat)
            return false;

        if (!Accepts(SitPrompt))
            return true;

        if (pickupItemObj == myChair)
        {
            Main.SetMissionComplete(Mission.SitOnOwnSeat);
            PutBagOnDesk();
        }

        LowerGun();
        seat.reserveNo = no;
        lastSittingChair = seat;
        TakeSeat(pickupItemObj!, Percent(UprightSittingPercent) ? AnimBools.SitDown : AnimBools.SitDown2);
        OrderIfInCafe(pickupItemObj!);
        return true;
    }

    bool OfferSharedSeat()
    {
        var index = isSitdown ? -1 : SharedSeatWithinReach();
        if (index < 0)
            return false;

        var seat = Main.freeSeat[index]!;
        // This happens as soon as the player is within reach, before any press. A claimant 4 away
        // loses the seat here and is sent off; one 2 away keeps it until the player accepts and
        // overwrites the claim below.
        if (Main.At(Main.FreeSeats[index]) is { } claimant && Vector3.Distance(claimant.Position, seat.Position) > SeatClaimRange)
        {
            Main.FreeSeats[index] = -1;
            claimant.Order(st.freetime);
        }

        if (Accepts(SitPrompt))
        {
            gunDrop();
            TakeSeat(seat, AnimBools.SitDown);
            Main.FreeSeats[index] = no;
            Main.sittingSeat[index] = -1;
            updateSeat();
        }

        return true;
    }

    int SharedSeatWithinReach()
    {
        // The reach shrinks to the distance of the best seat so far, so a later one must be nearer
        // to replace it. The answer is -1 if none is near.
        var (nearest, reach) = (-1, ArmsLength);
        for (var i = 0; i < Main.freeSeat.Length; i++)
        {
            if (IsNear(Main.freeSeat[i], reach))
                (nearest, reach) = (i, Vector3.Distance(Position, Main.freeSeat[i]!.Position));
        }

        return nearest;
    }
}
