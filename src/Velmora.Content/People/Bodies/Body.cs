namespace Velmora.Content;

/// <summary>One kind of body: its skeleton, the skin it starts in and the name the rules find that skin by.</summary>
sealed record Body(Physique Physique, Rig Rig, string SkinName, Func<Assets, (Mesh Mesh, Material[] Materials)> Skin)
{
    const string GirlsSkin = "f02_h_Merged";

    static readonly (HumanBone Bone, Limb Limb, Vector3 Tip)[] RightLimbs =
    [
        (HumanBone.RightUpLeg, Limb.Thigh, Figure.Knee), (HumanBone.RightLeg, Limb.Shin, Figure.Ankle),
        (HumanBone.RightFoot, Limb.Foot, new(Figure.Ankle.X, 0.03f, 0.15f)), (HumanBone.RightArm, Limb.UpperArm, Figure.Elbow),
        (HumanBone.RightForeArm, Limb.Forearm, Figure.Wrist + new Vector3(0.1f, 0, 0)),
    ];

    public static Body Girl { get; } = new(Physique.Girl, Rig.Plain, GirlsSkin, FromWardrobe(
        wardrobe => (wardrobe.Girls[Costume.Uniform], [wardrobe.Costumes[Costume.Uniform], wardrobe.Faces[0]])));

    public static Body SmallGirl { get; } = new(Physique.SmallGirl, Rig.Plain, GirlsSkin, FromWardrobe(
        wardrobe => (wardrobe.SmallGirls[Costume.Uniform], [wardrobe.Faces[0], wardrobe.Costumes[Costume.Uniform]])));

    public static Body Boy { get; } = new(Physique.Boy, Rig.Plain, "m01_schoolwear_000_h", FromWardrobe(
        wardrobe => (wardrobe.Boys[MaleCostume.Uniform], [wardrobe.BoysFaces[0], wardrobe.Costumes[0]])));

    public static Body Guard { get; } =
        Fixed(nameof(Guard), Physique.Woman, Rig.Special, TownClothes.Guard, Palette.Teal, Features.Woman);

    /// <summary>The guard with her pistol drawn.</summary>
    public static Body ArmedGuard { get; } =
        Fixed(nameof(ArmedGuard), Physique.Woman, Rig.Special, TownClothes.ArmedGuard, Palette.Teal, Features.Woman);

    public static Body Maid { get; } =
        Fixed(nameof(Maid), Physique.Woman, Rig.Special, TownClothes.Maid, Palette.Forest, Features.Woman);

    public static Body ZombieMan { get; } =
        Fixed("U_Char", Physique.ZombieMan, Rig.Joint, TownClothes.ZombieMan, Palette.Grey, Features.Man);

    public static Body ZombieWoman { get; } =
        Fixed(nameof(ZombieWoman), Physique.ZombieWoman, Rig.Special, TownClothes.ZombieWoman, Palette.Grey, Features.Woman);

    /// <summary>A state machine to play instead of everyone's usual one.</summary>
    public AnimationGraph? Moves { get; init; }

    /// <summary>Gives a model its bones, skin, face and animator, and answers the bones.</summary>
    /// <param name="model">The object that becomes the body.</param>
    /// <param name="bodyHeight">How far above the hips lies the point that the rules seat and lower it by.</param>
    public SceneObject[] Build(SceneObject model, float? bodyHeight = null)
    {
        const float UsualBodyHeight = 0.12f;
        var assets = model.Scene.Assets;
        var bones = Rig.Grow(model, Physique);
        var (mesh, materials) = Skin(assets);
        var skin = model.AddChild(SkinName)
            .Add(new SkinnedMeshRenderer(mesh, materials) { Bones = bones, BoundsCentre = bones[0], BoundsRadius = 1.05f });
        skin.BlobShadow = new(0.95f);
        var animator = model.Add(new Animator(Moves ?? PersonGraph.Of(assets))
        {
            BoneNames = Rig == Rig.Plain ? null : Rig.NameOf,
            Size = Physique.Size,
            BodyHeight = bodyHeight ?? UsualBodyHeight,
        });
        model.Add(new Face(skin, animator,
            Physique.Faces)
        { Held = Physique.Skin == FaceSheet.ZombieSkin ? Expression.Zombie : null });
        return bones;
    }

    /// <summary>Gives the bones the bodies and colliders by which they are hit, carried and let fall.</summary>
    public void AddLimbs(SceneObject model, SceneObject[] bones)
    {
        var doll = model.Add<Ragdoll>();
        void Add(HumanBone bone, Limb limb, Vector3 tip) => doll.AddLimb(bones[(int)bone], limb, tip * Physique.Size);

        Add(HumanBone.Hips, Limb.Hips, new(0, Tailor.Seat, 0));
        Add(HumanBone.Spine, Limb.Torso, new(0, Tailor.Neckline, 0));
        Add(HumanBone.Head, Limb.Head, Figure.Head + 2 * Figure.SkullCentre);
        foreach (var (bone, limb, tip) in RightLimbs.Where(each => each.Limb != Limb.Foot || Rig != Rig.Special))
        {
            Add(Figure.Opposite(bone), limb, Figure.Mirrored(tip));
            Add(bone, limb, tip);
        }
    }

    static Func<Assets, (Mesh, Material[])> FromWardrobe(Func<Wardrobe, (Mesh, Material[])> choose) => assets =>
        choose(Wardrobe.Of(assets));

    /// <summary>A body that is never dressed differently.</summary>
    static Body Fixed(string name, Physique physique, Rig rig, Action<Tailor> outfit, Colour eyes, Features features) =>
        new(physique, rig, name, assets => (
            assets.Cached($"body {name}", () => Tailor.Make(physique, rig, outfit)),
            [Materials.Toon, assets.Cached($"face {features} {eyes}", () =>
                FaceSheet.Make($"face {name}", eyes, null, features))]));
}
