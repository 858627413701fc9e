/*
 * Makes characters limp by killing, holding or dropping them, then follows the ragdoll through
 * dragging, throwing, warping, stairs, water and recovery. Many tests begin with Corpse, take hold
 * with button A, and measure limbs against the player's bones or the ground while the game runs.
 * Player.isDrag and Player.isDrag2 hold the number of the body in hand and are negative when there
 * is none. FromSegment supplies the distances to legs and trunk, and AssertLiesAtRest says what
 * counts as having come to rest.
 */
namespace Velmora.Tests;

public class BodyTests : Arena
{
    /// <summary>
    /// At rest means that the physics has put each limb to sleep, none is higher than 0.7 m, and
    /// all are within 1.1 m of the character's own position. The last part also fails if that
    /// position does not follow the ragdoll.
    /// </summary>
    static void AssertLiesAtRest(Character body)
    {
        Assert.All(body.Owner.GetInChildren<Ragdoll>()!.Limbs, limb =>
        {
            Assert.True(limb.IsAsleep, $"{limb.Owner.Name} still moves");
            Assert.InRange(limb.Position.Y, 0, 0.7f);
            Assert.True(Vector3.Distance(limb.Position, body.Position) < 1.1f, $"{limb.Owner.Name} has come off");
        });
    }

    [Theory]
    [InlineData(Kind.Student)]
    [InlineData(Kind.Guard)]
    [InlineData(Kind.Zombie)]
    [InlineData(Kind.ZombieGirl)]
    public void Every_kind_of_body_falls_can_be_dragged_and_thrown_and_gets_up_when_revived(Kind kind)
    {
        Character standing = kind.IsZombie() ? Zombie(1, kind: kind) : kind == Kind.Guard ? Newcomer(kind, 1) : Opponent(1);
        var lying = Play.Scene.System<LyingBodies>();
        // Checked before the kill as well, so that finding the body in the list later is due to
        // its fall.
        Assert.DoesNotContain(standing, lying.Of(Main));
        Character body = Corpse(standing);
        AssertLiesAtRest(body);
        Assert.Contains(body, lying.Of(Main));

        Play.Press(PadButton.A);
        Assert.Equal(body.no, Player.isDrag);
        Play.Go(Vector3.Right, 3);
        Assert.True(Player.Position.X > QuietLane.Spot(5).X && Vector3.Distance(body.Position, Player.Position) < 1.6f);

        Play.Press(PadButton.L);
        Play.Run(6);
        Assert.Equal(-1, Player.isDrag);
        // The body must land ahead of the player, 2 to 12 m along the throw. The six seconds
        // before give it time to land and fall asleep, which the next check needs.
        Assert.InRange(body.Position.X - Player.Position.X, 2, 12);
        AssertLiesAtRest(body);

        Player.StartRoutine(Player.Heal(body.no));
        Play.Run(1);
        AssertStandsOnTheGround(body);
        Assert.DoesNotContain(body, lying.Of(Main));
    }

    /// <summary>A fallen zombie that the player has taken hold of by <paramref name="grip"/>, posed every frame.</summary>
    Character DraggedBy(string grip)
    {
        Character body = Corpse(Zombie(1));
        Play.Press(PadButton.A);
        // Button A takes hold without saying where, so that hold is undone before the body is
        // taken up by the wanted grip; otherwise two holds would act on it at once.
        Player.dragDisConnect(body.no);
        Player.dragConnect(body.no, grip);
        Player.anim.AlwaysPoses = true;
        return body;
    }

    /// <summary>Where the player's bone of that name is.</summary>
    Vector3 Bone(string name) => Character.FindDeep(Player.Owner, name)!.Position;

