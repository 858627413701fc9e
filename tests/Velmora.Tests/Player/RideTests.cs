/*
 * Takes the player for rides on vehicles, the ski board, the lift, the bus, animals, the vaulting
 * box and a friend's back, and checks where people and machines end up. The vehicle tests mostly
 * call Play.Mount, warp to clear ground, drive with Play.Go and get off with A, after which
 * AssertStandsFree looks at whoever was aboard. The posture tests switch on AlwaysPoses, let time
 * run and only then read bone positions through Character.FindDeep. In the coordinates used here
 * East is +X and North is +Z.
 */
namespace Velmora.Tests;

public class RideTests : PlayerTest
{
    [Theory]
    [InlineData(Vehicle.Bicycle, 7)]
    [InlineData(Vehicle.Scooter, 10)]
    [InlineData(Vehicle.Yacht, 20)]
    [InlineData(Vehicle.Jeep, 12)]
    [InlineData(Vehicle.Helicopter, 8)]
    public void Each_vehicle_carries_the_player_and_a_partner_at_its_speed_and_sets_both_down(Vehicle kind, float topSpeed)
    {
        var partner = Play.Mount(kind, withPartner: 5)!;
        var vehicle = Player.Mobile!;
        Assert.Equal(kind, Player.mobileNo);
        // The partner hangs from the vehicle itself and so moves along with it.
        Assert.Equal(vehicle, partner.Owner.Parent);

        var way = kind == Vehicle.Yacht ? -North : -East;
        Main.warp(Player, new Vector3(-165, 0, 9));
        // Four seconds to reach top speed come first. The distance covered in the one second that
        // follows is then the speed itself.
        Play.Go(way, 4);
        var from = vehicle.Position;
        Play.Go(way, 1);
        // Flat leaves out the height, so only travel over the ground counts.
        Assert.Equal(topSpeed, (vehicle.Position - from).Flat().Length(), tolerance: 0.3f);

        // The vehicle rolls to a halt before its place is noted, so any later movement would come
        // from getting off.
        Play.Run(4);
        var stopped = vehicle.Position;
        Press(PadButton.A);
        Play.Run(1);
        Assert.False(Player.isMobile);
        Assert.True(Vector3.Distance(stopped, vehicle.Position) < 0.05f);
        AssertStandsFree(Player);
        AssertStandsFree(partner);
        // The player has been released from the vehicle and must come away from it at about normal
        // size.
        Assert.InRange(Player.Owner.LocalScale.X, 0.8f, 1.2f);
    }

    [Theory]
    [InlineData(Vehicle.Bicycle, true)]
    [InlineData(Vehicle.Scooter, true)]
    [InlineData(Vehicle.Yacht, true)]
    [InlineData(Vehicle.Jeep, true)]
    [InlineData(Vehicle.Helicopter, true)]
    public void Rider_and_passenger_each_have_a_place_of_their_own_and_the_passenger_holds_on(Vehicle kind, bool sits)
    {
        var partner = Play.Mount(kind, withPartner: 5)!;
        // Set before time is run, so that the bones are in their pose when they are read.
        partner.anim.AlwaysPoses = true;
        Main.warp(Player, new Vector3(-165, 0, 9));
        Play.Run(1);
        Vector3 Bone(Character who, string name) => Character.FindDeep(who.Owner, name)!.Position;

        var (rider, passenger) = (Bone(Player, "Hips"), Bone(partner, "Hips"));
        Assert.True(Vector3.Distance(rider, passenger) > 0.35f, $"{kind}: the two are {Vector3.Distance(rider, passenger)} m apart.");

        // Sitting, the hips are about as high above the feet as the knees are; standing on the pegs, as high as the legs are long.
        float hipsAboveFeet = passenger.Y - MathF.Min(Bone(partner, "LeftFoot").Y, Bone(partner, "RightFoot").Y);
        // The comparison with 0.55 binds more tightly than ==, so this reads as sits ==
        // (hipsAboveFeet < 0.55). Hips 0.4 above the feet count as sitting; at 0.8 the check fails
        // for a vehicle marked as one to sit on.
        Assert.True(sits == hipsAboveFeet < 0.55f, $"{kind}: the passenger's hips are {hipsAboveFeet} m above the feet.");
        foreach (var (hand, grip) in new[] { ("RightHand", PassengerHold.RightHand), ("LeftHand", PassengerHold.LeftHand),
            ("RightFoot", PassengerHold.RightFoot), ("LeftFoot", PassengerHold.LeftFoot) })
        {
            // A vehicle may lack a grip for a foot, but not for a hand: a missing hand grip ends
            // in the else branch, where the name does not contain "Foot".
            if (Character.FindDeep(Player.Mobile!, grip) is { } point)
                Assert.True(Vector3.Distance(Bone(partner, hand), point.Position) < 0.1f, $"{kind}: the {hand} lets go.");
            else
                Assert.Contains("Foot", hand);
        }
    }

