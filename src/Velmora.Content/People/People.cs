namespace Velmora.Content;

/// <summary>The templates of everyone who walks on two legs.</summary>
public static class People
{
    /// <summary>Outside the scenery's layer, so that people block nobody's sight, yet within reach of the aim.</summary>
    public const int Layer = 2;

    public const string Walker = "Velmora/Soldier";

    /// <summary>The rules seat a boy by a point 0.62 m up when he is the player and 0.71 m up when he is not.</summary>
    const float PlayerBoysBodyHeight = 0.03f;

    /// <summary>Wide enough to show round a body that lies on it.</summary>
    const float LyingShadow = 1.8f;

    /// <summary>Where a maid makes her heart.</summary>
    static readonly Vector3 InTheHands = new(0, 1.2f, 0.45f);

    public static void Register(Assets assets)
    {
        assets.AddTemplate(Templates.Shell, person =>
        {
            AddCharacter(person);
            Balloon.AddHearts(person);
        });
        AddModels(assets, "f02_h", Body.Girl);
        AddModels(assets, "m01_h", Body.Boy);
        AddModels(assets, "ZomOyaji", Body.ZombieMan);
        AddModels(assets, "zgirl", Body.ZombieWoman);
        assets.AddTemplate(Templates.GirlPlayer, person => BuildPlayer(person, Body.Girl));
        assets.AddTemplate(Templates.SecondGirlPlayer, person => BuildPlayer(person, Body.SmallGirl));
        assets.AddTemplate(Templates.BoyPlayer, person => BuildPlayer(person, Body.Boy, PlayerBoysBodyHeight));
        assets.AddTemplate(Templates.MaidPlayer, person => BuildPlayer(person, Body.Maid));
        assets.AddTemplate(Templates.GuardPlayer, person => BuildPlayer(person, Body.Guard));
        assets.AddTemplate(Templates.Guard, BuildGuard);
        assets.AddTemplate(Templates.Maid, BuildMaid);
        assets.AddTemplate(Walker, BuildWalker);
        assets.AddTemplate(Templates.Ghost, BuildGhost);
        HairStyles.Register(assets);
        Trinkets.Register(assets);
    }

    /// <summary>The animated and the limp model that take turns inside an "npc".</summary>
    static void AddModels(Assets assets, string name, Body body)
    {
        assets.AddTemplate(Templates.BodyFolder + name + Templates.AnimatedEnding, model =>
        {
            BuildBody(model, body);
            model.Add<IK>();
        });
        assets.AddTemplate(Templates.BodyFolder + name + Templates.LimpEnding, model =>
        {
            model.Add(new Limpness(BuildBody(model, body)));
            model.Get<Animator>()!.Enabled = false;
            model.Get<Face>()!.Skin.BlobShadow = new(LyingShadow);
        });
    }

    static SceneObject[] BuildBody(SceneObject model, Body body, float? bodyHeight = null)
    {
        model.Layer = Layer;
        var bones = body.Build(model, bodyHeight);
        body.AddLimbs(model, bones);
        model.Child(body.SkinName)!.Add<IsRendered>();
        if (body.Rig == Rig.Plain)
            Trinkets.AddPenAndChalk(bones[(int)HumanBone.RightHand], Quaternion.Identity);

        return bones;
    }

    static Character AddCharacter(SceneObject person)
    {
        person.Layer = Layer;
        person.Add(new RigidBody { IsKinematic = true });
        person.Add<FixedJoint>();
        person.Add(new CharacterController { Radius = 0.2f, Height = 1.5f, Centre = new(0, 0.75f, 0) });
        person.Add(new NavAgent { Enabled = false });
        person.Add<SoundSource>();
        Balloon.AddTo(person);
        Sensors.AddWaterSensor(person);
        return person.Add<Character>();
    }

    static void BuildPlayer(SceneObject person, Body body, float? bodyHeight = null)
    {
        var bones = BuildBody(person, body, bodyHeight);
        person.Tag = Tags.Player;
        person.Get<Face>()!.Skin.BlobShadow = default; // The player has the scene's "shadow".
        person.Get<Animator>()!.AlwaysPoses = true;
        AddCharacter(person);
        Balloon.AddHearts(person);
        person.Add(new LineRenderer { Colour = Palette.Red });
        if (body.Rig == Rig.Special)
            Trinkets.AddPenAndChalk(bones[(int)HumanBone.RightHand], body.Rig.TurnOf(HumanBone.RightHand));

        Sensors.AddPickupSensor(person);

        // A hitbox may switch its own object off, so it cannot sit on the bone itself.
        var foot = bones[(int)HumanBone.RightFoot];
        foot.AddChild(foot.Name).Add(new attack(new(0, 0.2f, 0), new(0, 0, 0.12f), 0.2f));
    }

    static void BuildGuard(SceneObject person)
    {
        person.Name = "Sakura";
        var bones = BuildBody(person, Body.ArmedGuard);
        AddCharacter(person).gunfire = AddMuzzle(bones[(int)HumanBone.RightHand]);
    }

    /// <summary>A guard in a helmet, who is on no roster.</summary>
    static void BuildWalker(SceneObject walker)
    {
        walker.Layer = Layer;
        var model = walker.AddChild("model");
        var bones = Body.ArmedGuard.Build(model);
        Body.ArmedGuard.AddLimbs(model, bones);
        walker.Add(new CharacterController());
        walker.Add(new NavAgent { Enabled = false });
        walker.Add<SoundSource>();
        walker.Add(new Mob { ob = model, gunfire = AddMuzzle(bones[(int)HumanBone.RightHand]) });

        var helmet = walker.Scene.Instantiate("Soldier_helmet", bones[(int)HumanBone.Head]);
        helmet.Rotation = walker.Rotation;
    }

    static SceneObject AddMuzzle(SceneObject hand)
    {
        var undo = Quaternion.Conjugate(Rig.Special.TurnOf(HumanBone.RightHand));
        var muzzle = hand.AddChild("gunFire");
        muzzle.SetLocalPose(undo.Turn(TownClothes.Muzzle * Body.ArmedGuard.Physique.Size), undo * Euler.Yaw(90));
        return muzzle;
    }

    static void BuildMaid(SceneObject person)
    {
        person.Name = "Naoko";
        BuildBody(person, Body.Maid);
        AddCharacter(person);
        Balloon.AddHearts(person, InTheHands);
    }

    /// <summary>A figure that is only looked at.</summary>
    static void BuildGhost(SceneObject figure)
    {
        const int Bob = 3;
        var head = Body.Girl.Build(figure)[(int)HumanBone.Head];
        HairStyles.AppliedPose(Bob).ApplyTo(figure.Scene.Instantiate(Templates.HairFolder + Templates.HairName(Bob), head));
        Balloon.AddTo(figure);
    }
}
