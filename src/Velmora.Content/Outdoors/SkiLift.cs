/*
 * Builds the lift's posts, cables and chairs, and moves one chair along with the player who rides.
 * Foot and Top fix the line, and PostAt divides it for both the colliders in Build and the drawing
 * in DrawCableway, so the two agree. The chairs on the way down stay where they are put; only the
 * carrier has this component, whose OnLateFrame moves it. The ride itself is not steered here,
 * only followed.
 */
namespace Velmora.Content;

/// <summary>The chair lift up the mountain. As a component, it is the chair that goes along with whoever rides.</summary>
sealed class SkiLift : GameComponent
{
    /// <summary>The cable runs this far above the rider's feet.</summary>
    const float CableHeight = 3.2f;

    /// <summary>The way down runs this far north of the way up.</summary>
    const float Gauge = 4;

    const int Spans = 6;

    public static Vector3 Foot => Layout.LiftFoot;

    /// <summary>Just inside the rim of the mountain's top, and high enough for the ride to clear it.</summary>
    public static Vector3 Top => Mountain.Centre + new Vector3(1.5f - Mountain.TopRadius, Mountain.Height + 0.6f, 0);

    public static void Build(SceneObject outdoors)
    {
        var scene = outdoors.Scene;
        scene.Create("liftStart", Foot);
        scene.Create("liftGoal", Top);

        var lift = outdoors.AddChild(nameof(SkiLift));
        lift.Scenic("Cableway", DrawCableway);
        for (var span = 0; span <= Spans; span++)
        {
            var post = PostAt(span);
            // The block reaches from the slope up to the cable, so its height differs from post to
            // post.
            var height = post.Y - Mountain.OnSlope(post).Y;
            lift.Blocking(post + Vector3.Down * height / 2, new Vector3(0.5f, height, 0.5f));
        }

        // Ten chairs, from 0.12 to 0.885 of the way, clear of both end stations. They face
        // opposite to the carrier, as they hang on the way down.
        for (var along = 0.12f; along < 0.9f; along += 0.085f)
            lift.Scenic("Lift chair", DrawChair, drawDistance: 200).Placed(Vector3.Lerp(Foot, Top, along) + Vector3.UnitZ * Gauge, -90);

        lift.AddChild("Carrier").Placed(Foot, 90).Add<SkiLift>().Owner.Show("Outdoors/Lift chair", DrawChair);
    }

    protected override void OnLateFrame()
    {
        // HasMain is asked first, so Main is not touched without one. With nobody riding, the
        // chair waits at the foot.
        var place = HasMain && Main.At(Character.playerNo) is { IsOnLift: true } rider ? rider.Position : Foot;
        if (Position != place)
            Position = place;
    }

    /// <summary>
    /// Lies midway between the two cables, which run Gauge / 2 to either side. Without the cast,
    /// the whole-number division would put all posts but the last at the foot.
    /// </summary>
    static Vector3 PostAt(int span) => Vector3.Lerp(Foot, Top, (float)span / Spans) + new Vector3(0, CableHeight, Gauge / 2);

    static void DrawCableway(MeshBuilder b)
    {
        var across = Vector3.UnitZ * Gauge / 2;
        b.Paint(Palette.Charcoal)
            .Cylinder(PostAt(0) - across, PostAt(Spans) - across, 0.035f, 4)
            .Cylinder(PostAt(0) + across, PostAt(Spans) + across, 0.035f, 4);
        for (var span = 0; span <= Spans; span++)
        {
            var post = PostAt(span);
            b.Paint(Palette.Iron).Cone(Mountain.OnSlope(post) + Vector3.Down, post + Vector3.Up * 0.5f, 0.34f, 0.2f, 8);
            if (span is 0 or Spans)
            {
                // The wheel's radius of 1.97 fits just between the cables, 2 from the post on
                // either side.
                b.Paint(Palette.Yellow).Cylinder(post + Vector3.Down * 0.08f, post + Vector3.Up * 0.08f, Gauge / 2 - 0.03f, 16);
                b.Paint(Palette.Red).Taper(post + Vector3.Up * 0.5f, new(6, 6.4f), new(6, 0.2f), 1.2f);
            }
            else
            {
                // The crossbar's underside is at 0.16 - 0.125 = 0.035, the cable's radius, so it
                // rests on both cables.
                b.Paint(Palette.Red).Box(post + Vector3.Up * 0.16f, new(0.3f, 0.25f, Gauge + 0.4f));
            }
        }

        b.Paint(Palette.Yellow).Disc(Foot.WithY(0.005f), Vector3.Up, 1.6f, 20);
    }

    static void DrawChair(MeshBuilder b)
    {
        b.Paint(Palette.Red).Box(new(0, 0.41f, -0.14f), new(0.9f, 0.07f, 0.44f)).Box(new(0, 0.74f, -0.38f), new(0.9f, 0.42f, 0.06f));
        b.Paint(Palette.Steel).Tube([new(0, 0.38f, -0.2f), new(0, 0.38f, -0.46f), new(0, 2.2f, -0.46f), new(0, 2.7f, 0),
            new(0, CableHeight, 0)], 0.035f, 5);
        b.Mirrored(() => b.Tube([new(0.45f, 0.42f, 0.04f), new(0.45f, 0.66f, 0.04f), new(0.45f, 0.66f, -0.38f)], 0.02f, 4));
    }
}