    [Fact]
    public void On_the_bicycle_the_passenger_sits_on_the_rack_below_the_riders_shoulders_and_clear_of_the_rider()
    {
        var partner = Play.Mount(Vehicle.Bicycle, withPartner: 5)!;
        partner.anim.AlwaysPoses = true;
        Main.warp(Player, new Vector3(-165, 0, 9));
        Play.Run(1);
        Vector3 Bone(Character who, string name) => Character.FindDeep(who.Owner, name)!.Position;

        var seat = Character.FindDeep(Player.Mobile!, PassengerHold.Hips)!.Position;
        var hips = Bone(partner, "Hips");
        Assert.True(Vector3.Distance(hips, seat) < 0.1f, $"the passenger's hips are {hips - seat} from the rack");
        // The lower of the two shoulders is the stricter measure if the rider leans.
        float shoulders = MathF.Min(Bone(Player, "LeftArm").Y, Bone(Player, "RightArm").Y);
        Assert.True(hips.Y < shoulders - 0.3f, $"the passenger's hips are {hips.Y}, the rider's shoulders {shoulders}");

        // The two trunks, from the hips through the chest to the head, keep a body's thickness apart.
        string[] trunk = ["Hips", "Spine", "Chest", "Head"];
        // Compares each of the four points on one trunk with each of the four on the other,
        // sixteen pairs in all, and keeps the smallest distance.
        float closest = trunk.Min(a => trunk.Min(b => Vector3.Distance(Bone(partner, a), Bone(Player, b))));
        Assert.True(closest > 0.22f, $"the trunks come within {closest} m");
    }

    [Theory]
    [InlineData(Vehicle.Bicycle, -0.13f, 1, 0)]
    [InlineData(Vehicle.Bicycle, -0.13f, -1, 0)]
    [InlineData(Vehicle.Bicycle, -0.4f, 1, 60)]
    [InlineData(Vehicle.Bicycle, 0.1f, -1, -60)]
    [InlineData(Vehicle.Scooter, -0.3f, 1, 0)]
    [InlineData(Vehicle.Scooter, -0.3f, -1, 0)]
    [InlineData(Vehicle.Scooter, -0.6f, 1, 60)]
    [InlineData(Vehicle.Scooter, 0, -1, -60)]
    public void Beside_the_saddle_on_either_side_the_prompt_offers_the_ride(Vehicle kind, float alongSaddle, int side, float turn)
    {
        var vehicle = Player.mobiles[(int)kind]!;
        var outward = vehicle.Right * side;
        var spot = vehicle.Child("Chassis")!.Position + vehicle.Forward * alongSaddle + outward * 0.55f;
        // The player stands 0.55 to one side and faces the saddle squarely, then turns by the
        // given angle. The angles of 60 and -60 go with opposite sides, so the two are mirror
        // images of each other.
        Play.PutPlayer(spot, Euler.YawOf(-outward) + turn);
        Assert.StartsWith("(A)骑", Prompt);
    }

