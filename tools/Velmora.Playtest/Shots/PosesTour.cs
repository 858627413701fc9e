/*
 * Stages people in set poses and photographs them. Take gives each wanted stage a new game, kept
 * in the play field that stages and helpers share, puts the player on the open lane and runs the
 * stage. A stage sets characters up directly or through pad presses, runs the game just far enough
 * for the pose to show, then calls Snap. Meet places someone relative to the player, so the player
 * must be in place first. The Snap overloads turn an angle round a person into a camera position
 * for the Photographer.
 */
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>People in the running game: on chairs and vehicles, holding things and dealing with each other.</summary>
public sealed class PosesTour : ITour
{
    const int Friend = 9;
    const int Classmate = 14;

    /// <summary>
    /// The with expression replaces the whole Services list, so GameOptions is the only service
    /// given here; the other settings stay as in Defaults.
    /// </summary>
    static readonly Launch WithWeapons = Playthrough.Defaults with { Services = [new GameOptions(true)] };

    Photographer photographer = null!;
    /// <summary>
    /// The game of the stage now running. Take disposes of it when the stage ends, so no character
    /// or object from it may be kept for the next stage.
    /// </summary>
    Playthrough play = null!;

    Character Player => play.Player;

    public void Take(Photographer photographer)
    {
        this.photographer = photographer;
        foreach (var (name, stage) in new (string, Action)[]
        {
            ("school", SchoolDay), ("home", AtHome), ("hold", Holding), ("ride", Riding), ("pair", Together), ("fall", Falling),
            ("outline", Outlined), ("pool", Swimming), ("work", AtWork), ("looks", Looks), ("desk", AtTheDesk),
        })
        {
            // Picture names must begin with their stage's name, or --only could skip the stage
            // that takes them. With --only poses-ride-Jeep, MayWant("ride") holds because that
            // text begins with poses-ride; Snap then drops the other vehicles' pictures.
            if (photographer.MayWant(name))
            {
                using var game = play = Playthrough.NewGame(WithWeapons, zombies: name == "fall");
                play.Game.Screen.Size = new(640, 600);
                play.PutPlayer(Playthrough.OpenLane, 100);
                stage();
            }
        }
    }

    void SchoolDay()
    {
        play.Main.speed4 = 4;
        play.RunUntilTime(8, 25);
        // Back to 1 before the first picture, so that the higher value covers only the long run to
        // 8:25 and not the short, timed steps below.
        play.Main.speed4 = 1;
        Snap("school-girl", play.Person(Friend), 80, 1.9f);
        Snap("school-boy", play.Person(Classmate), 70, 1.4f);
        // Only some classes have a lesson at this hour; the others' teachers sit in the staff room.
        var teacher = Enumerable.Range(Main.TeacherStartNo, Main.classMax).Select(play.Person)
            .FirstOrDefault(person => person.goal?.Name == "Teacher") ?? play.Person(Main.TeacherStartNo + 1);
        play.RunUntil(() => teacher.isAnime(AnimStates.BlackBoard), 30);
        Snap("school-teacher", teacher, 115, 2.4f);
        Snap("school-class", play.Person(Friend + 1), 25, 2.6f);
        // Teachers take up classMax slots from TeacherStartNo on, so this is the first slot after
        // them.
        Snap("school-clerk", play.Person(Main.TeacherStartNo + Main.classMax), 50);
        Snap("school-nurse", play.Person(Main.TeacherStartNo + Main.classMax + 2), 30, 1.5f, rise: 0.45f);

        // Just up from her office chair, called to a lesson.
        var sitter = Enumerable.Range(Main.TeacherStartNo, Main.classMax).Select(play.Person).FirstOrDefault(person => person.isSitdown);
        if (sitter is not null)
        {
            var chair = play.Scene.Find(SchoolPaths.StaffRoomChair(sitter.no - Main.TeacherStartNo))!;
            sitter.newGoal0(st.gotoClassRoom, play.Main.getMyDesk(sitter.no));
            play.RunUntil(() => !sitter.isSitdown, 3);
            play.Run(0.2f);
            // Framed on a point above the chair, not on her body, which is on its way up. The
            // angle of 100 still counts from the way she faces.
            Snap("school-teacher-rising", sitter, chair.Position + Vector3.Up * 0.6f, 100, 2.2f, 0.5f);
        }
    }

    /// <summary>Getting up from the own desk.</summary>
    void AtTheDesk()
    {
        var chair = Player.myChair!;
        play.PutPlayer(chair.Position - chair.Forward * 0.6f + chair.Right * 0.6f);
        play.WalkTo(chair.Position);
        // Puts her down where she already stands, only to turn her towards the chair before A is
        // pressed.
        play.PutPlayer(Player.Position, Euler.YawOf(chair.Position - Player.Position));
        play.Press(PadButton.A);
        play.Run(1.5f);
        Snap("desk-seated", Player, 60, 2);
        play.Go(-chair.Forward, 0.15f);
        play.Run(0.5f);
        Snap("desk-standing", Player, 60, 2);
    }

