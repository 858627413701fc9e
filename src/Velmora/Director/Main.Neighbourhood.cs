namespace Velmora;

public sealed partial class Main
{
    Neighbourhood? neighbourhood;

    /// <summary>
    /// Everyone who may stand within <see cref="Neighbourhood.Reach"/> of a spot along the ground, in the roster's order; the
    /// list is reused by the next question.
    /// </summary>
    public List<Character> PeopleNear(Vector3 spot) => (neighbourhood ??= new(chcc)).Near(spot, Time.Frame);
}
