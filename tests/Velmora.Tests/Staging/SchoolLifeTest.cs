namespace Velmora.Tests;

/// <summary>A new game with the clock held and the school standing still, until a test gives someone something to do.</summary>
public abstract class SchoolLifeTest() : GameTest(Playthrough.NewGame().HoldSchool())
{
    /// <summary>Level ground that nobody crosses.</summary>
    protected static readonly Vector3 Lawn = Layout.Helipad + new Vector3(-2, 0, -14);

    protected static void AssertSaidInOrder(IEnumerable<string> heard, params string[] beginnings)
    {
        var awaited = new Queue<string>(beginnings);
        foreach (string line in heard)
        {
            if (awaited.Count > 0 && line.StartsWith(awaited.Peek(), StringComparison.Ordinal))
                awaited.Dequeue();
        }
        Assert.True(awaited.Count == 0, $"Nobody said \"{awaited.FirstOrDefault()}\" in: {string.Join(" | ", heard)}");
    }

    protected static float Distance(Character person, SceneObject place) => Vector3.Distance(person.Position, place.Position);

    protected Character StandAt(int slot, string path) => Play.Stand(slot, Play.Find(path).Position);

    protected void WaitFor(Func<bool> condition, float seconds, params Character[] watched) => Play.Overhear(condition, seconds, watched);

    /// <summary>Walks up to someone and presses A.</summary>
    protected Character TalkTo(int slot)
    {
        var partner = Play.Meet(slot);
        Play.Press(PadButton.A);
        Play.Step();
        Assert.True(Player.isCommunicate && partner.isCommunicate, $"No talk began; the prompt was \"{Player.ActionText1.Text}\"");
        return partner;
    }
}