    [Theory]
    [InlineData("LeftFoot")]
    [InlineData("RightFoot")]
    [InlineData("Torso")]
    public void A_dragged_body_trails_beside_the_draggers_legs_not_under_them(string grip)
    {
        Character body = DraggedBy(grip);

        // Turned away from the body, the player drags it along; no limb comes nearer the legs than the two are thick.
        Play.Go(-Vector3.Right, 0.8f);
        // The 0.8 seconds before let the player turn and the body swing in behind. Then come 20
        // looks, 0.1 seconds apart, so that a limb that slips under the legs for a moment is
        // noticed too.
        for (int step = 0; step < 20; step++)
        {
            Play.Go(-Vector3.Right, 0.1f);
            foreach (var limb in body.Owner.GetInChildren<Ragdoll>()!.Limbs)
            {
                foreach (var side in (string[])["Left", "Right"])
                {
                    var (hip, knee, foot) = (Bone(side + "UpLeg"), Bone(side + "Leg"), Bone(side + "Foot"));
                    // A leg is treated as two straight pieces, thigh and shin, and the nearer one
                    // counts, so a bent knee is measured properly.
                    float clear = MathF.Min(FromSegment(limb.Position, hip, knee), FromSegment(limb.Position, knee, foot));
                    Assert.True(clear > 0.1f, $"The body's {limb.Owner.Name} is {clear} m from the {side.ToLowerInvariant()} leg.");
                }
            }
        }
    }

    [Theory]
    [InlineData("LeftFoot")]
    [InlineData("RightFoot")]
    [InlineData("Torso")]
    public void Crouched_over_a_dragged_body_the_player_keeps_it_clear_of_the_legs_and_the_free_hand_off_the_skirt(string grip)
    {
        // Half the thickness of a leg, and of the trunk through the hips and the chest; half the width of the skirt's hem.
        const float Leg = 0.06f, Trunk = 0.135f, Skirt = 0.2f;

        Character body = DraggedBy(grip);
        Play.Go(-Vector3.Right, 1);
        for (int step = 0; step < 16; step++)
        {
            Play.Go(-Vector3.Right, 0.1f);
            // The trunk and the head, whose whole thickness must pass the legs; the thin limbs trail on the floor.
            foreach (var shape in body.Owner.GetInChildren<Ragdoll>()!.Limbs.Select(limb => limb.Owner.Get<ConvexCollider>()!)
                .Where(shape => shape is not CapsuleCollider))
            {
                var middle = shape.Owner.ToWorld(shape.Centre);
                // Spheres bring their own radius, and the other shapes count as 0.135 m thick. For
                // those the middle must stay more than 0.135 + 0.06 = 0.195 m from the line of a
                // leg.
                float thick = shape is SphereCollider ball ? ball.Radius : Trunk;
                foreach (var side in (string[])["Left", "Right"])
                {
                    var (hip, knee, foot) = (Bone(side + "UpLeg"), Bone(side + "Leg"), Bone(side + "Foot"));
                    float clear = MathF.Min(FromSegment(middle, hip, knee), FromSegment(middle, knee, foot)) - thick - Leg;
                    Assert.True(clear > 0, $"The body's {shape.Owner.Name} is {clear} m into the {side.ToLowerInvariant()} leg.");
                }

                // The skirt, from the hips down to the knees, taken as wide as its hem all the way down.
                var hem = (Bone("LeftLeg") + Bone("RightLeg")) / 2;
                // With the trunk's 0.135 m and the skirt's 0.2 m, the middle of the shape has to
                // be over 0.335 m from the line between hips and knees.
                float clearOfSkirt = FromSegment(middle, Bone("Hips"), hem) - thick - Skirt;
                Assert.True(clearOfSkirt > 0, $"The body's {shape.Owner.Name} is {clearOfSkirt} m into the skirt.");
            }

            // The hand that does not hold the body is set away from the own hips and legs, not clutching the skirt.
            var free = Bone("LeftHand");
            float fromTrunk = MathF.Min(FromSegment(free, Bone("Hips"), Bone("Chest")),
                MathF.Min(FromSegment(free, Bone("LeftUpLeg"), Bone("LeftLeg")), FromSegment(free, Bone("RightUpLeg"), Bone("RightLeg"))));
            Assert.True(fromTrunk > 0.2f, $"the free hand is {fromTrunk} m from the player's trunk and thighs");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Dragged_by_the_torso_a_body_trails_from_the_shoulders_lying_down_and_does_not_sit_up(float fallsBack)
    {
        Character body = Zombie(1);
        // Killed directly rather than through Corpse, so that the test chooses the direction of
        // the fall and starts once with each side of the body up.
        body.kill(Vector3.Right * fallsBack, 5, 0);
        Play.Run(5);
        Play.Press(PadButton.A);
        Player.dragDisConnect(body.no);
        Player.dragConnect(body.no, "Torso");
        Player.anim.AlwaysPoses = true;
        var (left, right) = (Character.FindDeep(body.Owner, "LeftHip")!, Character.FindDeep(body.Owner, "RightHip")!);

        Play.Go(-Vector3.Right, 0.8f);
        for (int step = 0; step < 12; step++)
        {
            Play.Go(-Vector3.Right, 0.1f);
            var (hips, head) = (body.playerHipmaster.Position, body.playerHead.Position);
            // The line across the hips crossed with the line up the spine points out of the chest:
            // Y is 1 flat on the back and -1 face down. The limit of -0.3 allows lying on the side
            // but not on the face.
            var front = Vector3.Cross(right.Position - left.Position, head - hips).Normalized();
            // Low hips with the head at least 0.2 m higher show that the body hangs from the
            // shoulders while the rest trails on the ground.
            Assert.True(hips.Y < 0.3f && head.Y > hips.Y + 0.2f, $"hips {hips.Y:0.00} m and head {head.Y:0.00} m up");
            Assert.True(front.Y > -0.3f, $"the chest faces {front}");
        }
    }

    /// <summary>
    /// Projects the point on the line and clamps the share to 0..1, so beyond an end the distance
    /// is taken to that end. For (5, 4, 0) and a segment from the origin to (2, 0, 0) the share is
    /// 10 / 4, clamped to 1, and the distance is 5. The two ends must differ, as the squared length
    /// is the divisor.
    /// </summary>
    static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        float share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + along * share);
    }

