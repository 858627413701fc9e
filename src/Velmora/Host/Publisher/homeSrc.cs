namespace Velmora;

/// <summary>The publisher's home screen.</summary>
public sealed class homeSrc : Component
{
    /// <summary>The preference that holds the number of levels passed.</summary>
    public const string LevelKey = "Level";

    /// <summary>"Start the game": loads the scene named after the next level's number.</summary>
    public void 开始游戏() => Game.LoadScene($"{Game.Preferences.GetInt(LevelKey) + 1}");
}
