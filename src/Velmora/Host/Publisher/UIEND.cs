namespace Velmora;

/// <summary>The screen at the end of a level. Successive ones alternate between its second and third child.</summary>
public sealed class UIEND : Component
{
    /// <summary>The index of the first scene that is played again once the last has been passed.</summary>
    const int FirstReplayedScene = 3;

    /// <summary>The pictures to choose from, and the image that shows the choice.</summary>
    public Texture[] sps = [];

    public UiImage img = null!;

    public bool curShow => Game.Shared<Memory>().ShowsFirstPanel;

    public void RestartLevel() => Game.LoadScene(Game.SceneIndex);

    public void NextLevel()
    {
        int count = Game.Assets.Scenes.Count;
        int next = Game.SceneIndex + 1;
        if (next >= count)
        {
            Game.Preferences.SetInt(homeSrc.LevelKey, 1);
            next = Math.Min(Random.Between(FirstReplayedScene, count - 2), count - 1);
        }
        Game.LoadScene(next);
    }

    /// <summary>"Go on": a hook for scene buttons that does nothing.</summary>
    public void 继续游戏() { }

    protected override void OnStart()
    {
        img.Sprite = Random.Pick(sps);
        Game.Shared<Memory>().ShowsFirstPanel = !curShow;
        Owner.Children[curShow ? 1 : 2].ActiveSelf = true;
    }

    sealed class Memory
    {
        public bool ShowsFirstPanel;
    }
}
