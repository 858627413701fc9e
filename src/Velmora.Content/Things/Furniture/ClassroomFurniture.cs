/*
 * Registers the seat, the desk and the lectern, each built by drawing a mesh and then adding a
 * collider. Show gives the furniture static renderers, Block makes it solid, and Prop hangs the
 * two desk items on the desk as children for its component to hold. The seat alone has a trigger
 * in place of a solid box.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>The chairs and desks that are set out for each student and class teacher.</summary>
public static class ClassroomFurniture
{
    /// <summary>
    /// Height of the upper face of the desk. The top, the collider and the props all measure from
    /// it and move together, but the legs and the tray under the top have their own numbers.
    /// </summary>
    const float DeskTop = 0.74f;
    const float Pipe = 0.013f;
    const float DrawDistance = 30;

    public static void Register(Assets assets)
    {
        assets.AddTemplate(ItemName.Seat, BuildSeat);
        assets.AddTemplate("desk02", BuildDesk);
        assets.AddTemplate("desk01", lectern =>
        {
            Show(lectern, Lectern);
            Block(lectern, new(0, 0.48f, 0.12f), new(1, 0.96f, 0.4f));
        });
    }

    /// <summary>A school chair. Its origin is on the floor under the sitter's knees.</summary>
    public static void Chair(MeshBuilder b)
    {
        b.Paint(Wood).RoundedBox(new(0, 0.438f, -0.125f), new(0.38f, 0.024f, 0.38f), 0.01f);
        b.RoundedBox(new(0, 0.72f, -0.318f), new(0.38f, 0.17f, 0.02f), 0.008f);
        b.Paint(Steel).Mirrored(() =>
        {
            b.Tube([new(0.17f, 0, -0.33f), new(0.17f, 0.42f, -0.3f), new(0.17f, 0.8f, -0.342f)], Pipe, 5);
            b.Tube([new(0.17f, 0, 0.05f), new(0.17f, 0.38f, 0.035f), new(0.17f, 0.414f, 0), new(0.17f, 0.414f, -0.3f)], Pipe, 5);
            b.Beam(new(0.17f, 0.16f, 0.044f), new(0.17f, 0.16f, -0.318f), Pipe, Pipe);
        });
    }

    static void BuildSeat(SceneObject seat)
    {
        Show(seat, Chair);
        seat.Add(new BoxCollider { IsTrigger = true, Centre = new(0, 0.4f, -0.13f), Size = new(0.3f, 0.8f, 0.3f) });
        seat.Add<chair>();
    }

    static void BuildDesk(SceneObject table)
    {
        Show(table, Desk);
        // Half the height as centre makes the box stand on the floor, from y = 0 to 0.74, with the
        // same outline as the top.
        Block(table, new(0, DeskTop / 2, 0.15f), new(0.62f, DeskTop, 0.43f));
        table.Add(new desk { ob1 = Prop(table, nameof(OpenBook), OpenBook), ob2 = Prop(table, nameof(PencilCase), PencilCase) });
    }

    /// <summary>
    /// Unlike the Show that Prop calls on its object, this one marks the renderer static, so it is
    /// for pieces that stay where they are put.
    /// </summary>
    static void Show(SceneObject piece, Action<MeshBuilder> draw) =>
        piece.Add(new MeshRenderer(piece.Scene.Assets.Mesh($"Classroom/{piece.Name}",
            draw))
        { IsStatic = true, DrawDistance = DrawDistance });

    /// <summary>Stops the player, but neither a look across the room nor a student on the way to the marker beneath it.</summary>
    static void Block(SceneObject piece, Vector3 centre, Vector3 size)
    {
        piece.Layer = ItemModels.PropLayer;
        piece.Add(new BoxCollider { Centre = centre, Size = size });
    }

    static SceneObject Prop(SceneObject table, string name, Action<MeshBuilder> draw)
    {
        // The child's origin lies on the desk top, so both props are drawn up from y = 0.
        var prop = table.AddChild(name, new(0, DeskTop, 0.12f));
        prop.Show($"Classroom/{name}", draw).DrawDistance = DrawDistance / 2;
        return prop;
    }

    static void Desk(MeshBuilder b)
    {
        b.Paint(PaleWood).RoundedBox(new(0, DeskTop - 0.013f, 0.15f), new(0.62f, 0.026f, 0.43f), 0.01f);
        // A tray under the top: a floor, a far wall here, and side walls in the mirrored part. The
        // side towards the sitter stays open.
        b.Paint(Grey).Box(new(0, 0.665f, 0.17f), new(0.54f, 0.008f, 0.35f)).Box(new(0, 0.69f, 0.345f), new(0.54f, 0.055f, 0.008f));
        b.Paint(Steel).Beam(new(-0.275f, 0.2f, 0.335f), new(0.275f, 0.2f, 0.335f), Pipe, Pipe);
        b.Mirrored(() =>
        {
            b.Paint(Grey).Box(new(0.268f, 0.69f, 0.17f), new(0.008f, 0.055f, 0.35f));
            b.Paint(Steel).Cylinder(new(0.28f, 0, -0.04f), new(0.275f, 0.72f, -0.03f), Pipe, 5, caps: false);
            b.Cylinder(new(0.28f, 0, 0.34f), new(0.275f, 0.72f, 0.33f), Pipe, 5, caps: false);
            b.Beam(new(0.278f, 0.2f, -0.037f), new(0.278f, 0.2f, 0.337f), Pipe, Pipe);
        });
    }

    static void Lectern(MeshBuilder b)
    {
        b.Paint(Wood).RoundedBox(new(0, 0.94f, 0.11f), new(1.06f, 0.04f, 0.48f), 0.012f);
        b.Paint(PaleWood).Block(new(-0.48f, 0.06f, 0.29f), new(0.48f, 0.92f, 0.31f))
            .Block(new(-0.48f, 0.6f, -0.06f), new(0.48f, 0.62f, 0.29f));
        b.Paint(DarkWood).Mirrored(() => b.Block(new(0.47f, 0, -0.09f), new(0.5f, 0.92f, 0.325f)));
        b.Paint(Navy).Box(new(-0.22f, 0.972f, 0.08f), new(0.22f, 0.024f, 0.3f));
        b.Paint(White).Box(new(0.25f, 0.964f, 0.08f), new(0.21f, 0.008f, 0.28f));
    }

    static void OpenBook(MeshBuilder b)
    {
        b.Paint(Teal).Box(new(0, 0.002f, 0), new(0.32f, 0.004f, 0.22f));
        b.Mirrored(() =>
        {
            b.Paint(White).Box(new(0.077f, 0.007f, 0), new(0.15f, 0.008f, 0.205f)).Paint(Silver);
            // Five ruled lines a page, from z = -0.068 to 0.068, laid 0.0015 above the paper so
            // that the two surfaces don't coincide.
            for (int line = -2; line <= 2; line++)
                b.Panel(new(0.077f, 0.0125f, line * 0.034f), Vector3.UnitY, 0.11f, 0.006f);
        });
    }

    static void PencilCase(MeshBuilder b)
    {
        // Placed clear of the open book, which shares this origin and reaches 0.11 along z, while
        // the case starts at 0.15.
        b.Paint(Coral).RoundedBox(new(0.13f, 0.016f, 0.18f), new(0.19f, 0.032f, 0.06f), 0.012f);
        b.Paint(White).Box(new(-0.21f, 0.007f, 0.12f), new(0.04f, 0.014f, 0.022f));
    }
}
