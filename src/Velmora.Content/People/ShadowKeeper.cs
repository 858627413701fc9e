namespace Velmora.Content;

/// <summary>Keeps the blob shadow under a player who is not looking for the ground: on the title screen, or held in a scene.</summary>
sealed class ShadowKeeper : GameComponent
{
    const float KneeHeight = 0.4f;
    const float Lift = 0.01f;

    protected override void OnLateFrame()
    {
        if (Main.At(Character.playerNo) is { inWater: false } player && (Main.isTopMenu || player.freeze)
            && Scene.Physics.Raycast(player.Position + Vector3.Up * KneeHeight, Vector3.Down, 2 * KneeHeight, out var ground))
        {
            Position = ground.Point + Vector3.Up * Lift;
        }
    }
}
