namespace Velmora.Tests;

public class BodyTests : Arena
{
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
        Assert.InRange(body.Position.X - Player.Position.X, 2, 12);
        AssertLiesAtRest(body);

        Player.StartRoutine(Player.Heal(body.no));
        Play.Run(1);
        AssertStandsOnTheGround(body);
        Assert.DoesNotContain(body, lying.Of(Main));
    }

    [Theory]
    [InlineData("LeftFoot")]
    [InlineData("RightFoot")]
    [InlineData("Torso")]
    public void A_dragged_body_trails_beside_the_draggers_legs_not_under_them(string grip)
    {
        Character body = Corpse(Zombie(1));
        Play.Press(PadButton.A);
        Player.dragDisConnect(body.no);
        Player.dragConnect(body.no, grip);
        Player.anim.AlwaysPoses = true;
        Vector3 Bone(string name) => Character.FindDeep(Player.Owner, name)!.Position;

        // Turned away from the body, the player drags it along; no limb comes nearer the legs than the two are thick.
        Play.Go(-Vector3.Right, 0.8f);
        for (int step = 0; step < 20; step++)
        {
            Play.Go(-Vector3.Right, 0.1f);
            foreach (var limb in body.Owner.GetInChildren<Ragdoll>()!.Limbs)
            {
                foreach (var side in (string[])["Left", "Right"])
                {
                    var (hip, knee, foot) = (Bone(side + "UpLeg"), Bone(side + "Leg"), Bone(side + "Foot"));
                    float clear = MathF.Min(FromSegment(limb.Position, hip, knee), FromSegment(limb.Position, knee, foot));
                    Assert.True(clear > 0.1f, $"The body's {limb.Owner.Name} is {clear} m from the {side.ToLowerInvariant()} leg.");
                }
            }
        }
    }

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
        Assert.True(victim.IsLimp && Player.isDrag2 < 0);

        Eventually(() => !victim.IsLimp, 8);
        Play.Run(0.5f);
        Assert.InRange(victim.hp, 40, 80);
        AssertStandsOnTheGround(victim);
    }

    /// <summary>Flies up with a limp body held by the foot, and lets it go.</summary>
    void DropFromAHeight(Character victim)
    {
        victim.freeze = true;
        Player.dragConnect(victim.no, "RightFoot");
        Player.isDrag2 = victim.no;
        Play.Press(PadButton.R, seconds: 3);
        Play.Press(PadButton.A);
    }

    [Fact]
    public void Only_the_body_let_go_from_a_height_takes_the_fall()
    {
        Character sleeper = Opponent(4, slot: Witness, north: 3);
        (sleeper.sleep, sleeper.sleepTimer) = (true, 300);
        sleeper.StopAllRoutines();
        sleeper.GoLimp();
        Eventually(() => sleeper.LiesStill, 5);

        Character victim = Opponent(1);
        DropFromAHeight(victim);
        Eventually(() => !victim.IsLimp, 8);

        Assert.InRange(victim.hp, 40, 80);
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
        Assert.True(victim.IsLimp && victim.anim is not { Enabled: true });
        Assert.All([victim.Position, victim.mecanim!.Position], place => Assert.InRange(Vector3.Distance(place, Player.Position), 0, 3));
    }

    [Fact]
    public void A_teacher_buries_a_body()
    {
        Character body = Corpse(Opponent(8));
        Opponent(16, slot: Teacher).report(-1, body.no, Player.no);
        Eventually(() => body.isExit, 60);
        Play.Run(1);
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
        Eventually(() => body.playerHipmaster.Position.Y < 0, 10);
        body.isCrouch = crouching;
        Play.Step(2);
        Assert.Equal(SwimmingPool.WaterLevel, Corpse(body).playerTorso.Position.Y, 0.15f);

        Player.StartRoutine(Player.Heal(body.no));
        Assert.Equal(0, body.Position.Y, 0.02f);
    }

    [Fact]
    public void The_nurse_revives_someone_who_burnt_and_they_walk_off()
    {
        Character patient = Opponent(8);
        patient.Ignite(Vector3.Right);
        Play.Run(14);
        Opponent(16, slot: Main.nurseNo).report(-1, patient.no, Player.no);
        Eventually(() => !patient.isDead, 60);
        Play.Run(0.5f);
        AssertStandsOnTheGround(patient);
        Assert.NotEqual(Main.black, patient.skinRender!.Material);

        Vector3 spot = patient.Position;
        Eventually(() => Vector3.Distance(patient.Position, spot) > 3, 60);
    }
}