    [Fact]
    public void A_partner_who_is_not_standing_by_is_left_behind()
    {
        // The two are made a couple with high regard on the next line, so the distance to the jeep
        // is what remains to keep the partner from coming along.
        var partner = Play.Stand(5, OpenGround);
        (Player.lover, partner.lover, Player.reputation[5], partner.reputation[Player.no]) = (5, Player.no, 90, 90);
        Play.Mount(Vehicle.Jeep);
        Assert.Equal((true, false), (Player.IsAboard, partner.IsAboard));
    }

    [Fact]
    public void A_passenger_is_freed_even_if_the_two_have_broken_up_on_the_way()
    {
        var partner = Play.Mount(Vehicle.Jeep, withPartner: 5)!;
        (Player.lover, partner.lover) = (-1, -1);
        // Neither has the other as lover any more, so the passenger has to be found and released
        // without the help of that field.
        Press(PadButton.A);
        AssertStandsFree(partner);
    }

    [Fact]
    public void A_partner_left_far_from_any_path_comes_back_to_school()
    {
        var partner = Play.Mount(Vehicle.Jeep, withPartner: 5)!;
        Main.warp(Player, new Vector3(-300, 0, 99));
        Play.Run(1);
        Press(PadButton.A);
        // The player goes back alone, and the partner, set down far out, is then ordered to walk
        // about freely.
        Play.PutPlayer(OpenGround);
        partner.Order(st.freetime);
        Assert.True(Play.RunUntil(() => Layout.SchoolGrounds.Contains(partner.Position), 240), $"{partner.Position} {partner.state}");
    }

    [Fact]
    public void A_follower_comes_along_from_the_beach_to_the_end_of_the_pier()
    {
        Play.PutPlayer(Layout.Seaside);
        var friend = Play.Meet(5);
        // Enough regard for the friend to accept when B asks them to follow.
        friend.reputation[Player.no] = 50;
        Press(PadButton.B);
        // Ends as soon as the yacht can be boarded, which shows that the player has come to the
        // end of the pier.
        Assert.True(Play.WalkTo(Player.mobiles[(int)Vehicle.Yacht]!.Position, until: () => Prompt.StartsWith("(A)骑")));
        Assert.True(Play.RunUntil(() => Player.getDistance(friend.no) < 4, 30), $"{friend.Position}");
    }

    [Fact]
    public void The_yacht_stays_in_open_water()
    {
        Play.Mount(Vehicle.Yacht);
        Play.Go(-East, 2);
        // Five seconds towards the shore at up to 20 metres per second would go far inland, yet
        // the yacht has to stop at a Z of about -210 and keep its height.
        Play.Go(North, 5);
        Assert.InRange(Player.Position.Z, -211, -209);
        Assert.Equal(-0.514f, Player.Position.Y, tolerance: 0.001f);

        // Being stopped must not mean being stuck: the yacht still has to be able to turn back to
        // sea.
        Play.Go(-North, 2);
        Assert.True(Player.Position.Z < -215, "The yacht has run aground");
    }

    [Fact]
    public void The_helicopter_climbs_on_R_and_B_changes_between_its_weapons()
    {
        Play.Mount(Vehicle.Helicopter);
        Play.Press(PadButton.R, seconds: 8);
        Assert.Equal(20, Player.Position.Y, tolerance: 1);
        Play.Press(PadButton.X, seconds: 1);
        // The difference from 300 is the number of shots fired in one second: a reload of 297
        // means three.
        Assert.InRange(300 - Player.reload, 3, 4);

        Press(PadButton.B);
        Play.Run(0.4f);
        Assert.Contains("火箭", LowerPrompt);
        Press(PadButton.X, PadButton.X);
        Assert.Equal(9, Player.magazine);
        // With the earlier press that makes three, which lead from the gun by way of the rockets
        // back to the gun.
        Press(PadButton.B, PadButton.B);
        Assert.Equal(HeliWeapon.Gun, Player.weaponNo);

        Press(PadButton.A);
        // Getting out has to take both crosshairs off the screen.
        Assert.False(Player.crosshair.Enabled || Player.crosshair2.Enabled);
    }

