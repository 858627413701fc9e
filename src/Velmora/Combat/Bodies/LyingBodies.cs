namespace Velmora;

/// <summary>
/// Everyone lying limp, in roster order, for the walkers who step round them. It is looked at by every walker in every
/// frame, so the roster is only gone through again when someone has been added to it or some body of the scene has gone
/// limp or stiff since the last look.
/// </summary>
public sealed class LyingBodies : SceneSystem
{
    readonly List<Character> lying = [];
    int switches = -1, rosterLength = -1;

    /// <summary>Those of the roster that lie limp just now; someone destroyed since may still be among them.</summary>
    public List<Character> Of(Main main)
    {
        int now = Scene.Physics.KinematicSwitches;
        if (now == switches && main.chcc.Count == rosterLength)
            return lying;
        (switches, rosterLength) = (now, main.chcc.Count);
        lying.Clear();
        foreach (var person in main.People)
        {
            if (person.IsLimp)
                lying.Add(person);
        }
        return lying;
    }
}
