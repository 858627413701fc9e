namespace Velmora;

/// <summary>A group of level buttons, each locked until a video has been watched for it.</summary>
public sealed class ShowJlVideo : Component
{
    /// <summary>The scene that each button loads, by the button's name.</summary>
    public static readonly IReadOnlyDictionary<string, string> Levels = new Dictionary<string, string>
    {
        ["按钮_挑战关卡"] = "场景_挑战关卡选择",
        ["按钮_双人模式"] = "场景_PVP_前院白天",
        ["按钮_沙盒后院"] = "场景_沙盒_后院",
        ["按钮_沙盒前院"] = "场景_沙盒",
        ["按钮_关卡_病毒式扩散"] = "场景_挑战_病毒性扩散",
        ["按钮_关卡_蘑菇派对"] = "场景_挑战_蘑菇派对",
    };

    static readonly Colour LockedGrey = new(0.75f, 0.75f, 0.75f);

    public List<UiButton> objs = [];

    /// <summary>How many of the buttons, from the first, are open from the start.</summary>
    public int unClockNum;

    /// <summary>The marker on a locked button.</summary>
    public Template VideoImg = null!;

    protected override void OnCreate() => objs.ForEach(Tint);

    protected override void OnStart()
    {
        objs = Owner.GetAllInChildren<UiButton>();
        foreach (var button in objs.Take(unClockNum))
            Game.Preferences.Unlock(button.Owner.Name);
        foreach (var button in objs)
        {
            Tint(button);
            if (!IsOpen(button))
                Scene.Instantiate(VideoImg, button.Owner).ActiveSelf = true;
            button.Clicked += () => Choose(button);
        }
    }

    bool IsOpen(UiButton button) => Game.Preferences.IsUnlocked(button.Owner.Name);

    void Tint(UiButton button) => button.Owner.Get<UiImage>()?.Colour = IsOpen(button) ? Colour.White : LockedGrey;

    void Choose(UiButton button)
    {
        if (IsOpen(button))
            Enter(button.Owner.Name);
        else
            ADSS.Ins(Scene).RequestReward(() => UnlockAndEnter(button.Owner.Name));
    }

    void UnlockAndEnter(string name)
    {
        Game.Preferences.Unlock(name);
        Enter(name);
    }

    void Enter(string name)
    {
        if (Levels.TryGetValue(name, out string? scene))
            Game.LoadScene(scene);
        Log.Info(name);
    }
}