    [Fact]
    public void A_ski_board_driven_against_a_garden_fence_stays_on_the_lawn()
    {
        Play.MountBoard();
        // The rider is attached to the board, so the root of the player's hierarchy is the object
        // to move.
        var board = Player.Owner.Root;
        board.Position = new Vector3(-70f, 0.05f, 17f);
        // The board settles first, so that the height taken next is that of the lawn and not that
        // of the drop.
        Play.Run(0.5f);
        float lawn = board.Position.Y;
        foreach (var way in (Vector3[])[-Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ])
        {
            Play.Go(way, 2f);
            // A board that climbs the fence rises above this band, and one that is pushed into the
            // ground falls below it.
            Assert.InRange(board.Position.Y, lawn - 0.05f, lawn + 0.1f);
        }
        // Shows that the board did travel, from Z 17 to below 14.5. One that stood still would
        // pass all the height checks.
        Assert.True(board.Position.Z < 14.5f, $"{board.Position}");
    }

    [Fact]
    public void The_lift_takes_a_skier_to_the_top_and_the_piste_leads_down_again()
    {
        Play.MountBoard();
        Assert.True(Player.isSki);
        Assert.True(Play.GoTo(Main.liftStart.Position, within: 1.5f));
        Press(PadButton.A);
        Assert.True(Player.IsOnLift);
        // The wait also ends if the ride cuts through the mountain, and then the distance to
        // liftGoal checked next gives the failure away.
        Assert.True(Play.RunUntil(() => !Player.IsOnLift || IsInsideMountain(), 20));
        Assert.True(Vector3.Distance(Player.Position, Main.liftGoal.Position) < 0.5f);

        Play.Run(3);
        Assert.True(Play.GoTo(new Vector3(195, 0, -12), within: 4, until: IsInsideMountain));
        // About a hundred metres westwards down the piste; the walk is broken off if the skier
        // gets below the surface.
        Assert.True(Play.GoTo(new Vector3(95, 0, -14), within: 4, seconds: 20, until: IsInsideMountain), $"{Player.Position}");
        Assert.False(IsInsideMountain());
        Play.Run(3);
        Press(PadButton.A);
        Assert.False(Player.isSki);
        AssertStandsFree(Player);

        // Looks down from a height of 100 to half a metre above the player: at a height of 20 the
        // ray is 79.5 long and ends at 20.5. Hitting a mesh collider on the way means that the
        // surface of the mountain lies over the player, who is therefore inside it.
        bool IsInsideMountain() => Play.Scene.Physics.Raycast(Player.Position.WithY(100), Vector3.Down, 99.5f - Player.Position.Y,
            out var above)
            && above.Collider is MeshCollider;
    }