    [Fact]
    public void A_dragged_body_trails_behind_the_heels_and_not_under_the_crouching_player()
    {
        Character body = Corpse(Zombie(1));
        Play.Press(PadButton.A);
        Player.anim.AlwaysPoses = true;
        Play.Go(-Vector3.Right, 2);

        Vector3 Bone(Character who, string name) => Character.FindDeep(who.Owner, name)!.Position;
        var (behind, heels) = (-Player.Forward.Flat(), Player.Position);
        // Starts from the player's own position and moves to whichever foot is farther back, so
        // the trunk is measured from the rearmost heel in the stride.
        foreach (var foot in (string[])["LeftFoot", "RightFoot"])
            heels = Vector3.Dot(Bone(Player, foot) - Player.Position, behind) > Vector3.Dot(heels - Player.Position, behind) ? Bone(Player, foot) : heels;
        SceneObject[] trunk = [body.playerHipmaster, body.playerTorso, body.playerHead];
        float Past(SceneObject part) => Vector3.Dot(part.Position - heels, behind);
        Assert.True(trunk.All(part => Past(part) > 0.1f),
            string.Join(", ", trunk.Select(part => $"{part.Name} {Past(part):0.00} m")) + " behind the player's heels");
    }

    [Fact]
    public void A_zombie_cleared_away_while_dragged_leaves_an_empty_slot_and_an_empty_hand()
    {
        Character body = Corpse(Zombie(1));
        Play.Press(PadButton.A);
        // Leaves the zombie a tenth of a second, so that it is removed in the middle of the two
        // seconds of dragging. Both the slot in chcc and the player's hand must then be empty, or
        // later code would reach for a body that is gone.
        body.ztimer = 0.1f;
        Play.Go(Vector3.Right, 2);
        Assert.Equal((null, -1), (Main.chcc[body.no], Player.isDrag));
    }

    [Fact]
    public void Someone_dropped_from_a_height_is_hurt_on_landing_and_gets_up()
    {
        Character victim = Opponent(1);
        DropFromAHeight(victim);
        Play.Run(0.3f);
        // Shortly after the release the victim must still be limp and already out of the player's
        // hand; only then is the recovery below the result of the fall.
        Assert.True(victim.IsLimp && Player.isDrag2 < 0);

        Eventually(() => !victim.IsLimp, 8);
        Play.Run(0.5f);
        Assert.InRange(victim.hp, 40, 80);
        AssertStandsOnTheGround(victim);
    }

    /// <summary>Flies up with a limp body held by the foot, and lets it go.</summary>
    void DropFromAHeight(Character victim)
    {
        // Sets up the hold directly: the joint at the foot first, then isDrag2, which records who
        // is held. Three seconds on R lift both, and A lets go.
        victim.freeze = true;
        Player.dragConnect(victim.no, "RightFoot");
        Player.isDrag2 = victim.no;
        Play.Press(PadButton.R, seconds: 3);
        Play.Press(PadButton.A);
    }

