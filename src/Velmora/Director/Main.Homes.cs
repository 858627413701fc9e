namespace Velmora;

// Where each person starts the day.
public sealed partial class Main
{
    const float SpawnSpread = 4f;

    /// <summary>The one-room flat of the students in slots 4 to 7.</summary>
    public OneRoom? FlatOf(int slot) =>
        (Scene.Find($"/OneRooms/OneRoomM{slot}") ?? Scene.Find($"/OneRooms/OneRoomL{slot}") ?? Scene.Find($"/OneRooms/OneRoomR{slot}"))
        ?.Get<OneRoom>();

    /// <summary>The arrival spot of the first eight students, who live in the neighbourhood; null for everyone else.</summary>
    public SceneObject? HomeOf(int slot) => slot switch
    {
        0 => points[9],
        1 => points[11],
        Character.playerNo => Scene.Find(SchoolPaths.PlayerHome),
        3 => points[16],
        >= 4 and <= 7 => FlatOf(slot)?.home,
        _ => null,
    };

    /// <summary>Puts someone at home, or else where one of the roads enters the neighbourhood.</summary>
    public void PlaceAtHome(Character person)
    {
        if (HomeOf(person.no) is { } home)
            person.Position = home.Position;
        else
            PlaceNear(person, EitherSpawn().Position, SpawnSpread);
        if (person.IsPlayerSlot)
            person.Rotation = Euler.Yaw(100f);
    }

    SceneObject EitherSpawn() => Random.Chance(5000) ? Spawn : Spawn2;
}