    [Fact]
    public void The_bus_takes_the_player_round_the_corner_and_lets_it_off_at_the_kerb()
    {
        Play.PutPlayer(Main.busStop.Position);
        Press(PadButton.A);
        Play.Run(2);
        var (deck, hips) = (Play.Find("/bus/seat").Position.Y, Character.FindDeep(Player.Owner, "Hips")!.Position.Y);
        // Hips this far above the deck belong to someone sitting, neither sunk into the seat nor
        // standing.
        Assert.InRange(hips - deck, 0.45f, 0.7f);
        Play.Run(23);
        // A push of the stick during the ride must not take the player off the bus; only the A
        // below does that.
        Play.Go(North, 1);
        Assert.True(Player.isBus);
        Assert.True(Player.Position.X > -30 && Player.Position.Y > 2, $"{Player.Position}");

        Press(PadButton.A);
        Play.Run(1);
        Assert.False(Player.isBus);
        AssertStandsFree(Player);
        Assert.Equal(0, Player.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void The_goat_carries_whoever_lands_on_its_back()
    {
        var goat = Play.Find("/goat");
        Play.PutPlayer(goat.Position + Vector3.Up * 0.7f);
        var from = Player.Position;
        // The stick is not touched, so the distance can only come from the goat walking about with
        // the player on it.
        Assert.True(Play.RunUntil(() => Vector3.Distance(from, Player.Position) > 1.5f, 20));
        Assert.Equal((goat, AnimStates.Seiza), (Player.Owner.Parent, Player.anim.State().Name));

        // A short step to the side is enough to get off; no button is needed.
        Play.Go(goat.Right, 0.6f);
        Play.Run(0.5f);
        Assert.False(Player.isBus);
        AssertStandsFree(Player);
    }

    [Theory]
    [InlineData(Vehicle.Scooter)]
    [InlineData(Vehicle.Jeep)]
    public void A_vehicle_stops_with_its_nose_at_a_wall(Vehicle kind)
    {
        Play.Mount(kind);
        Main.warp(Player, new Vector3(-165, 0, 9));
        // The wall is 1 thick and centred on -175.5, so its near face is at -175.
        Play.Scene.Create("Wall", new Vector3(-175.5f, 1, 9)).Add(new BoxCollider { Size = new(1, 2, 30) });
        Play.Go(-East, 4);
        // The vehicle drives towards -X, so its origin has to stay the length of its nose short of
        // the face: a nose of 1.5 would mean -173.5.
        Assert.Equal(-175 + VehicleFit.Of(kind).Nose, Player.Mobile!.Position.X, 0.1f);
    }

    [Fact]
    public void Whoever_stows_the_fish_they_are_riding_gets_off_it()
    {
        var shark = Play.Find("/" + ItemName.Shark);
        // The condition puts the player back above the shark each time it is checked, because the
        // fish may have moved on, until the landing counts as a ride.
        Assert.True(Play.RunUntil(() => { Player.Position = shark.Position + Vector3.Up; return Player.isBus; }, 2));
        Player.itemEquipTorso(shark);
        // The fish now hangs from the player, so the player can no longer be carried by it.
        Assert.True(shark.IsWithin(Player.Owner) && !Player.isBus);
    }

    [Fact]
    public void The_vault_clears_the_box()
    {
        var box = Play.Find("/" + ItemName.VaultingBox);
        // The run-up starts 1.1 behind the box, facing the same way as the box.
        Play.PutPlayer(box.Position - box.Forward * 1.1f, box.Angles.Y);
        Press(PadButton.A);
        Play.Run(0.8f);
        Assert.True(Player.Position.Y > box.Position.Y + 0.4f);
        Play.Run(1.5f);
        // From 1.1 behind to more than 1.4 beyond makes a vault of at least 2.5 metres.
        Assert.True(Vector3.Dot(Player.Position - box.Position, box.Forward) > 1.4f);
        AssertStandsFree(Player);
    }

    [Fact]
    public void Over_the_vaulting_box_the_hands_press_on_its_top()
    {
        var box = Play.Find("/" + ItemName.VaultingBox);
        // Joins the bounds of all the box's renderers, so the top is that of its highest visible
        // part.
        float top = box.GetAllInChildren<Renderer>().Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds)).Max.Y;
        Play.PutPlayer(box.Position - box.Forward * 1.1f, box.Angles.Y);
        Player.anim.AlwaysPoses = true;
        Press(PadButton.A);
        Play.Run(0.55f);
        // Time runs after each check, so the hands are looked at 0.55, 0.65, 0.75 and 0.85 seconds
        // after the press, for as long as they should be resting on the box.
        for (int step = 0; step < 4; step++, Play.Run(0.1f))
        {
            foreach (var hand in (string[])["LeftHand", "RightHand"])
                Assert.Equal(top, Character.FindDeep(Player.Owner, hand)!.Position.Y, tolerance: 0.03f);
        }
    }