    [Fact]
    public void Only_the_body_let_go_from_a_height_takes_the_fall()
    {
        // A second limp body that stays on the ground. Its sleep timer of 300 outlasts the test,
        // and the wait until it lies still keeps its own collapse from being mistaken for harm
        // done by the other's fall.
        Character sleeper = Opponent(4, slot: Witness, north: 3);
        (sleeper.sleep, sleeper.sleepTimer) = (true, 300);
        sleeper.StopAllRoutines();
        sleeper.GoLimp();
        Eventually(() => sleeper.LiesStill, 5);

        Character victim = Opponent(1);
        DropFromAHeight(victim);
        Eventually(() => !victim.IsLimp, 8);

        Assert.InRange(victim.hp, 40, 80);
        // Full health, still asleep and still limp: neither the damage nor the getting up of the
        // victim may spread to other limp people.
        Assert.True(sleeper is { hp: 100, sleep: true, IsLimp: true, isDead: false });
    }

    [Theory]
    [InlineData(Classmate)]
    [InlineData(14)]
    [InlineData(Teacher)]
    public void Someone_dragged_through_a_warp_arrives_in_one_piece_and_stays_limp(int slot)
    {
        Character victim = Opponent(0.7f, slot: slot);
        Play.Press(PadButton.R);
        Main.warp(Player, Layout.Seaside);
        Lane.WatchFrom(Layout.Seaside + Vector3.One * 3, Layout.Seaside);
        Play.Run(6);
        // The pattern accepts a missing animator as well as one that is switched off; only a
        // running one would pull the limp body back into a pose.
        Assert.True(victim.IsLimp && victim.anim is not { Enabled: true });
        // The character and its animated model are separate objects, so both are checked: if one
        // stayed behind, the body would have come apart in the warp.
        Assert.All([victim.Position, victim.mecanim!.Position], place => Assert.InRange(Vector3.Distance(place, Player.Position), 0, 3));
    }

    [Theory]
    [InlineData(Kind.Zombie, 0)]
    [InlineData(Kind.Zombie, 90)]
    [InlineData(Kind.Student, 180)]
    public void A_body_that_falls_on_the_stairs_lies_on_the_steps_and_no_limb_sinks_into_one(Kind kind, float turn)
    {
        var path = new NavPath();
        // The way from the gate to the highest student chair has to climb, and its first leg that
        // rises more than 1 m is taken as the flight of stairs.
        Play.Scene.Navigation.Plan(Layout.SchoolGate, Main.studentChair.MaxBy(chair => chair.Position.Y)!.Position, path);
        var (foot, head) = path.Corners.Zip(path.Corners.Skip(1)).First(leg => leg.Second.Y - leg.First.Y > 1);
        var steps = Play.Scene.All<BoxCollider>().Where(box => box.StopsOnlyLimbs).ToList();
        // The flight is the one the walkers climb, but the body falls on the middle of one of its treads, down the line of its
        // steps: however the walkers' way up it runs, the fall is the same.
        var treads = steps.Select(box => box.Owner.ToWorld(box.Centre + Vector3.UnitY * box.Size.Y / 2)).ToList();
        Vector3 TreadNearest(Vector3 point) => treads.MinBy(tread => Vector3.Distance(tread, point));
        var spot = TreadNearest(Vector3.Lerp(foot, head, 0.6f));
        // Taken from the treads nearest to both ends of the leg, so that it follows the stairs
        // even where the planned path crosses them at a slant.
        var down = (TreadNearest(foot) - TreadNearest(head)).Flat().Normalized();
        Lane.WatchFrom(spot + new Vector3(0, 2, 0) + down * 2.5f, spot);

        Character body = kind == Kind.Student ? Opponent(0, slot: Classmate) : Zombie(0, kind: kind);
        body.Owner.SetPose(spot, Euler.Yaw(0));
        Play.Step(2);
        // A turn of 0 throws the body down the stairs, 90 across them and 180 up them.
        body.kill(Euler.Yaw(turn).Turn(down), 5, 0);
        Play.Run(6);

        foreach (var limb in body.Owner.GetInChildren<Ragdoll>()!.Limbs)
        {
            var collider = limb.Owner.Get<ConvexCollider>()!;
            foreach (var point in AlongTheMiddle(collider))
            {
                var step = steps.Find(box => Encloses(box, point));
                Assert.True(step is null, $"{limb.Owner.Name} is {point - step?.Owner.ToWorld(step.Centre)} from the middle of a step");
            }
        }

        // It lies on the steps rather than on the walkers' ramp above them: the hips are never far above the tread under them.
        var hips = body.playerHipmaster.Position;
        // The hips' height is replaced by that of each box's centre, so only the outline seen from
        // above decides which steps lie under them. The highest top below the hips wins. With
        // none, negative infinity makes the difference infinite and the check fails.
        float tread = steps.Where(box => Encloses(box, hips with { Y = box.Owner.ToWorld(box.Centre).Y }))
            .Select(box => box.Owner.ToWorld(box.Centre + Vector3.UnitY * box.Size.Y / 2).Y).Where(top => top < hips.Y)
            .DefaultIfEmpty(float.NegativeInfinity).Max();
        Assert.InRange(hips.Y - tread, 0, 0.3f);

        static bool Encloses(BoxCollider box, Vector3 point)
        {
            // Measured in the box's own space, so turned steps work too. The comparison is strict:
            // a point exactly on a face is not inside.
            var local = box.Owner.ToLocal(point) - box.Centre;
            return MathF.Abs(local.X) < box.Size.X / 2 && MathF.Abs(local.Y) < box.Size.Y / 2 && MathF.Abs(local.Z) < box.Size.Z / 2;
        }

        // The line or point that the limb's surface wraps, where a limb that rests on something stays clear of it.
        static IEnumerable<Vector3> AlongTheMiddle(ConvexCollider collider)
        {
            var (owner, centre) = (collider.Owner, collider.Centre);
            if (collider is not CapsuleCollider capsule)
                return [owner.ToWorld(centre)];
            var axis = capsule.Axis switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
            // The straight part of a capsule ends one radius short of each tip: a height of 0.4
            // and a radius of 0.1 give 0.1 either way. A capsule shorter than its two caps gives
            // 0, and the three points fall together.
            float half = MathF.Max(0, capsule.Height / 2 - capsule.Radius);
            return [owner.ToWorld(centre - axis * half), owner.ToWorld(centre), owner.ToWorld(centre + axis * half)];
        }
    }

