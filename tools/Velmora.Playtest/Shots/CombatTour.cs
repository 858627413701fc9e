/*
 * Stages seven short scenes and photographs each. For every scene the photographer wants, Take
 * starts a new game, sets the clock to half past nine, sends everyone away and puts the player on
 * the lane. It then calls the scene's method with a snap callback. The method places its
 * characters, runs the game to the moment worth showing and snaps it, so its steps depend on their
 * order.
 */
using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>A fight, a bite, a blast, and bodies fallen, dragged and thrown.</summary>
public sealed class CombatTour : ITour
{
    static readonly Vector3 Lane = Layout.Lane.Centre;
    static readonly Vector3 FromTheSide = new(0.6f, 1.5f, -3.4f);

    public void Take(Photographer photographer)
    {
        (string Name, Action<Playthrough, Action<string, Vector3, Vector3>> Stage)[] scenes =
            [("fight", Fight), ("bite", Bite), ("blast", Blast), ("fallen", Fallen), ("dragged", Dragged), ("stairs", Stairs),
                ("walker", Walker)];
        foreach (var (name, stage) in scenes.Where(scene => photographer.Wants(scene.Name)))
        {
            // A game for each scene, disposed before the next begins, so that no body or changed
            // setting carries over.
            using var play = Playthrough.NewGame(Playthrough.WithContentSwitch);
            play.Main.datetime = 9.5f * TimeOfDay.Hour;
            play.Step();
            play.SendEveryoneAway();
            play.PutPlayer(Lane, yaw: 90);
            // The moment is added to the scene's name: "fight" and "-swing" give "fight-swing",
            // and an empty moment leaves the plain name. The camera stands at subject plus offset
            // and aims 0.6 above the subject.
            stage(play, (moment, subject, offset) =>
                photographer.Snap(play, name + moment, subject + offset, subject + Vector3.Up * 0.6f, 50));
        }
    }

    static Character Summon(Playthrough play, int slot, Vector3 position)
    {
        // Take has sent everyone away, so the person is brought back before being stood in place.
        play.Main.BringBack(play.Person(slot));
        var person = play.Stand(slot, position, yaw: -90);
        person.timer3 = 0;
        return person;
    }

    static void Fight(Playthrough play, Action<string, Vector3, Vector3> snap)
    {
        play.PickUp(ItemName.Bat);
        var zombie = play.AddZombie(Lane + Vector3.Right * 0.95f, -90);
        zombie.hp = 50;
        play.AddZombie(Lane + new Vector3(2.6f, 0, 1.6f), -110, Kind.ZombieGirl);
        play.Run(0.5f);
        play.Press(PadButton.X);
        // Ends as soon as the zombie dies, or after 2 at the latest; the result is not checked, so
        // the picture is taken either way.
        play.RunUntil(() => zombie.isDead, 2);
        snap("-swing", Lane + Vector3.Right, FromTheSide);
        play.Run(0.35f);
        snap("-falling", Lane + Vector3.Right, FromTheSide);
    }

    static void Bite(Playthrough play, Action<string, Vector3, Vector3> snap)
    {
        play.AddZombie(Lane + Vector3.Right, -90);
        play.RunUntil(() => play.Player.freeze, 20);
        play.Run(0.8f);
        snap("-seized", Lane, FromTheSide);
        play.Run(3.5f);
        snap("-down", Lane, FromTheSide);
        play.RunUntil(() => play.Player.IsZombie, 10);
        play.Go(Vector3.Right, 0.4f);
        snap("-risen", Lane, FromTheSide);
    }

    static void Blast(Playthrough play, Action<string, Vector3, Vector3> snap)
    {
        Vector3 spot = Lane + Vector3.Right * 9;
        // A ring of radius 1.6 round the bomb. Adding 180 turns each zombie inward: the one at
        // bearing 20 gets yaw 200.
        foreach (int yaw in (int[])[20, 100, 200, 290])
            play.AddZombie(spot + Euler.Yaw(yaw).Turn(Vector3.Forward * 1.6f), yaw + 180);
        ItemModels.Lay(play.Scene, ItemName.TimeBomb, spot).Get<TimeBomb>()!.Explore();
        play.Run(0.15f);
        snap("", spot, new(-6, 2, -2));
        play.Run(0.3f);
        snap("-after", spot, new(-6, 2, -2));
    }

