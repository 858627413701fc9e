/*
 * Makes windows and doors from a spot on the room's face of a wall. Cut steps back to the middle
 * of the wall, records the opening on the blueprint, draws the frame and returns that middle spot
 * for the glass or door to be built on. Doors are placed as scene objects: a trigger box senses
 * people on both sides, AddLeaf hangs the panels, and a door component is given the panels to
 * move. The callbacks that fit them run when the blueprint's steps do, not when the door is asked
 * for.
 */
namespace Velmora.Content;

/// <summary>Windows and doors. Each is made from a spot on a room's wall and goes through to the other side.</summary>
static class Openings
{
    public const float DoorHeight = 2.3f;
    const float FrameWidth = 0.06f;
    const float FrameDepth = 0.27f;

    extension(Site wall)
    {
        public void Window(float width, float sill = 0.95f, float top = 2.7f, Colour? curtains = null)
        {
            const float PaneWidth = 1.1f;
            var line = Cut(wall, width, sill, top, Palette.White, isGlazed: true);
            var frame = line.Paint(Palette.White).Stand(0, sill - 0.02f, 0, width + 0.2f, 0.07f, FrameDepth + 0.1f);
            // Bars stand only where panes meet, one fewer than the panes: a width of 2.4 gives two
            // panes of 1.2 and a single bar in the middle.
            int panes = Math.Max(1, (int)MathF.Round(width / PaneWidth));
            foreach (float x in Shapes.Row(panes - 1, width / panes))
                frame.Stand(x, sill, 0, 0.05f, top - sill, 0.06f);
            frame.Stand(0, MathEx.Lerp(sill, top, 0.74f), 0, width, 0.04f, 0.05f);
            line.Paint(Colour.White, Materials.Glass).Sheet(0, sill, 0, width, top - sill);
            // Turned to face away from the room, so the offset of 0.015 lies on the outer side and
            // keeps the glow out of the plane of the glass.
            line.Outdoors.Turned(180).Paint(Colour.White, PaintedLight.WindowGlow).Sheet(0, sill, 0.015f, width, top - sill);
            if (curtains is { } cloth)
                Curtains(wall, width, sill, top, cloth);
        }

        /// <summary>A framed way through, without a door.</summary>
        public void Doorway(float width, float height = 2.8f) => Cut(wall, width, 0, height, Palette.Wood, isGlazed: false);

        /// <summary>Two panels that slide apart into the wall.</summary>
        public void SlidingDoor(Colour colour, Line? label = null)
        {
            const float Leaf = 0.8f;
            var line = Cut(wall, 2 * Leaf, 0, DoorHeight, Palette.Wood, isGlazed: false);
            line.Place("/Doors/SlidingDoor", doorway =>
            {
                AddSensor(doorway, 2 * Leaf, reach: 1.4f);
                // Both panels start at the middle of the opening and reach outwards. The one
                // called doorL lies towards +x, which is the left for someone in the room who
                // faces the door.
                doorway.Add(new DoorOpen
                {
                    doorL = AddLeaf(doorway.AddChild("doorL", default), Leaf, colour, Leaves.Sliding, side: 1),
                    doorR = AddLeaf(doorway.AddChild("doorR", default), Leaf, colour, Leaves.Sliding, side: -1),
                });
            });
            // Goes through the full thickness of the wall and turns round, so the label hangs on
            // the far side, above the frame.
            if (label is not null)
                wall.Hall.At(0, -2 * Walls.Half, 180).Up(DoorHeight + 0.35f).Plaque(label);
        }

        /// <summary>One panel that swings into the room.</summary>
        public void HingedDoor(Colour colour, float width = 1.1f) =>
            Cut(wall, width, 0, DoorHeight, Palette.White, isGlazed: false)
                .SwingingLeaf(colour, width, Leaves.Panelled, reach: 1.3f);

