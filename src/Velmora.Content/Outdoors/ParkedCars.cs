/*
 * Draws a small car and puts solid, shaded copies of it where callers ask. Put picks a colour by
 * index and names the mesh after that index, so a colour always goes with the same name. Draw
 * builds the car with its nose towards +z and uses Axle for both pairs of wheels.
 */
using System.Collections.Immutable;

namespace Velmora.Content;

/// <summary>The small cars that stand along the town's kerbs.</summary>
static class ParkedCars
{
    static readonly ImmutableArray<Colour> Paints =
        [Palette.Mint, Palette.White, Palette.Coral, Palette.Yellow, Palette.Sky, Palette.White];

    /// <summary>
    /// The paint must be an index into Paints, 0 to 5. The spot's height is replaced by the
    /// asphalt's level.
    /// </summary>
    public static void Put(SceneObject parent, Vector3 spot, float yaw, int paint) =>
        parent.Scenic($"Car {paint}", b => Draw(b, Paints[paint]), drawDistance: 100)
            .Placed(spot.WithY(Landscaping.AsphaltLevel), yaw).Blocking(1.6f, 1.5f, 3.6f).Shaded(3.4f, 6.4f);

    /// <summary>A pair of wheels on an axle along x.</summary>
    public static void Axle(MeshBuilder b, float z, float halfTrack, float radius) => b.Mirrored(() => b
        .Paint(Palette.Rubber).Cylinder(new(halfTrack - 0.25f, radius, z), new(halfTrack, radius, z), radius, 10)
        .Paint(Palette.Silver).Disc(new(halfTrack + 0.01f, radius, z), Vector3.UnitX, radius * 0.55f, 8));

    static void Draw(MeshBuilder b, Colour paint)
    {
        b.Paint(paint).RoundedBox(new(0, 0.58f, 0), new(1.55f, 0.66f, 3.6f), 0.16f);
        b.Paint(Palette.Navy.Lighter(0.3f)).Taper(new(0, 0.9f, -0.35f), new(1.4f, 2.5f), new(1.2f, 1.7f), 0.52f, new(0, -0.1f));
        b.Paint(paint).Box(new(0, 1.45f, -0.45f), new(1.26f, 0.08f, 1.8f));
        // Lamps lie 0.01 outside the body, which ends at 1.8, so they are not buried in it.
        b.Mirrored(() => b
            .Paint(paint).Beam(new(0.69f, 0.9f, -0.4f), new(0.6f, 1.42f, -0.45f), 0.06f, 0.12f)
            .Paint(Palette.Butter).Disc(new(0.48f, 0.65f, 1.81f), Vector3.UnitZ, 0.12f, 6)
            .Paint(Palette.Red).Panel(new(0.48f, 0.65f, -1.81f), -Vector3.UnitZ, 0.25f, 0.14f));
        Axle(b, 1.1f, 0.8f, 0.3f);
        Axle(b, -1.1f, 0.8f, 0.3f);
    }
}
