namespace Velmora;

// Stains on the player's clothes, when both blood options are on.
public sealed partial class Main
{
    /// <summary>Seconds until the next stain may be made.</summary>
    public float paintTimer;

    bool StainsAreOn => BloodOk && env1.BloodOK2;

    /// <summary>Stains the front of the player's clothes. Hits that come thick and fast leave one stain between them.</summary>
    public void getBloodFlush(Vector3 position, SceneObject? character)
    {
        if (!StainsAreOn || paintTimer > 0f || Decal is null)
            return;
        paintTimer = 0.3f;
        var player = ThePlayer;
        var stains = player.Owner.Get<Stains>() ?? player.Owner.Add<Stains>();
        stains.Paint(player.playerTorso.Position + player.Forward * 1.5f + Vector3.Up * 0.1f + Random.InCube(0.2f), -player.Forward, Decal);
    }

    /// <summary>Washes the stains out.</summary>
    public void fullRestore()
    {
        if (StainsAreOn)
            ThePlayer.Owner.Get<Stains>()?.Clear();
    }
}
