/*
 * Makes the player a child of whatever carries them, so that they move along with it. OfferBus
 * seats them at the bus stop, and RideSurface attaches them when they stand on a bus, goat or big
 * fish. isBus and busName record the ride, and GetOffBus undoes it for both ways.
 */
namespace Velmora;

// Being carried along by the bus, the goat or a big fish.
public sealed partial class Character
{
    const string BusName = "bus";
    const string GoatName = "goat";
    const float BusStopReach = 0.6f;
    const float BusKerbGap = 2;

    static readonly Line BusPrompt = new("(A)乘坐公共汽车");
    static readonly Line LeaveBusPrompt = new("(A)离开 ", "(A){0}を降りる");

    /// <summary>A body that was dragged aboard; it has to come off the bus with the player.</summary>
    Character? busLuggage;

    /// <summary>Stops being carried, where the player now is.</summary>
    public void GetOffBus()
    {
        if (!isBus)
            return;

        isBus = false;
        // The other rides use the astride pose, so there is no seat to leave.
        if (busName == BusName)
            LeaveSeat();

        Owner.SetParent(null);
        Rotation = Heading(Forward);
        if (busLuggage.Exists())
            busLuggage.Owner.SetParent(null);

        busLuggage = null;
    }

    void RideSurface(SceneObject ground)
    {
        // Stepping onto any other ground ends the ride. Otherwise a player who already has a
        // parent is left alone, and one who carries the ground object is not attached to it, which
        // would make each the other's parent.
        if (ground.Name is not (BusName or GoatName or ItemName.Shark or ItemName.Tuna))
        {
            GetOffBus();
        }
        else if (Owner.Parent is null && !Carries(ground))
        {
            isBus = true;
            busName = ground.Name;
            Owner.SetParent(ground);
            if (busName != BusName)
                SitAstride();
        }
    }

    void SitAstride()
    {
        Pose(AnimBools.Astride, true);
        anim?.CrossFade(AnimStates.Seiza, 0);
    }

    bool OfferBus()
    {
        if (!IsNear(Main.busStop, BusStopReach) || isDrag2 >= 0 || isSki)
            return false;

        if (Accepts(BusPrompt) && Scene.Find("/bus/seat") is { } seat)
        {
            isBus = true;
            busName = BusName;
            StopWalkAnimation();
            default(LocalPose).Attach(Owner, seat);
            Pose(AnimBools.SitDown, true);
            isSitdown = true;
            // Null when nobody is being dragged.
            busLuggage = Main.At(isDrag);
            busLuggage?.Owner.SetParent(seat);
        }

        return true;
    }

    bool OfferLeavingBus()
    {
        if (!isBus)
            return false;

        showActionText2(Main.Fill(LeaveBusPrompt, busName));
        if (Clicked(Main.buttonA()))
        {
            // Read before GetOffBus, which detaches the player; afterwards Root would no longer
            // lead to the bus. busName outlives GetOffBus, so the test below still works, and the
            // player lands 2 to the right of the bus.
            var ride = Owner.Root;
            GetOffBus();
            if (busName == BusName)
                Position = ride.Position + ride.Right * BusKerbGap;
        }

        return true;
    }
}
