namespace Velmora;

/// <summary>The splash screen: it starts the region lookup, and shows itself and the privacy notice once per launch.</summary>
public sealed class Splansh2024 : Component
{
    public const string NoticeName = "poPre";

    const float NoticeDelay = 2f;

    /// <summary>The splash has been shown in this launch.</summary>
    public bool isNoFirst => Game.Shared<Memory>().Shown;

    public void policyShow()
    {
        Log.Info("policyShow");
        Owner.Child(NoticeName)?.ActiveSelf = true;
    }

    protected override void OnStart()
    {
        AreaAdMgr.Ins(Scene).CreateInstance();
        if (isNoFirst)
        {
            Owner.ActiveSelf = false;
            return;
        }
        Game.Shared<Memory>().Shown = true;
        Log.Info("!isNoFirst");
        After(NoticeDelay, policyShow);
    }

    sealed class Memory
    {
        public bool Shown;
    }
}
