namespace Velmora;

public static partial class Templates
{
    public const string BloodHit = "Eff_Blood_1";
    public const string MuzzleFlash = "GunFire";
}

public sealed partial class Character
{
    /// <summary>The name of the object that holds a generated person's body model.</summary>
    public const string ShellName = "npc";

    /// <summary>The only body that stays when the host asks for an empty school.</summary>
    const string DefaultPlayerBody = "f02_h_tomoka";

    const float StartingHitGuard = 5f;

    static readonly IReadOnlyList<string> VehicleNames = ["mountine_bike2", "Vespa", "yacht", "Jeep", "Heli"];

    public Camera mainCamera = null!;
    public SceneObject cameraTransform = null!;
    public SoundSource? audioSource;

    /// <summary>The aim line.</summary>
    public LineRenderer? LR;

    /// <summary>The blood effect and the muzzle flash.</summary>
    public Template? ps, ps3;

    /// <summary>Way points: one on the grounds, the player's home, the gate and the player's wardrobe.</summary>
    public SceneObject way3 = null!, home = null!, spawnp = null!, dress = null!;

    /// <summary>The tennis ball, the pool's ball and the basketball.</summary>
    public SceneObject ball = null!, ball2 = null!, ball3 = null!;

    /// <summary>The nurse's seat, her height gauge, her scale and the middle of her room.</summary>
    public SceneObject nurse = null!, nurse2 = null!, nurse3 = null!, nurse4 = null!;

    /// <summary>The vending machines and the school shop's counter.</summary>
    public SceneObject drink = null!, drink2 = null!, drink3 = null!, shop = null!;

    /// <summary>The principal's chair and the washroom's mirror.</summary>
    public SceneObject principalDesk = null!, toilet03 = null!;

    /// <summary>The player's locker, and the camera that draws the washroom's mirror.</summary>
    public SceneObject? myLocker, mirrorCamera;

    public RigidBody rb = null!;
    public CharacterController cc = null!;

    /// <summary>Gives the player's right hand the joints by which it drags a body.</summary>
    public void playerRightHandSetJoint()
    {
        if (playerRightHand.Get<LimbJoint>() is not null)
            return;
        playerRightHand.Add(new RigidBody { IsKinematic = true });
        playerRightHand.Add<FixedJoint>();
        playerRightHand.Add<LimbJoint>();
    }

    protected override void OnCreate()
    {
        audioSource = Owner.Get<SoundSource>();
        rb = Owner.Get<RigidBody>()!;
        cc = Owner.Get<CharacterController>()!;
        agent = Owner.Get<NavAgent>()!;
        LR = Owner.Get<LineRenderer>();
        ForgetEveryone();
    }

    protected override void OnStart()
    {
        if (HostEventBridge.Ins(Scene).noShowCh && Owner.Name != DefaultPlayerBody)
            Owner.ActiveSelf = false;
        if (IsPlayerSlot && IsZombie)
            type = Kind.Student;
        BindAnimator();
        FindPlaces();
        if (CarriesOwnAnimator)
            restoreRagDoll(no, true, true);
        if (IsPlayerSlot)
            StartAsPlayer();
        StartTimers();
        personalSpace();
        EnterFirstState();
        if (isDead)
            StartAsBody();
        HideHeadLabel();
        AdoptReplacementModel();
    }

    void ForgetEveryone()
    {
        isGoal = true;
        HandShakeNo = isDrag = isDrag2 = goalNo = targetedTeacher = -1;
        talkingNo = deadNo = murderNo = reportNo = lookTarget = lookableNearestNo = -1;
    }

    void FindPlaces()
    {
        mainCamera = Scene.Stage.MainCamera!;
        cameraTransform = mainCamera.Owner;
        ps = Scene.Assets.Find<Template>(Templates.BloodHit);
        ps3 = Scene.Assets.Find<Template>(Templates.MuzzleFlash);
        (way3, home, spawnp, dress) = (WayPoint("way3"), WayPoint("home"), WayPoint("SpawnP"), WayPoint("myDress"));
        (nurse, nurse2, nurse3, nurse4) = (WayPoint("nurse"), WayPoint("nurse2"), WayPoint("nurse3"), WayPoint("nurse4"));
        (ball, ball2, ball3) = (Place("/ball"), Place("/ball2"), Place("/ball3"));
        drink = Place("/SCHOOL_ALL/RESTAURANT/cold");
        drink2 = Place("/SCHOOL_ALL/RESTAURANT/cold2");
        drink3 = Place("/SCHOOL_ALL/RESTAURANT/cold3");
        shop = Place(SchoolPaths.ShopCounter);
        principalDesk = Place(SchoolPaths.PrincipalChair);
        toilet03 = Place("/School/Toilet/Toilet03");

        SceneObject WayPoint(string name) => Place($"/WayPoint/{name}");
        SceneObject Place(string at) => Scene.Find(at)!;
    }

    void StartAsPlayer()
    {
        BindPlayerRig();
        playerRightHandSetJoint();
        LR?.Width = 0.01f;
        LR?.Enabled = true;
        mirrorCamera = Scene.Find("/School/Toilet/MirrorCamera");
        mirrorCamera?.ActiveSelf = false;
        myLocker = Scene.Find(IsMale ? "/SCHOOL_ALL/Menslockers/locker1" : $"/SCHOOL_ALL/lockers/locker{playerNo + 1}");
        gunTarget = Scene.Find("GunTarget")!;
        foreach (var (number, name) in VehicleNames.Index())
            mobiles[number] = Scene.Find($"/Mobiles/{name}");
        BindHud();
        Main.WearStoredHeadwear();
        cc.Enabled = true;
        agent.Enabled = false;
    }

    void StartTimers()
    {
        timer3 = StartingHitGuard;
        timer2 = no <= 3 ? 0f : Random.Between(10, 29);

        // Spreads the crowd's looks around over many frames.
        timerFast = Random.Between(0f, SeenCheckPeriod);
    }

    /// <summary>The school's own people get their first state when their rig is bound.</summary>
    void EnterFirstState()
    {
        if (IsZombie)
        {
            anim?.SetBool(AnimBools.Zombie, true);
            Order(HuntingState);
        }
        else if (!IsSchoolMember)
        {
            Order(type == Kind.Maid ? st.cafeMaid : st.freetime);
        }
    }

    void StartAsBody()
    {
        StopAllRoutines();
        SwitchOffMotion();
        cc?.Enabled = false;
    }

    /// <summary>A whole-body template may carry a replacement model as its eighth child, in place of the first two.</summary>
    void AdoptReplacementModel()
    {
        if (Owner.Name == ShellName || Owner.Children is not [var first, var second, _, _, _, _, _, var eighth])
            return;
        if (eighth.Get<Animator>() is not { } replacement)
            return;
        anim = replacement;
        first.ActiveSelf = second.ActiveSelf = false;
    }
}
