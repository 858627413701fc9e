/*
 * Plays out attacks in a running game and reads their effect from health, limp bodies and the
 * objects left in the scene. The usual path is to pick up an item, stand somebody at a measured
 * spot, attack, let game time run and only then check the health. Shoot serves tests that aim at a
 * person, while others press the button or lay the explosive themselves. The two tests of swung
 * weapons follow points along the hitbox frame by frame, and one of them measures with Depth,
 * which probes the limbs along WaysIn.
 */
namespace Velmora.Tests;

public class WeaponTests : Arena
{
    /// <summary>
    /// Health far above what one ordinary hit takes, so the victim survives and the exact loss can
    /// be read. Where such a victim still dies, the weapon must kill by something other than its
    /// usual damage.
    /// </summary>
    const float Sturdy = 1000;

    /// <summary>Aims at someone's chest and pulls the trigger.</summary>
    void Shoot(Character target)
    {
        // The aim point lies 0.15 above the torso's own position, and it has to be set before
        // fire, which is given no target.
        Player.gunTarget.Position = target.playerTorso.Position + Vector3.Up * 0.15f;
        Player.fire();
    }

    /// <summary>
    /// The damage column is the gun's base figure, before the multipliers in the assertion. A
    /// pistol's 20 becomes 20 * 1.3 * 1.5 = 39 health lost to a hit on the trunk.
    /// </summary>
    [Theory]
    [InlineData(ItemName.Pistol, 20)]
    [InlineData(ItemName.Revolver, 40)]
    [InlineData(ItemName.Rifle, 40)]
    [InlineData(ItemName.AssaultRifle, 40)]
    [InlineData(ItemName.Uzi, 13)]
    public void Each_gun_does_its_own_damage_to_the_trunk_and_spends_one_shot(string gun, float damage)
    {
        var ammunition = Play.PickUp(gun).Get<weapon>()!;
        Character victim = Opponent(8, Sturdy);
        Shoot(victim);
        Play.Run(1);

        Assert.Equal(damage * 1.3f * 1.5f, Sturdy - victim.hp, 0.01f);
        // The crossed tuples hold two equalities: the gun has one round fewer than its maximum,
        // and the player's reload shows the same number as the gun's bullets.
        Assert.Equal((ammunition.maxBullets - 1, ammunition.bullets), (ammunition.bullets, Player.reload));
    }

    [Fact]
    public void Pressing_X_fires_the_shotgun_and_each_pellet_counts()
    {
        Play.PickUp(ItemName.Shotgun);
        Character victim = Opponent(3, Sturdy);
        Play.Press(PadButton.X);
        // Pellets are counted before any further time runs, since they may be gone once they have
        // struck.
        Assert.Equal(4, Play.Scene.All<bullet>().Count);
        Play.Run(1);
        Assert.True(Sturdy - victim.hp > 50, $"{victim.hp}");
    }

    /// <summary>
    /// The wall is only 0.01 thick and stands half a metre before the victim. A bullet tested only
    /// at its position in each frame could step right over it, so the game is advanced in the
    /// longest frames it allows.
    /// </summary>
    [Fact]
    public void A_thin_wall_stops_a_bullet_even_in_the_longest_frame()
    {
        Play.PickUp(ItemName.Rifle);
        Character victim = Opponent(8);
        Lane.AddWall(QuietLane.Spot(7.5f), new Vector3(0.01f, 6, 4));
        Shoot(victim);
        for (int frame = 0; frame < 10; frame++)
            Play.Game.Step(Clock.LongestFrame);

        // The victim must be unhurt and no bullet may be left, so a shot still under way cannot
        // pass for one that was stopped.
        Assert.Equal(100, victim.hp);
        Assert.Empty(Play.Scene.All<bullet>());
    }

    [Fact]
    public void A_shot_from_thirty_metres_raises_no_alarm()
    {
        // The player at -12 and the victim at 19 are 31 apart along the lane.
        Play.PutPlayer(QuietLane.Spot(-12), yaw: 90);
        Play.PickUp(ItemName.Rifle);
        Character victim = Opponent(19, Sturdy);
        Shoot(victim);
        // Waiting for the wound first proves that the shot landed. Without it, a miss would raise
        // no alarm either and the test would pass for nothing.
        Eventually(() => victim.hp < Sturdy, 3);
        Assert.Equal((false, -1), (Player.nowMurder, victim.murderNo));
    }

