namespace Velmora;

// Where each person starts the day.
public sealed partial class Main
{
    const float SpawnSpread = 4f;

    /// <summary>Puts someone at home, or else where one of the roads enters the neighbourhood.</summary>
    public void PlaceAtHome(Character person)
    {
        var home = person.HomeSpot() ?? Spawn;
        if (home == Spawn || home == Spawn2)
            PlaceNear(person, home.Position, SpawnSpread);
        else
            person.Position = home.Position;
        if (person.IsPlayerSlot)
            person.Rotation = Euler.Yaw(100f);
    }
}
