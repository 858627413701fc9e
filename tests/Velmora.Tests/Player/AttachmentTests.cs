/*
 * Checks which bone hats and carried items are hung on, and where they then appear. An item has
 * its own local pose, while the Model of its FittedModel is what is seen, so the tests look at one
 * or the other. PlayerIn gives the player a certain body and Carry puts an item in the hand or
 * stows it; headgear goes through AcceEquip instead. After a change the tests step the game where
 * the pose needs frames to settle.
 */
namespace Velmora.Tests;

public sealed class AttachmentTests : LaneTest
{
    /// <summary>
    /// The search for a male person starts at this slot and covers 40 of them, 7 to 46.
    /// </summary>
    const int Boy = 7;

    Scene Scene => Play.Scene;

    [Theory]
    [InlineData(BodyModel.Standard, ItemName.Cake, true, "RightHand", 0.086f, -0.048f, 0.007f)]
    [InlineData(BodyModel.Standard, ItemName.Cake, false, "LeftHand", -0.0488f, -0.0629f, 0.0206f)]
    [InlineData(BodyModel.Standard, ItemName.Rock, true, "Head", 0, 1, 0)]
    [InlineData(BodyModel.Standard, ItemName.Bag, true, "Spine", 0.274f, -0.21f, -0.1f)]
    [InlineData(BodyModel.Standard, ItemName.Cart, true, "f02_h_tomoka", 0, -0.022f, 0.81f)]
    [InlineData(BodyModel.Maid, ItemName.Mask, true, "Wrist_R", -0.0958f, 0.0068f, -0.0094f)]
    [InlineData(BodyModel.Maid, ItemName.FlameGun, false, "Wrist_L", 0.1f, -0.06f, 0.021f)]
    [InlineData(BodyModel.Guard, ItemName.Shotgun, false, "Spine1_M", -0.068f, -0.235f, -0.045f)]
    public void An_item_goes_to_its_bone(int body, string name, bool held, string bone, float x, float y, float z)
    {
        var item = Carry(PlayerIn(body), name, held);

        // The bone's name depends on the body: the right hand is RightHand on the standard one and
        // Wrist_R on the maid.
        Assert.Equal(bone, item.Parent!.Name);
        Assert.Equal(new Vector3(x, y, z), item.LocalPosition);
        // A kinematic body is not moved by gravity or collisions, so the item stays on its bone.
        Assert.True(item.Get<RigidBody>()!.IsKinematic);
    }

    [Fact]
    public void Whatever_pose_it_is_given_an_item_shows_in_the_same_place_on_both_rigs_and_is_itself_again_when_dropped()
    {
        var names = ItemModels.Designs.Keys.Except([ItemName.Rock, ItemName.Mask]).ToList();
        // Everything is lazy except the inner ToList, which measures all the items on one body
        // before PlayerIn replaces it with the next.
        var places = new[] { BodyModel.Standard, BodyModel.Guard }.Select(PlayerIn).Select(player =>
            names.SelectMany(_ => (bool[])[true, false], (name, held) =>
            {
                var item = Carry(player, name, held);
                var model = item.Get<FittedModel>()!.Model;
                // Turning the offset from the bone back by the player's rotation makes players who
                // face different ways comparable. The measured point lies off the model's centre,
                // so a wrongly turned model shows up too.
                var shown = Quaternion.Conjugate(player.Rotation)
                    .Turn(model.ToWorld(new(0.05f, 0.1f, 0.15f)) - item.Parent!.Position);
                // Where there is a muzzle it must point along the model; a product of 0.999 allows
                // about 2.6 degrees. Items without one pass.
                Assert.True(item.Child("gunFire") is not { } muzzle || Vector3.Dot(muzzle.Forward, model.Forward) > 0.999f, name);
                item.SetParent(null);
                // Once off the bone, the model must coincide with its item again. Comparing a far
                // corner catches errors in turn and scale as well as in position.
                Assert.Equal(0, Vector3.Distance(model.ToWorld(Vector3.One), item.ToWorld(Vector3.One)), 0.001f);
                item.Destroy();
                return (name, shown);
            }).ToList()).ToList();

        // Both lists hold the items in the same order, so Zip pairs each item and way of carrying
        // with its counterpart on the other body.
        Assert.All(places[0].Zip(places[1]), pair => Assert.InRange(Vector3.Distance(pair.First.shown, pair.Second.shown), 0, 0.05f));
    }