    [Fact]
    public void A_shield_stops_a_guard_s_bullet()
    {
        Vector3 shield = Play.PickUp(ItemName.Shield).GetInChildren<MeshRenderer>()!.Bounds.Centre;
        // The line from the shield to the torso gives the direction of flight. Starting three
        // units back along it puts the shield between the bullet and the player.
        Vector3 direction = (Player.playerTorso.Position - shield).Normalized();
        Projectile.Launch(Play.Scene, Templates.PoliceBullet, shield - direction * 3, Euler.Look(direction), direction,
            Mob.ShooterNo);
        Play.Run(1);
        Assert.Equal(Player.hpMax, Player.hp);
        Assert.Empty(Play.Scene.All<PoliceBullet>());
    }

    [Fact]
    public void A_flame_burns_its_target_and_then_the_player_who_walks_into_it()
    {
        Play.PickUp(ItemName.FlameGun);
        Character victim = Opponent(4);
        Shoot(victim);
        Eventually(() => victim.IsLimp, 4);
        // The body has to go limp first, and only then is its skin given the black material, so
        // the two waits follow that order.
        Eventually(() => victim.skinRender!.Material == Main.black, 11);

        // Single demands that exactly one flame is still burning by now, and the player is walked
        // to that very spot.
        Play.GoTo(Play.Scene.All<FireBullet>().Single().Position, seconds: 6);
        Assert.True(Player.isDead && Main.isGameOver);
    }

    [Fact]
    public void A_rocket_kills_those_near_its_target_and_nobody_farther_off()
    {
        Play.PickUp(ItemName.RocketLauncher);
        // The second and third victims stand 2 and 3 to the side of the first, which brackets the
        // reach of the blast: 2 is deadly and 3 is not. The slots tell the three people apart.
        Character[] group = [Opponent(10), Opponent(10, slot: 11, north: 2), Opponent(10, slot: 12, north: -3)];
        Shoot(group[0]);
        Play.Run(1);
        Assert.Equal([true, true, false], group.Select(person => person.isDead));
    }

    [Theory]
    [InlineData(ItemName.TimeBomb, false)]
    [InlineData(ItemName.BigTimeBomb, true)]
    public void A_dropped_bomb_goes_off_after_its_fuse_and_a_big_one_reaches_farther(string name, bool reachesFar)
    {
        SceneObject bomb = Play.PickUp(name);
        Player.ItemDrop();
        // The player walks off before the victims are placed, as the last assertion needs him to
        // outlive even the big bomb.
        Play.Go(-Vector3.Right, 2);
        Character[] group = [Opponent(1.5f), Opponent(5, slot: 11)];
        // Nobody may be dead at this point, so deaths found later belong to the explosion and not
        // to the drop.
        Play.Run(2.5f);
        Assert.DoesNotContain(group, person => person.isDead);

        Eventually(() => !bomb.Exists(), 2);
        // The victim at 1.5 dies in both cases, the one at 5 only from the big bomb.
        Assert.Equal([true, reachesFar], group.Select(person => person.isDead));
        Assert.False(Main.isGameOver);
    }

    [Fact]
    public void A_mine_waits_until_it_is_armed_and_safe_and_catches_the_player_too()
    {
        SceneObject mine = Play.PickUp(ItemName.BigMine);
        Player.ItemDrop();
        // This short step leaves the player close enough to die in the same blast, which the last
        // assertion expects.
        Play.Go(-Vector3.Right, 0.6f);
        Character walker = Opponent(3);
        // The first visit comes straight after the drop, while the mine must still ignore a person
        // standing on it.
        walker.Position = mine.Position;
        Play.Run(0.2f);
        Assert.False(walker.isDead);

        // The walker is taken away for the two seconds of arming and then put back, so it is his
        // return that sets the mine off.
        walker.Position = QuietLane.Spot(3);
        Play.Run(2);
        walker.Position = mine.Position;
        Play.Run(0.2f);
        Assert.True(walker.isDead && Main.isGameOver);
    }