    [Fact]
    public void A_follower_who_crouches_with_the_player_gives_a_piggy_back_ride()
    {
        Play.PutPlayer(new Vector3(62, 0, -60));
        var friend = Play.ClimbOnBackOf(5);
        Assert.Equal(friend.no, Player.isStraddle);
        var from = friend.Position;
        Play.Go(North, 2);
        // Six metres in two seconds: the friend carries the player at about 3 metres per second.
        Assert.Equal(6, (friend.Position - from).Z, tolerance: 0.5f);

        // The school bag on the friend's back would be inside the rider, so it is out of sight until the rider gets down.
        var bag = friend.myBag!;
        Assert.Equal(bag, friend.holdItem2);
        Assert.False(bag.IsActive);

        Press(PadButton.A);
        Assert.Equal(-1, Player.isStraddle);
        AssertStandsFree(friend);
        // Getting down shows the bag again, and it must still be the one on the friend's back.
        Assert.True(bag.IsActive && friend.holdItem2 == bag);
    }

    [Fact]
    public void On_a_friends_back_the_player_rides_with_legs_round_the_waist_and_arms_over_the_shoulders()
    {
        // The skull of the figure is about this wide on either side of its middle.
        const float HeadRadius = 0.125f;

        Play.PutPlayer(new Vector3(62, 0, -60));
        var friend = Play.ClimbOnBackOf(5);
        (Player.anim.AlwaysPoses, friend.anim.AlwaysPoses) = (true, true);
        // Two moments of the walk are checked, since arms and legs swing and a single pose might
        // fit by chance.
        foreach (var seconds in (float[])[0.5f, 1])
        {
            Play.Go(North, seconds);
            Vector3 Bone(Character who, string name) => Character.FindDeep(who.Owner, name)!.Position;
            var (ahead, ground) = (friend.Forward, friend.Position.Y);
            var (hips, chest, head) = (Bone(friend, "Hips"), Bone(friend, "Chest"), Bone(friend, "Head"));
            string Where(string bone) => $"{bone} at {Bone(Player, bone) - hips} from the friend's hips, chest {chest - hips}";

            foreach (var foot in (string[])["LeftFoot", "RightFoot"])
            {
                Assert.True(Bone(Player, foot).Y > ground + 0.3f, Where(foot));
                // A positive product with the forward direction means in front of the friend's
                // hips.
                Assert.True(Vector3.Dot(Bone(Player, foot) - hips, ahead) > 0, Where(foot));
            }
            foreach (var hand in (string[])["LeftHand", "RightHand"])
                Assert.True(Vector3.Dot(Bone(Player, hand) - chest, ahead) > 0.02f, Where(hand));

            // The thighs go round the friend's hips, bent at the knees beside them, where the friend's hands hold them up;
            // a knee farther forward would sweep the rider's skirt round the friend's front.
            foreach (var side in (string[])["Left", "Right"])
            {
                var (thigh, knee) = (Bone(Player, side + "UpLeg"), Bone(Player, side + "Leg"));
                // Splits the way from the friend's hips to the knee into a part to the side, with
                // the sign dropped so that it suits both legs, and a part forwards.
                float aside = MathF.Abs(Vector3.Dot(knee - hips, friend.Owner.Right)), along = Vector3.Dot(knee - hips, ahead);
                Assert.True(aside > 0.25f && along is > -0.15f and < 0.02f && knee.Y > hips.Y, Where(side + "Leg"));
                var held = (string[])["LeftHand", "RightHand"];
                // The hands are not tied to a side: whichever of the two is nearer to the thigh
                // counts.
                float reach = held.Min(hand => FromSegment(Bone(friend, hand), thigh, knee));
                Assert.True(reach < 0.12f, $"the friend's hands are {reach} m from the rider's {side.ToLowerInvariant()} thigh");
            }

            // The friend carries the rider standing, and the rider looks over a shoulder rather than into the friend's hair.
            Assert.True(hips.Y - ground > 0.9f * Figure.Hips.Y, $"the friend's hips are {hips.Y - ground} m up");
            // The distance between the skull centres less both radii is the free space between the
            // heads. It has to be at least one radius, so the centres must be 0.375 or more apart.
            float apart = Vector3.Distance(Skull(Player), Skull(friend)) - 2 * HeadRadius;
            Assert.True(apart >= HeadRadius, $"the heads are {apart} m apart, the rider's at {Skull(Player) - Skull(friend)}");

            // The rider's trunk stays outside the friend's, which runs from the hips through the chest to the head.
            foreach (var bone in (string[])["Hips", "Spine", "Chest", "Head"])
            {
                var at = Bone(Player, bone);
                // The friend's spine is taken as two straight pieces that meet at the chest, and
                // the nearer one counts.
                float clear = MathF.Min(FromSegment(at, hips, chest), FromSegment(at, chest, head));
                Assert.True(clear > 0.17f, $"{Where(bone)}: {clear} m from the friend's spine");
            }
        }

        static Vector3 Skull(Character who) => Character.FindDeep(who.Owner, "Head")!.ToWorld(Figure.SkullCentre);

        // Distance from a point to a stretch of line, not to the endless line through it. For a
        // stretch from (0,0,0) to (0,2,0) and the point (1,3,0), t is 6 / 4 = 1.5, is cut to 1,
        // and the distance is measured to the upper end, about 1.41. The two ends must differ,
        // because the squared length is the divisor.
        static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
        {
            var along = to - from;
            float t = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector3.Distance(point, from + along * t);
        }
    }

