namespace Velmora.Tests;

/// <summary>An empty lane with the held-back content switched on, and the player in it facing east.</summary>
public abstract class Arena : LaneTest
{
    protected const int Classmate = 10;
    protected const int Witness = 20;
    protected const int Teacher = Main.TeacherStartNo;
    protected const float FacingWest = -90;

    protected Arena()
        : base(Playthrough.WithContentSwitch)
    {
        Play.PutPlayer(QuietLane.Spot(0), yaw: 90);
        Player.timer3 = 0;
    }

    /// <summary>Stands someone in the lane facing the player, with so much health.</summary>
    protected Character Opponent(float east, float health = 100, int slot = Classmate, float north = 0)
    {
        Character person = Lane.Stand(slot, east, north, FacingWest);
        person.hp = person.hpMax = health;
        Play.Run(0.4f);
        return person;
    }

    protected Character Zombie(float east, float health = 100, Kind kind = Kind.Zombie)
    {
        Character zombie = Play.AddZombie(QuietLane.Spot(east), FacingWest, kind);
        zombie.hp = health;
        return zombie;
    }

    /// <summary>Adds a guard or a maid, who has a body of her own.</summary>
    protected Character Newcomer(Kind kind, float east, float north = 0)
    {
        Character person = Main.spawnNoRandom(kind);
        Play.Step(2);
        return Opponent(east, slot: person.no, north: north);
    }

    protected Character Corpse(Character person)
    {
        person.kill(Vector3.Right, 5, 0);
        Play.Run(5);
        return person;
    }

    protected static void AssertStandsOnTheGround(Character person)
    {
        Assert.False(person.IsLimp);
        Assert.Equal(0, person.Position.Y, 0.06f);
        Assert.InRange(person.playerHead.Position.Y, 0.9f, 1.7f);
    }
}