        /// <summary>A hinged panel centred here that swings ahead for anyone within reach.</summary>
        public void SwingingLeaf(Colour colour, float width, Leaves kind, float reach) => wall.Place("/Doors/Door", doorway =>
        {
            AddSensor(doorway, width, reach);
            // The hinge sits 0.04 inside the opening and the panel ends 0.04 short of the other
            // edge, clear of the frame, which takes 0.03 on each side. A width of 1.1 gives a
            // panel from -0.51 to 0.51.
            var leaf = AddLeaf(doorway.AddChild("door", new(0.04f - width / 2, 0, 0)), width - 0.08f, colour, kind, side: 1);
            doorway.Add(new DoorOpen2 { door = leaf, openAngle = -95 });
        });

        /// <summary>Two glazed panels that swing into the room.</summary>
        public void DoubleDoor(Colour colour, float width = 2.4f) =>
            Cut(wall, width, 0, DoorHeight, Palette.White, isGlazed: false).Place("/Doors/DoubleDoor", doorway =>
            {
                AddSensor(doorway, width, reach: 1.8f);
                float hinge = width / 2 - 0.04f;
                var left = doorway.AddChild("doorL", new(-hinge, 0, 0));
                // Both panels get the same angle, so the second hinge hangs upside down to swing the other way.
                var right = doorway.AddChild("hinge", new(hinge, 0, 0), new(0, 0, 180)).AddChild("doorR");
                AddLeaf(left, hinge, colour, Leaves.Glazed, side: 1);
                // The extra half turn sets the panel upright again under its upside-down hinge,
                // and side -1 makes it reach from there to the middle, where it meets the left
                // one.
                AddLeaf(right.AddChild("panel", default, new(0, 0, 180)), hinge, colour, Leaves.Glazed, side: -1);
                doorway.Add(new DoorOpen3 { doorL = left, doorR = right, openAngle = -95 });
                // These hang on the doorway and not on the panels, so they stay put while the door
                // moves. As triggers they steer paths without blocking bodies.
                KeepClearForLeaf(doorway, -hinge, hinge);
                KeepClearForLeaf(doorway, hinge, hinge);
            });

        /// <summary>A small name board, centred here.</summary>
        public void Plaque(Line text, float size = 0.2f, float seenFrom = Blueprint.RoomDistance)
        {
            // One character more than the text, which leaves half a character free at each end.
            float width = size * (text.Chinese.Length + 1);
            wall.Paint(Palette.Navy).Box(new(0, 0, 0.01f), new(width + size * 0.3f, size * 1.8f, 0.02f))
                .Paint(Palette.White, shine: 0.7f).Box(new(0, 0, 0.02f), new(width, size * 1.5f, 0.03f));
            wall.At(0, 0.05f).Write(text, size, Palette.Navy, seenFrom);
        }
    }

    static Site Cut(Site wall, float width, float sill, float top, Colour frame, bool isGlazed)
    {
        var line = wall.Shell.At(0, -Walls.Half);
        // Width, sill and top must match the frame drawn below, since this entry is what tells the
        // blueprint where the wall is open.
        line.Blueprint.Openings.Add(new Opening(line.Origin, line.Yaw, width, sill, top, isGlazed));
        line.Paint(frame)
            .Stand(-width / 2, sill, 0, FrameWidth, top - sill, FrameDepth)
            .Stand(width / 2, sill, 0, FrameWidth, top - sill, FrameDepth)
            .Stand(0, top - FrameWidth / 2, 0, width + FrameWidth + 0.02f, FrameWidth + 0.02f, FrameDepth + 0.02f);
        // A threshold for openings that people walk through; its top lies 0.008 above the floor.
        if (!isGlazed)
            line.Paint(Palette.Stone).Stand(0, -0.05f, 0, width, 0.058f, FrameDepth - 0.02f);
        return line;
    }

    static void Curtains(Site wall, float width, float sill, float top, Colour cloth)
    {
        var b = wall.Paint(Palette.DarkWood).Stand(0, top + 0.1f, 0.1f, width + 0.5f, 0.03f, 0.03f);
        b.Mirrored(() =>
        {
            for (int fold = 0; fold < 3; fold++)
            {
                // Three folds, each 0.12 wide and set 0.12 apart, touch to make one curtain that
                // ends at the underside of the rail. The middle one is darker and set back, so
                // that they read as folds.
                b.Paint(fold == 1 ? cloth.Darker(0.08f) : cloth)
                    .Stand(width / 2 + 0.14f - fold * 0.12f, sill + 0.08f, fold == 1 ? 0.08f : 0.1f, 0.12f, top - sill + 0.02f,
                        0.06f);
            }
        });
    }

