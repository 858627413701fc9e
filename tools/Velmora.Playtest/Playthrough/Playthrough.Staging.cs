using Velmora.Content;

namespace Velmora.Playtest;

// Setting the player up for an action, and getting on the rides with the real buttons.
public sealed partial class Playthrough
{
    /// <summary>The middle of an open stretch of the lane, with room to stage a scene.</summary>
    public static readonly Vector3 OpenLane = new(Layout.Lane.West + 25, 0, Layout.SchoolGate.Z);

    /// <summary>Stands the player somewhere, and gives it a moment to notice what is around it.</summary>
    public void PutPlayer(Vector3 position, float yaw = 0)
    {
        Player.Owner.SetPose(position, Euler.Yaw(yaw));
        Run(0.5f);
    }

    /// <summary>Stands the player on the floor to one side of a point, looking at it.</summary>
    public void StandFacing(Vector3 point, Vector3 side, float distance)
    {
        var spot = point + side * distance;
        PutPlayer(Scene.Physics.Raycast(spot + Vector3.Up * 0.2f, Vector3.Down, 3, out var floor) ? floor.Point : spot, Euler.YawOf(-side));
    }

    /// <summary>Leaves the player alone in the world until the next morning.</summary>
    public void SendEveryoneAway()
    {
        foreach (var person in Main.People)
        {
            if (!person.IsPlayerSlot)
            {
                person.StopAllRoutines();
                person.isExit = true;
                person.holdItem?.Destroy();
                person.holdItem2?.Destroy();
            }
        }
    }

    /// <summary>Gets on a vehicle where it is parked; with a slot, that student comes along as the player's partner.</summary>
    public Character? Mount(Vehicle kind, int? withPartner = null)
    {
        var vehicle = Player.mobiles[(int)kind]!;
        StandFacing(vehicle.Position.WithY(0.1f), -vehicle.Right, VehicleFit.Of(kind).Reach - 0.4f);
        var partner = withPartner is { } slot ? Meet(slot, distance: -1.2f) : null;
        if (partner is not null)
        {
            (Player.lover, partner.lover) = (partner.no, Player.no);
            (Player.reputation[partner.no], partner.reputation[Player.no]) = (90, 90);
        }

        Press(PadButton.A);
        Step();
        return partner;
    }

    /// <summary>Steps onto the ski board at the foot of the lift.</summary>
    public void MountBoard()
    {
        var board = Scene.Roots.Where(root => root.Name == ItemName.Ski).MinBy(root => root.Position.Y)!;
        StandFacing(board.Position, -Vector3.Right, 0.6f);
        Press(PadButton.A);
        Step();
    }

    /// <summary>Asks a student along, crouches so that the student does too, and climbs on.</summary>
    public Character ClimbOnBackOf(int slot)
    {
        var friend = Meet(slot);
        friend.reputation[Player.no] = 50;
        Press(PadButton.B);
        Go(-Player.Forward, 0.3f);
        Press(PadButton.B);
        RunUntil(() => friend.isAnime(AnimStates.CrouchIdle), 10);
        GoTo(friend.Position, within: 0.7f);
        Run(0.4f);
        Press(PadButton.A);
        Step();
        return friend;
    }
}