    [Fact]
    public void A_teacher_buries_a_body()
    {
        Character body = Corpse(Opponent(8));
        Opponent(16, slot: Teacher).report(-1, body.no, Player.no);
        Eventually(() => body.isExit, 60);
        Play.Run(1);
        // Burial must end the ragdoll and hide the skin; the walk to the same spot then shows that
        // nothing invisible is left to block the player.
        Assert.False(body.IsLimp || body.skinRender!.Enabled);
        Assert.True(Play.GoTo(body.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_floats_in_the_pool_and_stands_on_the_swimmers_floor_again_when_revived(bool crouching)
    {
        Character body = Opponent(1);
        body.Position = SwimmingPool.Basin.Centre;
        Lane.WatchFrom(body.Position + new Vector3(-3, 1, 0), body.Position);
        // Waits until the hips are below ground level, so that the body dies in the water and not
        // while still dropping into the basin.
        Eventually(() => body.playerHipmaster.Position.Y < 0, 10);
        body.isCrouch = crouching;
        Play.Step(2);
        Assert.Equal(SwimmingPool.WaterLevel, Corpse(body).playerTorso.Position.Y, 0.15f);

        Player.StartRoutine(Player.Heal(body.no));
        // Checked without running another frame, so the revival has to set the body's height as
        // soon as the routine starts. The position is compared with the floor at 0, not with the
        // torso afloat at the water level.
        Assert.Equal(0, body.Position.Y, 0.02f);
    }

    [Fact]
    public void The_nurse_revives_someone_who_burnt_and_they_walk_off()
    {
        Character patient = Opponent(8);
        patient.Ignite(Vector3.Right);
        // Fourteen seconds for the fire to run its course before the nurse is told.
        Play.Run(14);
        Opponent(16, slot: Main.nurseNo).report(-1, patient.no, Player.no);
        Eventually(() => !patient.isDead, 60);
        Play.Run(0.5f);
        AssertStandsOnTheGround(patient);
        // Reviving must also replace the burnt look, or a healthy person would walk about in the
        // black material.
        Assert.NotEqual(Main.black, patient.skinRender!.Material);

        Vector3 spot = patient.Position;
        // More than 3 m from the spot shows that the patient has taken up moving about again and
        // is not merely standing.
        Eventually(() => Vector3.Distance(patient.Position, spot) > 3, 60);
    }
}
