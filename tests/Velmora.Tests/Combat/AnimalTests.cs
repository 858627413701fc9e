/*
 * Watches the cat, the fish and the goat over stretches of game time, as each moves by itself once
 * its conditions hold. The cat depends on Main.isCat and on where the player is, the fish on lying
 * loose in the sea, and the goat on nothing but its pen. Each test pairs the movement with its
 * limits: switched off, out of the water or in a hand, and at the fence.
 */
namespace Velmora.Tests;

public sealed class AnimalTests : LaneTest
{
    [Fact]
    public void The_cat_comes_out_of_the_house_to_a_player_near_home_and_freezes_unseen_when_switched_off()
    {
        var pet = Play.Find("/cat").Get<cat>()!;
        Main.isCat = 1;
        // Finds walkable ground within 5 m of a point 14 m from the cat's home, so the player is
        // not put inside something solid.
        Play.Scene.Navigation.Sample(pet.homePos + new Vector3(0, 0, -14), 5, out var outside);
        Play.PutPlayer(outside);
        Assert.True(Play.RunUntil(() => pet.anim!.State().Is(cat.Run), 25));

        Main.isCat = 0;
        var spot = pet.Position;
        Play.Run(3);
        Assert.Equal((false, spot), (pet.mesh!.Enabled, pet.Position));

        Main.isCat = 1;
        Assert.True(Play.RunUntil(() => pet.distOwn < 3, 40));
        Assert.True(pet.mesh.Enabled);
    }

    [Fact]
    public void A_fish_swims_once_it_is_dropped_into_the_sea_but_not_on_land_or_in_a_hand()
    {
        var sea = new Vector3(0, 0.5f, -300);
        // Dropped on its side, so that the check of Up.Y below shows that it has also righted
        // itself.
        var dropped = Play.Scene.Instantiate(ItemName.Fish, sea, Euler.Of(0, 0, 90));
        var stranded = ItemModels.Lay(Play.Scene, ItemName.Fish, QuietLane.Spot(5));
        var held = Play.Scene.Instantiate(ItemName.Tuna);
        var diver = Lane.Stand(5, 0);
        diver.itemEquipRightHand(held);
        (diver.freeze, diver.Position) = (true, sea.WithY(-3));
        // Noted after the diver has been moved under water with the fish in hand; from here on
        // only swimming of its own could change the grip.
        var (shore, grip) = (stranded.Position, held.LocalPosition);

        Play.Run(6);

        Assert.InRange(dropped.Position.Y, -1.1f, -0.8f);
        Assert.True(Vector3.Distance(dropped.Position.WithY(sea.Y), sea) > 0.5f && dropped.Up.Y > 0.99f);
        Assert.Equal(0, Vector3.Distance(shore, stranded.Position), 0.05f);
        Assert.Equal(grip, held.LocalPosition);
    }

    [Fact]
    public void The_goat_roams_its_whole_pen_without_leaving_it_and_sometimes_grazes()
    {
        var goat = Play.Scene.All<Goat>().Single();
        var visited = new HashSet<(int, int)>();
        bool grazed = false;

        var reached = new List<Vector3>();
        for (int second = 0; second < 400; second++)
        {
            // The condition never holds, so this runs for the full second and looks at the muzzle
            // at each check on the way.
            Play.RunUntil(() =>
            {
                // Its muzzle is 0.7 m ahead of its middle, grazing or not, and its ears reach 0.15 m to the side; the fence stands on the
                // pen's edge.
                var muzzle = goat.Position + goat.Forward * 0.7f;
                if (!InsideBy(muzzle, 0.25f))
                    reached.Add(muzzle);
                return false;
            }, 1);
            Assert.True(Layout.Paddock.Contains(goat.Position), $"The goat is at {goat.Position}");
            // Counts patches of about 3 m: at X 7.9 the cast gives 7 and the division 2. Twelve
            // different patches are needed to show that the goat does not keep to one corner.
            visited.Add(((int)goat.Position.X / 3, (int)goat.Position.Z / 3));
            grazed |= goat.anim!.State().Is(Goat.GrazeClip);
        }

        // At most three places go into the failure message; one is enough to fail.
        Assert.Empty(reached.Take(3));
        Assert.True(grazed);
        Assert.InRange(visited.Count, 12, 99);
    }

    /// <summary>
    /// True inside the pen shrunk by the margin on all four sides. The goat test passes 0.25 m,
    /// which leaves room for ears 0.15 m wide of the muzzle.
    /// </summary>
    static bool InsideBy(Vector3 spot, float margin) =>
        spot.X > Layout.Paddock.West + margin && spot.X < Layout.Paddock.East - margin
        && spot.Z > Layout.Paddock.South + margin && spot.Z < Layout.Paddock.North - margin;
}
