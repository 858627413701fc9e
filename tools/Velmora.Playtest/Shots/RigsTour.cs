/*
 * Runs each test scene in a game of its own for two seconds, holds down the keys listed for it in
 * Moves, if any, and photographs it.
 */
namespace Velmora.Playtest;

/// <summary>Each of the developers' scenes, with its keys held for a moment.</summary>
public sealed class RigsTour : ITour
{
    static readonly Dictionary<string, (Key[] Keys, float Seconds)> Moves = new()
    {
        ["outfit-swap"] = ([Key.Space], 0.1f),
        ["ragdoll"] = ([Key.Space], 0.4f),
        ["actions"] = ([Key.One], 0.7f),
        ["car"] = ([Key.W, Key.D], 1.8f),
        ["ship"] = ([Key.Up, Key.Left, Key.Z, Key.C], 2f),
        ["drops"] = ([Key.Space], 2.2f),
        ["path"] = ([Key.E], 0.1f),
    };

    public void Take(Photographer photographer)
    {
        foreach (string name in TestScenes.Names)
        {
            using var play = new Playthrough(scene: name);
            play.Run(2f);
            var (keys, seconds) = Moves.GetValueOrDefault(name, ([], 0f));
            // The keys are still down when the picture is taken, and need no release because the
            // game is disposed of straight after. A scene missing from Moves gets no keys and no
            // extra time.
            foreach (var key in keys)
                play.Input.Keys.Set(key, true);
            play.Run(seconds);
            photographer.Snap(play, name);
        }
    }
}
