namespace Velmora;

/// <summary>A component of the game's rules: it knows the controller.</summary>
public abstract class GameComponent : Component
{
    /// <summary>The scene's controller. Components that also stand in scenes without one ask <see cref="HasMain"/> first.</summary>
    public Main Main => field.Exists() ? field : field = Scene.Find(Velmora.Main.Path)?.Get<Main>()!;

    public bool HasMain => Main is not null;
}