    /// <summary>
    /// The second column is base damage, and null means bare hands, where the button gives a kick
    /// worth 3.
    /// </summary>
    [Theory]
    [InlineData(ItemName.Sword, 80)]
    [InlineData(ItemName.Katana, 80)]
    [InlineData(ItemName.Axe, 80)]
    [InlineData(ItemName.Notebook, 80)]
    [InlineData(ItemName.Bat, 70)]
    [InlineData(ItemName.WasteBin, 70)]
    [InlineData(ItemName.Knife, 60)]
    [InlineData(null, 3)]
    public void A_swing_a_stab_or_a_kick_lands_once_on_whoever_stands_in_front(string? name, float damage)
    {
        if (name is not null)
            Play.PickUp(name);
        Character victim = Opponent(0.85f, Sturdy);
        // A victim who moved could step out of reach before the blow lands.
        victim.freeze = true;
        Play.Press(PadButton.X);
        Play.Run(3.5f);
        // Dividing by base damage and 1.3 leaves the factor of the body part struck. A sword's 80
        // may cost 104, 156 or 208 health, giving 1, 1.5 or 2. Two blows at 1.5 would add up to 3
        // and fail.
        Assert.Contains(MathF.Round((Sturdy - victim.hp) / damage / 1.3f, 2), (float[])[1, 1.5f, 2]);
    }

    [Theory]
    [InlineData(ItemName.Bat, 0.55f)]
    [InlineData(ItemName.Bat, 0.85f)]
    [InlineData(ItemName.Axe, 0.7f)]
    public void A_swung_weapon_strikes_the_body_without_sinking_into_it(string name, float east)
    {
        var weapon = Play.PickUp(name);
        var hitbox = weapon.Child("hitbox")!;
        var length = weapon.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Size.Y;
        var victim = Zombie(east, Sturdy);
        victim.freeze = true;
        // Only limbs with a rigid body of their own count. The character controller is left out
        // because it is the collider for moving about and not part of the body's shape.
        List<ConvexCollider> body =
            [.. victim.Owner.GetAllInChildren<ConvexCollider>().Where(limb => limb is not CharacterController && limb.Owner.Get<RigidBody>() is not null)];

        // The measure finds the middle of every limb well inside it.
        Assert.All(body, limb => Assert.True(Depth([limb], limb.Owner.ToWorld(limb.Centre)) > 0.03f, limb.Name));
        Play.Press(PadButton.X);
        float deepest = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            Play.Step();
            // Points every twentieth of the weapon's length, from end to end along the hitbox's
            // forward axis, stand in for the whole weapon.
            for (float along = -0.5f; along <= 0.5f; along += 0.05f)
                deepest = MathF.Max(deepest, Depth(body, hitbox.ToWorld(Vector3.Forward * along * length)));
        }

