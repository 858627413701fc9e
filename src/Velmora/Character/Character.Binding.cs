namespace Velmora;

public static partial class Templates
{
    public const string ArmBand = "Velmora/ArmBand";
    public const string NurseHairband = "Hairband";
}

// Finds the parts of the body model by name.
public sealed partial class Character
{
    /// <summary>Where the arm band goes under the left arm.</summary>
    public static readonly Placement ArmBandPose = new(new(-0.08f, -0.008f, 0.003f), new Vector3(-85.36f, 194.9f, 73.9f));

    static readonly IReadOnlyList<string> PlainModelNames = ["f02_h_noRag", "f02_h_rag", "m01_h_noRag", "m01_h_rag"];

    /// <summary>The model that the references point into.</summary>
    SceneObject? boundModel;

    /// <summary>The player, the guards and the maids are one whole template each, with the animator at its top.</summary>
    bool CarriesOwnAnimator => IsPlayerSlot || type is Kind.Guard or Kind.Maid or Kind.TurnedGuard or Kind.TurnedMaid;

    SceneObject RigRoot => mecanim.IfExists() ?? Owner;

    BoneNames RigBones =>
        type == Kind.Zombie ? BoneNames.Jointed : type.HasFixedLooks() || HasSpecialBody ? BoneNames.Special : BoneNames.Plain;

    /// <summary>A girl player in the maid's or the guard's body.</summary>
    public bool HasSpecialBody => IsFemale && model > BodyModel.Second;

    /// <summary>Binds the rig and dresses the body. Does nothing for the player.</summary>
    /// <param name="no2">This character's slot.</param>
    /// <param name="flag">True to bring the body to life and start it on free time; false to leave it inert.</param>
    public void setupNPC(int no2, bool flag)
    {
        if (no2 == playerNo)
            return;
        BindBody();
        if (!type.IsWaveZombie())
        {
            BindProps();
            BindBalloon();
            ResetBalloon();
        }
        if (type == Kind.Zombie)
            SetAnimated(flag);
        if (type.HasFixedLooks())
            return;

        if (type == Kind.Nurse)
            PutOnHairband();
        Main.setupHair(this);
        PutOnArmBand();
        SetAnimated(flag);
        if (flag)
            WakeToFreeTime();
    }

    /// <summary>Binds whatever has come loose from a standard body, and changes nothing else.</summary>
    public void setupNPC2(int no2, bool flag)
    {
        if (type is Kind.Guard or Kind.Maid || IsZombie || model != BodyModel.Standard)
            return;
        if (playerHipmaster.Exists() && Baloon.Exists())
            return;
        BindBody();
        BindBalloon();
    }

    /// <summary>Finds the glasses and a girl's hair on the head.</summary>
    public void myHairMeganeSetup()
    {
        if (!playerHead.Exists() || model > BodyModel.Second)
            return;
        myMegane = megane > 0 ? FindDeep(playerHead, Templates.GlassesName(megane))?.Get<MeshRenderer>() : null;
        if (IsFemale && FindDeep(playerHead, Templates.HairName(hairNo))?.Get<MeshRenderer>() is { } hair)
            (myHair, myHair2) = (hair, null);
    }

    /// <summary>Gives a club leader or an office holder the band that shows it.</summary>
    public void PutOnArmBand()
    {
        if (!isArmBand || armBand.Exists() || FindDeep(RigRoot, "LeftArm") is not { } arm)
            return;
        var band = Scene.Instantiate(Templates.ArmBand, arm);
        ArmBandPose.ApplyTo(band);
        armBand = band.GetInChildren<MeshRenderer>();
        armBand?.Material = Main.armBands[clubNo switch
        {
            Club.Prefect => 1,
            Club.CouncilPresident => 2,
            Club.CouncilVicePresident or Club.CouncilSecretary => 3,
            _ => 0,
        }];
    }

    /// <summary>Finds the renderer of a body that can be dressed, or of the common zombie's.</summary>
    public void BindSkin()
    {
        string? name = type == Kind.Zombie ? "U_Char"
            : type.HasFixedLooks() || HasSpecialBody ? null
            : IsMale ? "m01_schoolwear_000_h" : "f02_h_Merged";
        if (!skinRender.Exists() && name is not null)
            skinRender = FindDeep(RigRoot, name)?.Get<SkinnedMeshRenderer>();
    }