    /// <summary>Paths go round the place where a hinged leaf stands when it is open.</summary>
    static void KeepClearForLeaf(SceneObject doorway, float x, float width) => doorway.AddChild("Open leaf", new(x, 1, width / 2))
        .Add(new BoxCollider { Size = new(0.2f, 2, width), IsTrigger = true, NavRole = NavRole.Obstacle });

    /// <summary>
    /// The box reaches as far behind the doorway as ahead of it, hence twice the reach.
    /// </summary>
    static void AddSensor(SceneObject doorway, float width, float reach) =>
        doorway.Add(new BoxCollider { Centre = new(0, 1.1f, 0), Size = new(width, 1.6f, 2 * reach), IsTrigger = true });

    /// <summary>Hangs a panel that reaches from the object towards +x (side 1) or -x (side -1).</summary>
    static SceneObject AddLeaf(SceneObject leaf, float width, Colour colour, Leaves kind, int side)
    {
        // Doors that look alike share one mesh. Whatever changes the drawing must be part of this
        // key, or a door would get the mesh of another.
        var mesh = leaf.Scene.Assets.Cached($"Door {kind} {width} {colour} {side}", () => MeshBuilder.Make(b =>
        {
            using (b.At(default, default, new Vector3(side, 1, 1)))
            {
                DrawLeaf(b, width, colour, kind);
            }
        }));
        leaf.Add(new MeshRenderer(mesh, Materials.Toon, Materials.Glass)
        {
            IsIndoors = true,
            CastsShadow = false,
            DrawDistance = 90,
        });
        // Left out of the walking map, so that a closed door does not cut the path through it.
        leaf.Add(new BoxCollider
        {
            Centre = new(side * width / 2, 1.1f, 0),
            Size = new(width, 2.1f, 0.05f),
            NavRole = NavRole.Ignored,
        });
        return leaf;
    }

    static void DrawLeaf(MeshBuilder b, float width, Colour colour, Leaves kind)
    {
        const float Stile = 0.12f, Thickness = 0.05f;
        // Panels are drawn from x = 0 to their width. Sliding ones meet at 0 and have the handle
        // there; hinged ones turn about 0 and have it at the far edge.
        float middle = width / 2, handle = kind == Leaves.Sliding ? Stile / 2 : width - Stile / 2;
        b.Paint(Palette.Iron).Stand(handle, 0.95f, 0, 0.03f, 0.22f, kind == Leaves.Sliding ? 0.07f : 0.14f).Paint(colour);
        if (kind == Leaves.Stall)
        {
            b.Stand(middle, 0.08f, 0, width, 2.1f, Thickness);
            return;
        }
        if (kind == Leaves.Panelled)
        {
            b.Stand(middle, 0, 0, width, DoorHeight, Thickness).Paint(colour.Darker(0.1f))
                .Stand(middle, 0.2f, 0, width - 0.36f, 0.7f, 0.07f).Stand(middle, 1.1f, 0, width - 0.36f, 0.95f, 0.07f);
            return;
        }
        // Only sliding and glazed panels get here. The glass runs to the middle of each stile,
        // which hides its edges, and goes into slot 1, the glass material of AddLeaf's renderer.
        float glassFrom = kind == Leaves.Sliding ? 1.2f : 0.45f, glassHeight = DoorHeight - 0.25f - glassFrom;
        b.Stand(middle, 0, 0, width, glassFrom, Thickness).Stand(middle, DoorHeight - 0.25f, 0, width, 0.25f, Thickness)
            .Stand(Stile / 2, glassFrom, 0, Stile, glassHeight, Thickness)
            .Stand(width - Stile / 2, glassFrom, 0, Stile, glassHeight, Thickness)
            .Slot(1).Paint(Colour.White).Sheet(middle, glassFrom, 0, width - Stile, glassHeight);
    }
}

/// <summary>The looks of door panels.</summary>
enum Leaves { Sliding, Glazed, Panelled, Stall }
