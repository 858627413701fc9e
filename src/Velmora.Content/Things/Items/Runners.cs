/*
 * Describes a board and a cart, each drawn by one method and completed by another. Build has
 * already added a rigid body and a solid box collider when the finishing methods run: FinishBoard
 * adjusts those two and adds a trail, while FinishCart adds a trigger, grip points and the Cart
 * component.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The items that slide or roll along: the ski board and the shopping cart.</summary>
public static class Runners
{
    public static readonly ItemDesign[] All =
    [
        new(ItemName.Ski, Board)
        {
            // The right-hand turn applies first: it stands the flat board on end, and then the 20
            // degrees tilt it across the back.
            OnBody = new(new(0, 0.05f, -0.17f), Euler.Of(0, 0, 20) * Euler.Of(-90, 0, 0), Vector3.One),
            Finish = FinishBoard,
        },
        new(ItemName.Cart, Trolley) { Mass = 4, Finish = FinishCart },
    ];

    /// <summary>The rider stands on the origin.</summary>
    static void Board(MeshBuilder b)
    {
        b.Paint(Coral).Prism(Outline.RoundedRectangle(default, new(0.36f, 1.4f), 0.17f, 4), -0.03f, -0.002f);
        // Dark, so that on snow the chevron does not read as a bite out of the board.
        b.Paint(Navy).Prism([new(-0.18f, 0.3f), new(0, 0.42f), new(0.18f, 0.3f), new(0.18f, 0.38f), new(0, 0.5f),
            new(-0.18f, 0.38f)], -0.032f, 0);
        b.Paint(Yellow).Prism(Outline.Star(new(0, -0.45f), 0.11f, 0.048f), -0.032f, 0);
        b.Paint(Charcoal).Mirrored(() =>
            b.Prism(Outline.RoundedRectangle(new(0.08f, 0.03f), new(0.12f, 0.28f), 0.05f, 2), -0.01f, 0.004f));
    }

    static void FinishBoard(SceneObject board)
    {
        // The board is not round, so Build gave it a box; with IsRound set this collider would be
        // null.
        var (runner, body) = (board.Get<BoxCollider>()!, board.Get<RigidBody>()!);
        runner.Friction = 0.1f;
        body.Drag = 1;
        board.AddChild("SkiTrail", new(0, 0.03f, -0.6f)).Add(new TrailRenderer
        {
            Enabled = false,
            Seconds = 1.5f,
            Width = 0.22f,
            Colour = Ice.WithAlpha(0.8f),
            EndColour = Ice.WithAlpha(0),
        });
    }

    static void Trolley(MeshBuilder b)
    {
        const float Wire = 0.007f;
        // Blends the four corners of the basket's right side: first along the bottom and top edges
        // by ahead, then between them by up. Corner(0.5f, 0) is (0.24, 0.715, -0.34).
        Vector3 Corner(float up, float ahead) => Vector3.Lerp(
            Vector3.Lerp(new(0.21f, 0.48f, -0.3f), new(0.18f, 0.52f, 0.36f), ahead),
            Vector3.Lerp(new(0.27f, 0.95f, -0.38f), new(0.23f, 0.9f, 0.44f), ahead), up);

        b.Paint(Red).Cylinder(new(-0.28f, 1.07f, -0.47f), new(0.28f, 1.07f, -0.47f), 0.018f, 8);
        // Only the right half is drawn, and crosswise beams stop at x 0, where their mirror images
        // meet them.
        b.Mirrored(() =>
        {
            b.Paint(Steel).Tube([new(0.26f, 1.07f, -0.47f), Corner(1, 0), Corner(0, 0), new(0.22f, 0.15f, -0.34f),
                new(0.17f, 0.15f, 0.38f)], 0.014f, 5);
            // Quarters and eighths are exact in binary, so the loops do reach 1 and the test for
            // the red top rail holds. A step such as 0.1 would not ensure that.
            for (float share = 0; share <= 1; share += 0.25f)
            {
                Vector3 back = Corner(share, 0), front = Corner(share, 1);
                b.Paint(share == 1 ? Red : Silver).Beam(back, front, Wire * 2, Wire * 2);
                b.Beam(back, back with { X = 0 }, Wire * 2, Wire * 2).Beam(front, front with { X = 0 }, Wire * 2, Wire * 2);
            }
            b.Paint(Silver);
            for (float share = 0.125f; share <= 1; share += 0.125f)
            {
                b.Beam(Corner(0, share), Corner(1, share), Wire, Wire)
                    .Beam(Corner(0, share), Corner(0, share) with { X = 0 }, Wire, Wire);
            }
            foreach (float end in (float[])[0, 1])
            {
                b.Paint(Silver).Beam(Corner(0, end) with { X = 0.07f }, Corner(1, end) with { X = 0.08f }, Wire, Wire);
                var axle = Vector3.Lerp(new(0.22f, 0.082f, -0.34f), new(0.17f, 0.082f, 0.36f), end);
                b.Beam(axle.WithY(0.15f), axle.WithY(0.15f) with { X = 0 }, 0.02f, 0.02f);
                b.Paint(Rubber).Cylinder(axle - Vector3.UnitX * 0.018f, axle + Vector3.UnitX * 0.018f, 0.06f, 8);
            }
        });
    }

    static void FinishCart(SceneObject cart)
    {
        cart.AddChild("RightGrip");
        cart.AddChild("LeftGrip");
        // A second box beside the solid one: as a trigger it detects overlaps without blocking. It
        // reaches beyond the basket, to 0.45 on either side and 0.75 ahead.
        cart.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0.5f, 0.15f), Size = new(0.9f, 1.1f, 1.2f) });
        cart.Add(new Cart { center = cart.AddChild("center", new(0, 0.68f, 0.03f)) });
    }
}