    /// <summary>A cap worn over cat ears.</summary>
    void Looks()
    {
        Player.AcceEquip(play.Scene.Instantiate(ItemName.CatEars1));
        Player.AcceEquip(play.Scene.Instantiate("hats/CapHat"));
        play.Run(0.5f);
        var head = Player.playerHead.Position + Vector3.Up * 0.1f;
        // The offset turns with the player: 0.5 to the side, 0.25 up and 0.9 ahead, about 1.06
        // away in all. That is much closer than the usual 2.5, so the camera is placed here and
        // not by the Snap helper.
        photographer.Snap(play, "looks-cap-and-ears", head + Player.Rotation.Turn(new(0.5f, 0.25f, 0.9f)), head, 45, settleFrames: 3);
    }

    void Swimming()
    {
        Character? Wader() => play.Main.chcc.FirstOrDefault(person => person is { inPool: true, inWater: true });

        play.Main.speed4 = 7;
        play.RunUntil(() => Wader() is not null, 3000);
        play.Main.speed4 = 1;
        play.Run(5);
        // Searched for again after the run, so the picture shows whoever is first in the list and
        // in the water now, not necessarily the person who ended the wait.
        Snap("pool", Wader()!, 30, 4.5f);
    }

    void AtWork()
    {
        foreach (var (kind, trigger) in new[] { (Kind.Guard, Triggers.Fire), (Kind.Maid, Triggers.HeartInjection) })
        {
            var worker = Meet(play.Main.chcc.FindIndex(person => person?.type == kind));
            // Overrides the place Meet chose: two units to the side of the lane spot and facing
            // the same way as the player.
            worker.Owner.SetPose(Playthrough.OpenLane + Player.Owner.Right * 2, Player.Rotation);
            worker.anim.Trigger(trigger);
            worker.heart?.Play();
            play.Run(0.4f);
            Snap($"work-{kind}", worker, 40);
            // Both workers are posed on the same spot, so the first is moved out of the way before
            // the second takes it.
            worker.Position += Vector3.Forward * 9;
        }
    }

    void Outlined()
    {
        play.Main.env1.outline = true;
        play.Main.setOutline();
        var friend = Meet(Friend);
        friend.Position += Player.Owner.Right * 0.7f;
        friend.Rotation = Player.Rotation;
        (friend.rev, friend.isArmBand, friend.megane) = (true, true, 2);
        friend.PutOnArmBand();
        play.Main.setupHair(friend);
        Snap("outline", friend, -35, 1.7f);
    }

    void AtHome()
    {
        foreach (var (name, point) in new[]
        {
            ("bed", RoomPoint.PlayerBed), ("sofa", RoomPoint.PlayerSofa), ("foot-bath",
                RoomPoint.PlayerBath), ("toilet", RoomPoint.PlayerToilet),
        })
        {
            play.PutPlayer(play.Main.Marker(point).Position);
            play.Run(0.5f);
            play.Press(PadButton.A);
            play.Run(1.5f);
            Snap($"home-{name}", Player, 25, 1.7f);
            // Moves her off this piece of furniture before she is put at the next one.
            play.Go(Player.Forward, 1, 0.3f);
        }
    }

    /// <summary>A step along the lane from its open spot, where the view of someone holding a thing has no tree behind the head.</summary>
    public static readonly Vector3 ClearOfTrees = new(4, 0, 0);

    void Holding()
    {
        (string Item, string? Trigger, float Seconds)[] cases =
        [
            ("M4_Rifle", null, 1), ("Pistol", null, 1), ("RocketLauncher", null, 1), ("katana", Triggers.Swing2, 0.43f),
            ("Axe", Triggers.Swing, 0.43f), ("Knife", Triggers.Stabbing, 0.6f), ("Cola", Triggers.Eat, 0.8f), (ItemName.Hamburger, null, 1), ("cart", null, 1),
        ];
        // Along the lane from the usual spot, so that no bare tree stands right behind her head.
        play.PutPlayer(Playthrough.OpenLane + ClearOfTrees, 100);
        foreach (var (item, trigger, seconds) in cases)
        {
            (Player.holdItem, Player.isItemHave) = (ItemModels.Lay(play.Scene, item, Playthrough.OpenLane), Item.CodeOf(item));
            Player.itemEquipRightHand(Player.holdItem);
            // An item with no trigger is aimed if it is a weapon for aiming, and otherwise just
            // held. A trigger starts a clip instead, and the row's seconds stop it partway: 0.43
            // for the swings.
            if (trigger is null && Player.isAimWeapon())
                Player.AimWeaponOn();
            else if (trigger is not null)
                Player.anim.Trigger(trigger);

            play.Run(seconds);
            Snap($"hold-{item}", Player, 55);
            Player.AimWeaponOff();
            Player.holdItem.Destroy();
            (Player.holdItem, Player.isItemHave) = (null, Item.None);
            // Gives the arms time to come down, so that the next item does not start from this
            // one's pose.
            play.Run(1);
        }
    }