    void PutOnHairband()
    {
        if (hairband.Exists() || !playerHead.Exists())
            return;
        var band = Scene.Instantiate(Templates.NurseHairband, playerHead);
        band.SetLocalPose(new(0f, 0.014f, 0f), Quaternion.Identity);
        hairband = band.GetInChildren<MeshRenderer>();
    }

    void BindPlayerRig()
    {
        BindBody();
        BindProps();
        BindBalloon();
        ResetBalloon();
        Baloon?.Position = playerHead.Position + (Vector3.Up + Forward) * 0.25f;
    }

    void BindBody()
    {
        if (!mecanim.Exists() && !CarriesOwnAnimator)
            mecanim = PlainModelNames.Select(name => FindDeep(Owner, name)).FirstOrDefault(found => found is not null);
        if (boundModel is not null && boundModel != mecanim)
            ForgetOldModel();
        boundModel = mecanim;
        BindAnimator();
        BindSkin();
        if (CarriesOwnAnimator && !IsPlayerSlot)
            fixedSkin = Owner.GetInChildren<SkinnedMeshRenderer>();

        var (names, root) = (RigBones, RigRoot);
        Bind(ref playerHead, names.Head);
        Bind(ref playerTorso, names.Torso);
        Bind(ref playerHipmaster, names.Hips);
        Bind(ref playerRightHand, names.RightHand);
        Bind(ref playerLeftHand, names.LeftHand);

        void Bind(ref SceneObject bone, string name) => bone = bone.IfExists() ?? Search(root, name, names.Exact)!;
    }

    /// <summary>A swapped-out model lasts until the end of the frame, but nothing may point into it from now on.</summary>
    void ForgetOldModel()
    {
        anim = null!;
        playerHead = playerTorso = playerHipmaster = playerRightHand = playerLeftHand = null!;
        skinRender = myHair2 = null;
        myHair = myMegane = armBand = hairband = null;
        myHairObj = null;
        useLOD = Detail.None;
    }

    void BindAnimator()
    {
        if (!anim.Exists())
            anim = mecanim.IfExists()?.Get<Animator>() ?? Owner.Get<Animator>()!;
    }

    void BindProps()
    {
        ob1 = FindPart("writing_implements01_pen");
        ob2 = FindPart("chalk01_white");
        PutAwayPenAndChalk();
    }

    void PutAwayPenAndChalk()
    {
        ob1.IfExists()?.ActiveSelf = false;
        ob2.IfExists()?.ActiveSelf = false;
    }

    void BindBalloon()
    {
        Baloon = FindPart("characterUI");
        Fukidasi = Baloon?.Descendant("FukidasiImage");
        FukidasiImage = Fukidasi?.Get<Renderer>();
        fukidasi = FindPart("FukidasiText")?.Get<WorldText>();
        (SmileTransform, NamidaTransform, WarnTransform) = (FindPart("SmileImage"), FindPart("NamidaImage"), FindPart("WarnImage"));
        (SmileImage, NamidaImage, WarnImage) =
            (SmileTransform?.Get<Renderer>(), NamidaTransform?.Get<Renderer>(), WarnTransform?.Get<Renderer>());
        StatusText = FindPart("StatusText")?.Get<WorldText>();
        StatusTextOutline = FindPart("StatusTextOutline")?.Get<WorldText>();
        heart = FindPart("HeartParticle")?.Get<ParticleEmitter>();
    }

    void ResetBalloon()
    {
        UpdateStatusName();
        HideHeadLabel();
        SmileImage?.Enabled = false;
        NamidaImage?.Enabled = false;
        WarnImage?.Enabled = false;
        ShowBalloonPanel(false);
        Baloon?.ActiveSelf = true;
        fukidasi?.Text = preTalkText;
    }

    /// <summary>Looks in the current model first, because the last one may not be gone yet.</summary>
    SceneObject? FindPart(string name) => mecanim.IfExists()?.Descendant(name) ?? Owner.Descendant(name);

    void SetAnimated(bool animated)
    {
        anim?.Enabled = animated;
        agent?.Enabled = animated;
        if (animated)
            timer5 = -1f;
    }

    void WakeToFreeTime()
    {
        isCrouch = false;
        anim?.SetBool(AnimBools.Aim, false);
        anim?.SetBool(AnimBools.AimP, false);
        anim?.SetBool(AnimBools.SitDown2, false);
        StandAtEase();
        Order(st.freetime);
    }
}
