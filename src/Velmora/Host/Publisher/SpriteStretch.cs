namespace Velmora;

/// <summary>Scales a background that was drawn for a 16:9 screen by how much wider this one is, with a little to spare.</summary>
public sealed class SpriteStretch : Component
{
    const float DrawnAspect = 1920f / 1080f;
    const float Spare = 1.05f;

    protected override void OnStart()
    {
        float stretch = Game.Screen.Size.X / Game.Screen.Size.Y / DrawnAspect;
        Owner.LocalScale = new Vector3(stretch, stretch, 1f) * Spare;
    }
}
