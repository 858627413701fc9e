namespace Velmora;

/// <summary>A one-room flat: the places its tenant uses.</summary>
public sealed class OneRoom : Component
{
    /// <summary>Where the tenant arrives.</summary>
    public SceneObject? home;

    public SceneObject? chair;
    public SceneObject? bed;
    public SceneObject? toilet;

    /// <summary>The flat of a roster slot, if it has one.</summary>
    public static OneRoom? Of(Scene scene, int slot) =>
        (scene.Find($"/OneRooms/OneRoomM{slot}") ?? scene.Find($"/OneRooms/OneRoomL{slot}") ?? scene.Find($"/OneRooms/OneRoomR{slot}"))
        ?.Get<OneRoom>();
}
