using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>Each ride with its rider, from beside it and as the player sees it.</summary>
public sealed class RidesTour : ITour
{
    const int Friend = 5;

    static readonly Vector3 Street = new(-175, 0, 9);

    static readonly (string Name, float Distance, Action<Playthrough> Ride)[] Rides =
    [
        ("bicycle", 2.6f, play => Drive(play, Vehicle.Bicycle)),
        ("scooter", 2.6f, play => Drive(play, Vehicle.Scooter)),
        ("jeep", 4.2f, play => Drive(play, Vehicle.Jeep)),
        ("yacht", 5.5f, play => Drive(play, Vehicle.Yacht)),
        ("helicopter", 6, play => Drive(play, Vehicle.Helicopter)),
        // Between two towers of the lift, which the trailing camera passes close by.
        ("lift", 4, play => TakeLift(play, seconds: 3.4f)),
        ("ski", 3, Ski),
        ("bus", 7, TakeBus),
        ("goat", 2.4f, play => play.PutPlayer(play.Find("/goat").Position + Vector3.Up * 0.7f, play.Find("/goat").Angles.Y)),
        ("shark", 3.5f, RideShark),
        ("swimming", 3, Swim),
        ("under-pier", 3, SwimUnderPier),
        ("doorway", 2.6f, StepIntoDoorway),
        ("flying", 3, Fly),
        ("piggy-back", 2.6f, RidePiggyBack),
        ("legs-out", 2.6f, play => TakePosture(play, Posture.LegsOut)),
        ("kneeling", 2.6f, play => TakePosture(play, Posture.Kneeling)),
        ("vault", 3, Vault),
    ];

    public void Take(Photographer photographer)
    {
        foreach (var (name, distance,
            ride) in Rides.Where(ride => photographer.Wants(ride.Name) || photographer.Wants(ride.Name + "-view")))
        {
            using var play = Playthrough.NewGame();
            play.Main.datetime = TimeOfDay.Noon;
            play.Run(1.5f);
            ride(play);
            photographer.Snap(play, name + "-view");

            var rider = play.Player.Owner;
            var middle = play.Player.playerHipmaster.Position;
            var from = middle + (rider.Forward.Flat() * 0.5f - rider.Right * 0.85f + Vector3.Up * 0.3f) * distance;
            photographer.Snap(play, name, from, middle, fieldOfView: 50, settleFrames: 1);

            // From above, where each rider sits shows plainly.
            if (play.Player.isMobile)
                photographer.Snap(play, name + "-seats", middle + Vector3.Up * distance - rider.Forward.Flat() * 0.3f, middle, 50, 1);
        }
    }

    static void Drive(Playthrough play, Vehicle kind)
    {
        play.Mount(kind, withPartner: Friend);
        play.Main.warp(play.Player, Street);
        play.Press(PadButton.R, seconds: kind == Vehicle.Helicopter ? 8 : 1);
        play.LookAlong(-Vector3.Right);
        play.Go(-Vector3.Right, 2.5f);
    }

    static void RideShark(Playthrough play)
    {
        play.PutPlayer(play.Find("/" + ItemName.Shark).Position.WithY(-1.5f));
        // The camera was left behind on land; it comes round behind the rider.
        play.LookAlong(play.Player.Owner.Forward.Flat());
    }

    static void TakeLift(Playthrough play, float seconds)
    {
        play.MountBoard();
        play.GoTo(play.Main.liftStart.Position, within: 1.5f);
        play.Press(PadButton.A);
        play.Run(seconds);
    }

    static void Ski(Playthrough play)
    {
        TakeLift(play, seconds: 16);
        play.LookAlong(-Vector3.Right);
        play.GoTo(Layout.Mountain.Centre + new Vector3(-55, 0, -12), within: 4);
    }

    static void TakeBus(Playthrough play)
    {
        play.PutPlayer(play.Main.busStop.Position);
        play.Press(PadButton.A);
        play.Run(4);
    }

    /// <summary>
    /// Swims out west of the fish let go by the pier, so that none of them lies in the line of sight behind the swimmer,
    /// where through the water it would seem to lie inside her.
    /// </summary>
    static void Swim(Playthrough play)
    {
        play.PutPlayer(Layout.Seaside with { X = Layout.Seaside.X - 35, Z = Layout.Sea.North + 10 });
        play.LookAlong(-Vector3.Forward);
        play.Go(-Vector3.Forward, 5);
    }

    /// <summary>Swims in under the deck of the pier, where the camera has a low roof to keep under.</summary>
    static void SwimUnderPier(Playthrough play)
    {
        play.PutPlayer(new Vector3(-8, 0, -195));
        play.GoTo(new Vector3(-2, 0, -206), within: 0.3f, seconds: 20);
        play.LookAlong(-Vector3.Forward);
        play.Run(1);
    }

    /// <summary>Walks from the doorstep of home in through its door, with the camera following from outside.</summary>
    static void StepIntoDoorway(Playthrough play)
    {
        play.Click(HudButton.Move, MoveButton.Home);
        play.Run(1);
        play.LookAlong(-Vector3.Right);
        play.GoTo(new Vector3(-78.2f, 0, 24.25f), within: 0.2f, seconds: 10);
        play.Run(1);
    }

    static void Fly(Playthrough play)
    {
        play.PutPlayer(Street);
        play.LookAlong(-Vector3.Right);
        play.Press(PadButton.R, seconds: 6);
        play.Go(-Vector3.Right, 2);
    }

    static void RidePiggyBack(Playthrough play)
    {
        play.PutPlayer(Layout.Seaside);
        play.ClimbOnBackOf(Friend);
        play.Go(Vector3.Right, 1);
    }

    static void TakePosture(Playthrough play, int posture)
    {
        play.PutPlayer(Street);
        while (play.Player.sitType != posture)
        {
            play.Press(PadButton.B);
            play.Run(0.6f);
        }
    }

    static void Vault(Playthrough play)
    {
        var box = play.Find("/" + ItemName.VaultingBox);
        play.StandFacing(box.Position, -box.Forward, 1.1f);
        play.Press(PadButton.A);
        play.Run(0.65f);
    }
}