    [Fact]
    public void On_a_friends_back_the_riders_skirt_hangs_down_from_the_thighs_rather_than_spreading_out_flat()
    {
        Play.PutPlayer(new Vector3(62, 0, -60));
        var friend = Play.ClimbOnBackOf(5);
        (Player.anim.AlwaysPoses, friend.anim.AlwaysPoses) = (true, true);
        Play.Go(North, 0.5f);

        // The cloth at the sides of the skirt, down to its knee-length hem: below the hips, outside the legs and moved by them.
        var skin = Player.skinRender!;
        var mesh = skin.Mesh!;
        int[] legs = [(int)HumanBone.LeftUpLeg, (int)HumanBone.RightUpLeg, (int)HumanBone.LeftLeg, (int)HumanBone.RightLeg];
        // The vertices are chosen by their position in the mesh at rest, before any pose, so the
        // same cloth is picked however the player sits.
        var sides = mesh.Vertices.Where(vertex => legs.Contains(vertex.BoneA)
            && vertex.Position.Y > Figure.Knee.Y - 0.06f && vertex.Position.Y < 0.6f && MathF.Abs(vertex.Position.X) > 0.15f).ToList();
        // An empty choice would leave nothing to measure, so a changed mesh shows up here first.
        Assert.NotEmpty(sides);

        var hips = Character.FindDeep(Player.Owner, "Hips")!.Position;
        foreach (bool right in (bool[])[false, true])
        {
            var knee = Character.FindDeep(Player.Owner, right ? "RightLeg" : "LeftLeg")!.Position;
            // The sign of X in the resting mesh tells the two sides apart, with right above 0. The
            // lowest point is then taken from the posed positions.
            float lowest = sides.Where(vertex => vertex.Position.X > 0 == right).Min(vertex => InTheWorld(skin, vertex).Y);
            // With the hips at 1.2 and the lower of the two limits in mind, the cloth has to reach
            // below 0.92; cloth spread out flat would stay near the height of the thighs.
            Assert.True(hips.Y - lowest > 0.28f && knee.Y - lowest > 0.2f,
                $"the skirt hangs {hips.Y - lowest} m below the hips, {knee.Y - lowest} m below the knee");
        }
    }

    /// <summary>
    /// Works out where the pose puts a vertex: each of its two bones carries it from the resting
    /// mesh into the world through the bind pose and the bone's own matrix, and the two results are
    /// mixed. BlendToB runs from 0, wholly BoneA, to 255, wholly BoneB; 51 gives BoneB a fifth.
    /// </summary>
    static Vector3 InTheWorld(SkinnedMeshRenderer skin, Vertex vertex)
    {
        Vector3 By(int bone) => Vector3.Transform(vertex.Position, skin.Mesh!.BindPoses[bone] * skin.Bones[bone].WorldMatrix);
        return Vector3.Lerp(By(vertex.BoneA), By(vertex.BoneB), vertex.BlendToB / 255f);
    }
}