    [Fact]
    public void A_tall_boys_cap_is_enlarged_and_lifted_yet_shows_on_his_head()
    {
        var boy = Lane.Stand(Enumerable.Range(Boy, 40).First(slot => Play.Person(slot).IsMale), 0);
        boy.height = 1.1f;
        var cap = Scene.Instantiate("hats/CapHat");

        boy.AcceEquip(cap);

        Assert.Equal(0.1811f, cap.LocalPosition.Y, 0.0001f);
        Assert.Equal(1.1f, cap.WorldScale.X, 0.001f);
        // The cap itself is raised and scaled with the boy's height, but the model that is seen
        // must still sit at the head bone.
        Assert.Equal(0, Vector3.Distance(cap.Get<FittedModel>()!.Model.Position, boy.playerHead.Position), 0.001f);
    }

    [Theory]
    [InlineData("hats/CapHat")]
    [InlineData(Templates.Helmet)]
    [InlineData("hats/CowboyHat")]
    public void Cat_ears_stand_up_over_a_hat_and_settle_back_on_the_head_when_it_comes_off(string hat)
    {
        var (player, ears, worn) = (Play.Player, Scene.Instantiate(ItemName.CatEars1), Scene.Instantiate(hat));
        player.AcceEquip(ears);
        Play.Step();
        // The pose on the bare head, kept to compare with once the hat is gone.
        var onTheHead = ears.LocalPosition;
        static float Top(SceneObject thing) => thing.GetAllInChildren<Renderer>().Max(part => part.Bounds.Max.Y);

        player.AcceEquip(worn);
        Play.Step(2);
        Assert.All(ears.GetAllInChildren<Renderer>(), part => Assert.True(part.Enabled));
        Assert.Contains(worn.GetAllInChildren<Renderer>(), part => part.Enabled);
        // The ears must rise above the hat, but by no more than 0.1, or they would float.
        Assert.InRange(Top(ears) - Top(worn), 0.04f, 0.1f);

        worn.Destroy();
        Play.Step(2);
        Assert.Equal(0, Vector3.Distance(onTheHead, ears.LocalPosition), 0.001f);
    }

    [Fact]
    public void A_burger_is_held_up_on_its_edge_and_not_laid_on_the_palm()
    {
        var burger = Carry(PlayerIn(BodyModel.Standard), ItemName.Hamburger, held: true);
        Play.Step(2);
        // The height of the up vector is 1 for a bun lying flat and 0 for one on its edge; 0.5
        // allows a tilt of 30 degrees.
        var bun = burger.Get<FittedModel>()!.Model;

        // Its faces look to the sides: the bun's axis lies level.
        Assert.InRange(MathF.Abs(bun.Up.Y), 0, 0.5f);
    }

    [Fact]
    public void A_guard_takes_the_special_pose_for_a_hat_but_the_plain_one_for_headphones()
    {
        // Slots of chcc can be null, hence the conditional access.
        var guard = Lane.Stand(Main.chcc.First(person => person?.type == Kind.Guard)!.no, 0);
        // Height affects the scale and position of headgear, so it is fixed at 1 for the numbers
        // below.
        guard.height = 1;
        SceneObject hat = Scene.Instantiate("hats/ArmyHat"), headphones = Scene.Instantiate("Headphone"),
            cake = Scene.Instantiate(ItemName.Cake);

        Array.ForEach([hat, headphones, cake], guard.AcceEquip);

        Assert.Equal(new Vector3(1.45f, 1.55f, 1.25f), hat.LocalScale);
        Assert.Equal(0.215f, headphones.LocalPosition.Y, 0.016f);
        Assert.All([hat, headphones], worn => Assert.True(worn.Get<FittedModel>()!.Model.Up.Y > 0.95f));
        // AcceEquip takes no cake: it must be left without a parent.
        Assert.Null(cake.Parent);
    }

