/*
 * Brings the controller up in two stages. OnCreate prepares settings, texts, places and missions,
 * then spawns the roster up to the player's slot and gives the player the looks stored in env1.
 * OnStart works on that finished player and on the scene. Order matters: spawning takes the
 * templates that LoadBodyTemplates fetches, and HoldBackContentOnIos reads the iOS flag set at the
 * top.
 */
namespace Velmora;

public sealed partial class Main
{
    /// <summary>Every launch spawns and casts the same school.</summary>
    const int CastingSeed = 2;

    /// <summary>The first launches on an iPhone have no weapons, shops, guards or zombie girls.</summary>
    public bool IsEarlyIosLaunch => iOS && env1.playCount <= 9;

    protected override void OnCreate()
    {
        iOS = Game.Launch.Platform == Platform.Ios;
        Time.PhysicsStep = 0.03f;
        ChooseLanguage();
        LoadSettings();
        loadMultiLang();
        (isAdOK, appTime, isTopMenu) = (true, TimeOfDay.Hour, true);
        LoadBodyTemplates();
        FindPlaces();
        bindInterface();
        FindHudTexts();
        HoldBackContentOnIos();
        LoadMissionRecord();
        CheckSavedSlots();
        loadMission();
        setupEnglish();
        FindSunAndSpeakers();

        // Spawning draws names from Random, so reseeding right before it keeps earlier draws from
        // changing who gets which name.
        Random.Reseed(CastingSeed);
        // The bound is inclusive, so ThePlayer exists for the next call and for OnStart;
        // LoadNextPeople adds the later slots, one student a call.
        while (chIndex <= Character.playerNo)
            spawn(Kind.Student);
        GivePlayerStoredLooks();
        nextTime = Time.RealElapsed + 0.5;
    }

    protected override void OnStart()
    {
        English = true;
        setupHair(ThePlayer);
        ShowSky(skyboxMorning);
        Scene.Find("/SCHOOL_ALL/pool/poolNavMesh")?.Get<Renderer>()?.Enabled = false;
        FindClassroomClocks();
        wireButtons();
        setOutline();
        setSnow(0f);
        TellOfDamagedSaves();
    }

    void FindSunAndSpeakers()
    {
        sun = Scene.Find("/Directional light")!.Get<Sun>()!;
        var speakers = Scene.Stage.MainCamera?.Owner ?? Scene.FindByTag(Camera.MainTag)!;
        // Two sound sources must sit on this object; with fewer, the indexing below throws.
        var sources = speakers.Components.OfType<SoundSource>().ToList();
        (audioSource, audioSource2) = (sources[0], sources[1]);
    }

    void HoldBackContentOnIos()
    {
        // A playCount of 10 to 12 loses only blood, items and two buttons; 9 or less also loses
        // the shop items and a third button.
        if (!iOS || env1.playCount > 12)
            return;
        BloodOk = env1.BloodOK2 = false;
        Hide("/Items", "/Canvas/SetupMenu/Button13", "/Canvas/SetupMenu/Button37");
        if (!IsEarlyIosLaunch)
            return;
        Hide("/ShopItems", "/Canvas/SetupMenu/Button49");
        foreach (var (entry, bareCount) in new[] { (36, "1"), (39, "5"), (42, "30") })
            missionJ[entry] = missionE[entry] = bareCount;

        void Hide(params string[] paths) => Array.ForEach(paths, path => Scene.Find(path)?.ActiveSelf = false);
    }

    void GivePlayerStoredLooks()
    {
        var player = ThePlayer;
        (player.sex, player.model, player.cosNo, player.clubNo) = ((Sex)env1.sex, env1.model, env1.cosNo, (Club)env1.clubNo);
        (player.hairNo, player.rev, player.hairColor) = (env1.hairNo, env1.rev, env1.hairColor);
        (player.eyeColor, player.megane, player.height) = (env1.eyeColor, env1.megane, 1f);
    }
}