    static void Fallen(Playthrough play, Action<string, Vector3, Vector3> snap)
    {
        play.PutPlayer(Lane - Vector3.Right * 20);
        // Four to a row, 2 apart, with rows 2.2 apart. The division i / 4 is a whole-number one:
        // Place(5) is column 1, row 1, so its offset is (-1, 0, 1.2).
        Vector3 Place(int i) => Lane + new Vector3(i % 4 * 2 - 3, 0, i / 4 * 2.2f - 1);
        Character[] people =
        [
            .. ((int[])[0, 5, 9, 14, Main.TeacherStartNo, 59]).Select((slot, i) => Summon(play, slot, Place(i))),
            play.AddZombie(Place(6)),
            play.AddZombie(Place(7), kind: Kind.ZombieGirl),
        ];
        play.Run(1);
        // Varies the direction and the second argument so that the bodies do not all fall alike:
        // person 4 gets yaw 320 and 4 % 3 * 8 = 8.
        foreach (var (i, person) in people.Index())
            person.kill(Euler.Yaw(i * 80).Turn(Vector3.Forward), i % 3 * 8, 0);
        play.Run(5);
        snap("", Lane - Vector3.Up * 0.6f, new(0, 4.6f, -4.6f));
    }

    static void Dragged(Playthrough play, Action<string, Vector3, Vector3> snap)
    {
        var body = play.AddZombie(Lane + Vector3.Right, -90);
        body.kill(Vector3.Right, 5, 0);
        play.Run(4);
        play.Press(PadButton.A);
        play.Go(-Vector3.Right, 2);
        // The player has walked off with the body, so the view follows the player's present
        // position and not the lane.
        snap("", play.Player.Position, FromTheSide);
        play.Press(PadButton.L);
        // From high enough that the flying body is seen against the paving, not against the trees across the lane.
        play.Run(0.65f);
        snap("-thrown", play.Player.Position - Vector3.Right, new(0.8f, 4.2f, -4.6f));
    }

    /// <summary>The middle of the first slope on the way up to the highest classroom.</summary>
    static void Stairs(Playthrough play, Action<string, Vector3, Vector3> snap)
    {
        var path = new NavPath();
        play.Scene.Navigation.Plan(Layout.SchoolGate, play.Main.studentChair.MaxBy(chair => chair.Position.Y)!.Position, path);
        // Pairs each corner with the next and takes the first leg that rises by more than 1:
        // heights 0, 0, 3 give the second leg. First throws if no leg is that steep.
        var (foot, head) = path.Corners.Zip(path.Corners.Skip(1)).First(leg => leg.Second.Y - leg.First.Y > 1);
        // Level direction from the top of the slope to its foot, used both to push the body
        // downhill and to place the camera below it.
        Vector3 down = (foot - head).Flat().Normalized();
        var body = play.AddZombie(Vector3.Lerp(foot, head, 0.8f));
        body.kill(down, 5, 0);
        play.Run(6);
        // The position is read after the run, so the camera frames the body where it has ended up.
        snap("", body.Position - Vector3.Up * 0.6f, down * 2.4f + Vector3.Up * 1.3f);
    }

    static void Walker(Playthrough play, Action<string, Vector3, Vector3> snap)
    {
        play.PutPlayer(WalkerPost.Centre - Vector3.Forward * 6);
        play.Scene.All<Mob>()[0].ob.Get<Animator>()!.AlwaysPoses = true;
        // Waits for a bullet to exist in the scene, so that the picture shows the shooting, for 10
        // at most.
        play.RunUntil(() => play.Scene.All<PoliceBullet>().Count > 0, 10);
        snap("", play.Scene.All<Mob>()[0].Position + Vector3.Up * 0.3f, new(-2, 1, -2.2f));
    }
}