        // A weapon that missed would show a depth of zero, so the hit has to be proved before the
        // depth means anything.
        Assert.True(Sturdy - victim.hp > 0, "no hit");
        Assert.True(deepest < 0.05f, $"{deepest:0.000} m deep");
    }

    [Theory]
    [InlineData(ItemName.Bat, 0.85f)]
    [InlineData(ItemName.Axe, 0.7f)]
    [InlineData(ItemName.Katana, 0.85f)]
    public void A_swung_weapon_springs_back_off_the_body_it_strikes_instead_of_sweeping_on_through_it(string name, float east)
    {
        var weapon = Play.PickUp(name);
        var hitbox = weapon.Child("hitbox")!;
        var length = weapon.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Size.Y;
        var victim = Zombie(east, Sturdy);
        victim.freeze = true;
        Play.Run(0.3f);
        // Directions and the victim's middle are fixed before the swing, so neither a turning
        // player nor a body knocked aside shifts the scale.
        var (toward, across) = (Player.Forward.Flat(), Player.Owner.Right.Flat());
        var middle = victim.playerTorso.Position;

        // How far round to the victim's far side the weapon has come, at the reach of the victim's body.
        float Across()
        {
            float most = float.NegativeInfinity;
            for (float along = -0.5f; along <= 0.5f; along += 0.05f)
            {
                var point = hitbox.ToWorld(Vector3.Forward * along * length);
                // Only points that reach to within 0.2 of the victim's middle, or beyond it,
                // count. The player's position cancels out of the two sides, so his stepping about
                // does not matter. With no such point the result stays at negative infinity.
                if (Vector3.Dot(point - Player.Position, toward) > Vector3.Dot(middle - Player.Position, toward) - 0.2f)
                    most = MathF.Max(most, -Vector3.Dot(point - middle, across));
            }
            return most;
        }

        Play.Press(PadButton.X);
        // atBlow stays null until the first loss of health and is then kept. The frames after that
        // one feed farthest, so the swing up to the blow is not held against the weapon.
        float? atBlow = null, farthest = float.NegativeInfinity;
        for (int frame = 0; frame < 60; frame++)
        {
            Play.Step();
            if (atBlow is null && victim.hp < Sturdy)
                atBlow = Across();
            else if (atBlow is not null)
                farthest = MathF.Max(farthest.Value, Across());
        }

        Assert.NotNull(atBlow);
        // Five centimetres of follow-through are allowed: a weapon 0.10 across at the blow may
        // reach 0.15 but no farther.
        Assert.True(farthest <= atBlow + 0.05f, $"struck {atBlow:0.00} m across, went on to {farthest:0.00} m");
    }

    /// <summary>The ways from the corners, edges and faces of a cube into its middle.</summary>
    static readonly Vector3[] WaysIn =
        [.. from x in (float[])[-1, 0, 1] from y in (float[])[-1, 0, 1] from z in (float[])[-1, 0, 1]
            where x != 0 || y != 0 || z != 0 select Vector3.Normalize(new(x, y, z))];

    /// <summary>How far inside the deepest of some limbs a point lies, measured along many ways in from outside.</summary>
    float Depth(IReadOnlyList<Collider> limbs, Vector3 point)
    {
        // Each probe starts this far from the point, so a limb must be small enough for the start
        // to lie outside it.
        const float Far = 1;
        var hits = new List<RayHit>();
        var depths = limbs.Select(_ => Far).ToArray();
        foreach (var way in WaysIn)
        {
            // A very thin sweep runs inwards and ends at the point. If it enters a limb after 0.96
            // of its way of 1, the point is 0.04 deep from that side.
            Play.Scene.Physics.Sweep(point + way * Far, point, 0.002f, hits);
            for (int limb = 0; limb < limbs.Count; limb++)
            {
                int entry = hits.FindIndex(hit => hit.Collider == limbs[limb]);
                // The smallest depth over all ways approximates the distance to the nearest
                // surface. One way that never meets the limb shows that the point is outside, and
                // the zero then stays, as later minimums cannot raise it.
                depths[limb] = entry < 0 ? 0 : MathF.Min(depths[limb], Far - hits[entry].Distance);
            }
        }
        return depths.Max();
    }

    [Fact]
    public void A_thrown_rock_kills_outright()
    {
        Play.PickUp(ItemName.Rock);
        Character victim = Opponent(9, Sturdy);
        victim.freeze = true;
        // The throw is a routine that goes on over several frames, so it is handed to the player
        // to run.
        Player.StartRoutine(Player.ItemDrop(throwMode: true));
        Eventually(() => victim.isDead, 3);
    }

    [Fact]
    public void Guns_and_hitboxes_are_gone_without_the_content_switch()
    {
        // This is a second game, apart from Play, and it is disposed of at the end of the test.
        using var plain = Playthrough.NewGame();
        var gun = plain.Scene.Instantiate(ItemName.Pistol);
        plain.Step();
        Assert.False(gun.IsActive);
        // Without this check the next one would also pass in a scene with no hitboxes at all.
        Assert.NotEmpty(plain.Scene.All<attack>());
        Assert.DoesNotContain(plain.Scene.All<attack>(), hitbox => hitbox.IsLive);
    }

    [Fact]
    public void The_walker_shoots_a_player_who_comes_near_and_stays_in_its_woods_otherwise()
    {
        Mob walker = Play.Scene.All<Mob>().Single();
        Play.Run(10);
        Assert.True(Vector3.Distance(walker.Position, WalkerPost.Centre) < 0.5f);

        // The player is put 20 from the post on its lower Z side, so the last assertion can tell
        // that the walker came towards him by more than 3.
        Play.PutPlayer(WalkerPost.Centre - Vector3.Forward * 20);
        Eventually(() => Player.hp < Player.hpMax, 30);
        Assert.True(walker.Position.Z < WalkerPost.Centre.Z - 3);
    }

    [Fact]
    public void The_walker_flinches_at_the_players_shot_and_kick()
    {
        Mob walker = Play.Scene.All<Mob>().Single();
        var anim = walker.ob.Get<Animator>()!;
        var trunk = walker.ob.GetInChildren<Ragdoll>()!.Hips;
        (walker.timer, walker.timer2) = (999, 999);

        // Besides placing the walker, this proves that he is not flinching yet. On the second call
        // it also shows that the flinch from the shot has ended, so the kick must cause a new one.
        void StandWalker(float east)
        {
            walker.Owner.SetPose(QuietLane.Spot(east), Euler.Yaw(FacingWest));
            Play.Run(1);
            Assert.NotEqual(AnimStates.Damage, anim.State().Name);
        }

        StandWalker(6);
        Play.PickUp(ItemName.Pistol);
        Player.gunTarget.Position = trunk.Position + Vector3.Up * 0.15f;
        Player.fire();
        Eventually(() => anim.State().Name == AnimStates.Damage, 1);
        Assert.DoesNotContain(Play.Scene.Roots, thing => thing.Name == Templates.Explosion);

        // The pistol has to go, or the button would not give a kick.
        Player.itemDelete();
        StandWalker(0.8f);
        Play.Press(PadButton.X);
        Eventually(() => anim.State().Name == AnimStates.Damage, 2);
    }

    [Fact]
    public void The_lighter_burns_whoever_stands_in_front_and_is_no_bar_to_a_kick_otherwise()
    {
        Play.PickUp(ItemName.Lighter);
        Play.Press(PadButton.X);
        Eventually(() => Player.isAnime(AnimStates.Kick), 1);
        // The kick at empty air is given time to finish before the button is tried again with
        // somebody in front.
        Play.Run(2);

        Character victim = Opponent(0.8f, Sturdy);
        Play.Press(PadButton.X);
        Eventually(() => victim.isDead && victim.IsLimp, 4);
        Eventually(() => victim.skinRender!.Materials.Contains(Main.black), 12);
    }

    [Theory]
    [InlineData(ItemName.TimeBomb, true)]
    [InlineData(ItemName.Mine, false)]
    public void A_shot_sets_off_a_bomb_but_not_a_mine_that_was_never_armed(string name, bool goesOff)
    {
        Play.PickUp(ItemName.Rifle);
        SceneObject explosive = ItemModels.Lay(Play.Scene, name, QuietLane.Spot(8));
        Character bystander = Opponent(8, north: 1.2f);
        // The aim is just above the explosive itself, as Shoot can only aim at a person's torso.
        Player.gunTarget.Position = explosive.Position + Vector3.Up * 0.03f;
        Player.fire();
        Play.Run(1.5f);
        // One flag settles both halves: a bomb that goes off kills the bystander and is gone,
        // while a mine leaves him alive and stays where it was.
        Assert.Equal((goesOff, !goesOff), (bystander.isDead, explosive.Exists()));
    }

    [Fact]
    public void A_classmate_who_is_given_a_pistol_empties_it_at_a_zombie_and_has_it_reloaded()
    {
        // The gun and the player's count are both cut to one round, so a single shot will empty it
        // after it changes hands.
        var gun = Play.PickUp(ItemName.Pistol).Get<weapon>()!;
        (gun.bullets, Player.reload) = (1, 1);
        Character classmate = Play.Meet(Opponent(3).no);
        // Standing with the player is raised before the talk in which the gun is offered.
        classmate.reputation[Player.no] = 50;
        Play.Press(PadButton.A);
        Play.Step();
        Play.Press(PadButton.A);
        Assert.Equal((gun.Owner, 1), (classmate.holdItem, classmate.reload));

        // The zombie is frozen and sturdy, so it remains a target until the last round is spent.
        Zombie(-5, Sturdy).freeze = true;
        Eventually(() => classmate.reload == 0, 30);
        int spare = gun.magazine;
        Play.Meet(classmate.no);
        Play.Press(PadButton.A);
        // Reloading fills the gun to its maximum and costs one spare magazine.
        Assert.Equal((gun.maxBullets, spare - 1), (classmate.reload, classmate.magazine));
    }

    [Fact]
    public void A_wire_hooks_a_chair_and_lets_it_go_beside_the_player()
    {
        SceneObject chair = ItemModels.Lay(Play.Scene, ItemName.LooseChair, QuietLane.Spot(8));
        // The chair gets a second to come to rest before the wire is sent at it.
        Play.Run(1);
        var start = QuietLane.Spot(1) + Vector3.Up * 0.2f;
        SceneObject wire = Play.Scene.Create("Wire", start).Add(new Wire { fw = Vector3.Right }).Owner;

        Eventually(() => !wire.Exists(), 3);
        // The chair must be free again, with no parent and moved by physics, and not merely close
        // to the player.
        Assert.True(chair.Exists() && chair.Parent is null && !chair.Get<RigidBody>()!.IsKinematic);
        Assert.InRange(Vector3.Distance(Player.Position, chair.Position), 0, 2);
    }
}