    void Riding()
    {
        foreach (var vehicle in Enum.GetValues<Vehicle>().Where(each => each != Vehicle.None))
        {
            var (ridden, friend) = (Player.mobiles[(int)vehicle]!, play.Person(Friend));
            play.PutPlayer(ridden.Position);
            // Comes after PutPlayer, because Meet measures from where the player stands, here at
            // the vehicle.
            Meet(Friend);
            play.Run(0.5f);
            (friend.lover, Player.lover) = (Player.no, Friend);
            friend.reputation[Player.no] = 100;
            Player.mobileRide(vehicle);
            play.Run(1);
            // The helicopter's two seats stand side by side, so from the side the passenger hides behind the pilot.
            Snap($"ride-{vehicle}", Player, vehicle == Vehicle.Helicopter ? -35 : -65, vehicle > Vehicle.Scooter ? 3.6f : 2.8f);
            Player.GetOffVehicle();
        }
    }

    void Together()
    {
        var friend = Meet(Friend);
        friend.sendEval(Player.no, 10);
        play.Run(0.45f);
        Snap("pair-praise", friend, 20, 3);
        play.Run(2);
        (friend.lover, Player.lover, friend.reputation[Player.no]) = (Player.no, Friend, 100);
        Player.StartRoutine(Player.kiss(Friend));
        play.Run(1.3f);
        Snap("pair-peck", Player, 80);
        // Lets the routine play on before the next Meet moves the friend.
        play.Run(5);

        // Meet leaves the friend facing the player; this puts the two side by side, 0.5 apart and
        // facing the same way, while each is still set as the other's lover.
        Meet(Friend).Owner.SetPose(Player.Position + Player.Owner.Right * 0.5f, Player.Rotation);
        play.Run(0.2f);
        Snap("pair-hands", Player, 10);
        (Player.isHandShake, Player.lover, friend.lover) = (false, -1, -1);

        Meet(Friend).anim.SetBool(AnimBools.Crouch, true);
        play.Run(1);
        play.Press(PadButton.A);
        play.Go(Player.Forward, 0.8f, 0.5f);
        Snap("pair-piggyback", Player, 50);
    }

    void Falling()
    {
        Meet(Friend).noBloodkill(Player.Forward, 10, 0);
        play.Run(4);
        Snap("fall-limp", play.Person(Friend), 60);
        play.Main.spawnZombies(3, Player.Position + Player.Forward * 5);
        play.Run(6);
        Snap("fall-zombies", play.Person(Friend), 240, 4.6f);
        play.RunUntil(() => Biter() is not null, 60);
        // Kept in a variable, so that the picture stays with this zombie even if its attack clip
        // ends during the next 0.7 seconds.
        var biter = Biter()!;
        play.Run(0.7f);
        // Framed on the pair, so that the one bitten shows whole under the zombie.
        var bitten = play.Main.chcc.Where(person => person is { IsHuman: true } && person != biter)
            .MinBy(person => Vector3.Distance(person!.Position, biter.Position))!;
        var pair = Vector3.Lerp(biter.playerHipmaster.Position, bitten.playerHipmaster.Position, 0.5f);
        Snap("fall-bite", biter, pair, 70, 3.2f, 0.5f);

        Character? Biter() => play.Main.chcc.Find(person => person?.isAnime(AnimStates.ZomAttack) == true);
    }

    /// <summary>Stands someone in front of the player with nothing to do.</summary>
    Character Meet(int slot)
    {
        var person = play.Person(slot);
        person.StopAllRoutines();
        (person.isGoal, person.timer2, Player.timer2) = (true, 99, 99);
        // Stands 0.8 ahead and turned half round to face the player: with the player at yaw 100,
        // the other is at 280.
        person.Owner.SetPose(Player.Position + Player.Forward * 0.8f, Player.Rotation * Euler.Yaw(180));
        return person;
    }

    /// <summary>A picture of someone from so many degrees round to their right.</summary>
    void Snap(string name, Character person, float round, float distance = 2.5f, float rise = 0.22f) =>
        Snap(name, person, Vector3.Lerp(person.playerHipmaster.Position, person.playerHead.Position, 0.3f), round, distance, rise);

    void Snap(string name, Character person, Vector3 middle, float round, float distance, float rise)
    {
        // The angle counts from the way the person faces, so yaw 100 with round 55 puts the camera
        // at yaw 155, and a negative round goes to the other side. Rise is a share of the
        // distance: 0.22 at 2.5 lifts the camera 0.55 above the middle.
        var from = middle + Euler.Yaw(Euler.YawOf(person.Forward) + round).Turn(new(0, rise, 1)) * distance;
        photographer.Snap(play, name, from, middle, 55, settleFrames: 3);
    }
}