    [Theory]
    [InlineData(BodyModel.Standard, "Soldier_helmet", false)]
    [InlineData(BodyModel.Guard, "Soldier_helmet", false)]
    [InlineData(BodyModel.Standard, "hats/ArmyHat", true)]
    public void Only_the_helmet_keeps_a_guards_bullet_off_the_head(int body, string hat, bool hurt)
    {
        var player = PlayerIn(body);
        Play.PutPlayer(QuietLane.Spot(0));
        player.AcceEquip(Scene.Instantiate(hat));
        player.timer3 = 0;
        float health = player.hp;

        // The bullet starts two units to the side, slightly above the head bone, and flies
        // straight back along the X axis.
        var muzzle = player.playerHead.Position + new Vector3(2, 0.15f, 0);
        Projectile.Launch(Scene, Templates.PoliceBullet, muzzle, Euler.Yaw(-90), -Vector3.UnitX, Mob.ShooterNo);
        Play.Run(1);

        // The comparison of health binds tighter than the equality, so this reads: hurt must match
        // whether more than one point was lost.
        Assert.True(hurt == player.hp < health - 1, $"Health went from {health} to {player.hp}");
    }

    [Theory]
    [InlineData(ItemName.Tuna)]
    [InlineData(ItemName.Shark)]
    public void A_stowed_long_fish_hangs_beside_the_hip_and_not_through_it(string name)
    {
        var player = PlayerIn(BodyModel.Standard);
        var fish = Carry(player, name, held: false);
        Play.Step(2);
        var hips = player.Owner.Tree().First(bone => bone.Name == "Hips").Position;
        var body = fish.Get<FittedModel>()!.Model.GetAllInChildren<MeshRenderer>();

        // Only the horizontal distance counts, taken from every vertex of the fish, so a fish that
        // passes through the hip comes out below 0.2.
        var closest = body.SelectMany(part => part.Mesh!.Vertices, (part, vertex) => part.Owner.ToWorld(vertex.Position))
            .Min(point => Vector2.Distance(new(point.X, point.Z), new(hips.X, hips.Z)));

        Assert.Equal("LeftHand", fish.Parent!.Name);
        Assert.InRange(closest, 0.2f, 0.35f);
    }

    [Theory]
    [InlineData(BodyModel.Standard, true)]
    [InlineData(BodyModel.Standard, false)]
    [InlineData(BodyModel.Maid, true)]
    public void A_shield_on_the_torso_hangs_from_the_left_hand_which_grips_it_behind(int body, bool held)
    {
        var player = PlayerIn(body);
        var shield = Carry(player, ItemName.Shield, held).Get<FittedModel>()!.Model;
        Play.Step(2);
        var wrist = player.playerLeftHand.Position;

        Assert.InRange(Vector3.Distance(wrist, shield.Position), 0, 0.12f);
        // A negative value puts the wrist behind the shield's face, here by 0.04 to 0.12 units.
        Assert.InRange(Vector3.Dot(wrist - shield.Position, shield.Forward), -0.12f, -0.04f);
    }

    /// <summary>
    /// Stowing goes through the torso call, but the item need not end up on the torso: a stowed
    /// cake hangs from LeftHand.
    /// </summary>
    static SceneObject Carry(Character person, string name, bool held)
    {
        var item = person.Scene.Instantiate(name);
        if (held)
            person.itemEquipRightHand(item);
        else
            person.itemEquipTorso(item);
        return item;
    }

    Character PlayerIn(int body)
    {
        // The model number must be set before the body is replaced. Player is read only at the
        // end, because a reference taken earlier would be to the old character.
        Main.env1.model = body;
        Main.ReplacePlayerBody();
        Play.Step(3);
        return Player;
    }
}
