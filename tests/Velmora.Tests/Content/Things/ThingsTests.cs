/*
 * Checks the things of the world: that loose items lie on their spots and can be picked up, that
 * each named item can be had somewhere, and that the sounds have sensible levels. The pickup test
 * goes through the items one by one in a single game; StandsBy places the player until the item is
 * in reach, and the item is taken and then deleted so that the next starts with free hands.
 */
namespace Velmora.Tests;

public sealed class ThingsTests
{
    [Fact]
    public void Every_loose_item_stays_where_it_was_laid_with_a_shadow_and_can_be_walked_to_and_picked_up()
    {
        using var lane = new QuietLane(Playthrough.WithContentSwitch);
        var (play, player) = (lane.Play, lane.Play.Player);
        play.Run(3);
        var spots = Enum.GetValues<ItemSpot>().SelectMany(kind => ItemSpots.All(play.Scene, kind)).ToList();
        // Listed before anything is picked up, because taking and deleting items changes the very
        // collections being searched.
        var laid = play.Scene.Roots.Concat(play.Find("/Items").Children)
            .Where(each => each.Get<FittedModel>() is not null && Layout.Walked.Contains(each.Position)).ToList();
        var missed = new List<string>();

        foreach (var item in laid.Where(item => item.Name is not (ItemName.Ski or ItemName.Bag)))
        {
            var centre = item.ToWorld(item.Get<ConvexCollider>()!.Centre);
            // The spot is raised to the height of the item's centre, so the distance is purely
            // horizontal; the second condition catches an item that has sunk through the surface.
            bool stayed = spots.Exists(spot =>
                Vector3.Distance(spot.Position.WithY(centre.Y), centre) < 0.1f && centre.Y > spot.Position.Y);
            // StandsBy comes last because it moves the player and takes time. When it succeeds, it
            // leaves the item as the player's pickupItemObj, which the button press below relies
            // on.
            if (!stayed || !item.Get<RigidBody>()!.IsAsleep || !StandsBy(play, item, centre))
            {
                missed.Add($"{item.Name} at {centre}{(stayed ? "" : " has moved")}");
                continue;
            }
            var model = item.GetInChildren<MeshRenderer>()!;
            Assert.True(model.BlobShadow.X > 0, $"{item.Name} lies without a shadow");
            play.Press(PadButton.A);
            play.Run(0.7f);
            Assert.True(item.IsWithin(player.Owner), $"{item.Name} was not taken");
            Assert.Equal(Vector2.Zero, model.BlobShadow);
            player.itemDelete();
            play.Run(1.5f);
        }

        Assert.Empty(missed);
        // Guards against a search that finds nothing, with which the loop above would pass without
        // testing an item.
        Assert.True(laid.Count > 40);
    }

    [Fact]
    public void Every_item_is_somewhere_in_the_world_or_for_sale()
    {
        using var play = Playthrough.NewGame();
        var present = play.Scene.Roots.SelectMany(root => root.Tree()).Select(each => each.Name);
        var sold = play.Scene.All<buy>().Select(stand => stand.itemName);

        // What remains after both subtractions is a name neither found in the scene nor offered by
        // a stand.
        Assert.Empty(Item.Foods.Concat(Item.Weapons).Concat(Item.Others).Except(present).Except(sold));
    }

    [Fact]
    public void Every_numbered_sound_is_audible_and_never_clips()
    {
        var main = new Main();
        SoundBank.Fill(main);

        Assert.All(typeof(Main).GetFields().Where(field => field.FieldType == typeof(Sound)), field =>
        {
            float[] samples = Assert.IsType<Sound>(field.GetValue(main)).Synthesise();
            // The peak shows clipping or near silence, and the root mean square below shows the
            // overall loudness. A steady sine of amplitude 0.5 passes both, with a peak of 0.5 and
            // a mean of about 0.35.
            Assert.InRange(samples.Max(MathF.Abs), 0.2f, 1);
            Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.015f, 0.5f);
        });
    }

    /// <summary>Tries the floor round an item that can be reached from the gate, until the sensor has it.</summary>
    static bool StandsBy(Playthrough play, SceneObject item, Vector3 centre)
    {
        var path = new NavPath();
        for (int yaw = 0; yaw < 360 && play.Player.pickupItemObj != item; yaw += 45)
        {
            // Eight places round the item, each 0.75 away on the flat and 0.6 below its centre,
            // then moved to the nearest floor. The loop stops as soon as the sensor has this item.
            var beside = centre - Euler.Yaw(yaw).Turn(new(0, 0.6f, 0.75f));
            if (play.Scene.Navigation.Sample(beside, 0.8f, out var floor)
                && play.Scene.Navigation.Plan(Layout.SchoolGate, floor, path) && path.IsComplete)
            {
                play.PutPlayer(floor, Euler.YawOf(centre - floor));
                play.Run(0.4f);
            }
        }
        return play.Player.pickupItemObj == item;
    }
}
