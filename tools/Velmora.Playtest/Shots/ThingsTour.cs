using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>Sheets of every item, hat, vehicle, animal and effect, and of each item as it is carried on each rig.</summary>
public sealed class ThingsTour : ITour
{
    const int Bob = 3;
    const string Girl = "f02_h_tomoka", Boy = "m01_h_satosi", Maid = "p_Naoko";
    const float Distance = 15;

    static readonly Vector2 Figure = new(1.45f, 2.35f);

    static readonly string[] Headwear =
    [
        "hats/ArmyHat", "hats/CapHat", "hats/CowboyHat", "hats/EarFlapsHat", "hats/WinterHat", "hats/PoliceCap", "Soldier_helmet",
        "Hairband", "Headphone", ItemName.CatEars1, ItemName.CatEars2,
    ];

    static IEnumerable<string> Items => ItemModels.Designs.Keys.OrderBy(Item.CodeOf);

    public void Take(Photographer photographer)
    {
        Sheet(photographer, "items", 10, Vector2.One, Items.Select(name => new Cell(name, scene => Filling(scene, name, 55))));
        foreach (string body in (string[])[Girl, Maid])
        {
            foreach (var (number, some) in Items.Chunk(25).Index())
            {
                Sheet(photographer, $"held-{body}-{number + 1}", 9, Figure,
                    some.Select(name => new Cell(name, scene => Holding(scene, body, name))));
            }
            Sheet(photographer, $"stowed-{body}", 10, Figure,
                Items.Where(name => name is not ItemName.Cart && Item.CodeOf(name) >= Item.Medicine)
                .Select(name => new Cell(name, scene => Stowing(scene, body, name))));
        }
        Sheet(photographer, "hats", Headwear.Length, new(0.62f, 0.9f),
            new[] { Girl, Boy, Maid }.SelectMany(_ => Headwear, (body, hat) => new Cell(hat, scene => Wearing(scene, body, hat))));
        Sheet(photographer, "hats-on-hair", 9, new(0.7f, 0.9f), Enumerable.Range(1, HairStyles.Count)
            .Select(style => new Cell($"style {style}", scene => Wearing(scene, Girl, Headwear[style % 6], style))));
        var vehicles = Playthrough.Defaults.Assets.Names<Template>().Where(name => name.StartsWith("Mobiles/"));
        Sheet(photographer, "vehicles", 4, Vector2.One,
            vehicles.Concat(["cat", "goat", ItemName.VaultingBox, "desk02", "desk01", "Umbrella2", "Rocket"])
            .Select(name => new Cell(name, scene => Filling(scene, name, 50))));
        Effects(photographer);
        InTheWorld(photographer);
    }

    /// <summary>A thing that is scaled and tilted to fill its cell once it has taken the pose its own rules give it.</summary>
    static SceneObject Filling(Scene scene, string template, float yaw)
    {
        var stand = scene.Create("Stand");
        var thing = scene.Instantiate(template, stand);
        thing.Get<RigidBody>()?.IsKinematic = true;
        stand.Add(new FillsCell(thing, yaw));
        return stand;
    }

    /// <summary>Marks a thing that <see cref="Fill"/> fits to its cell.</summary>
    sealed class FillsCell(SceneObject thing, float yaw) : Component
    {
        public SceneObject Thing => thing;
        public float Yaw => yaw;
    }

    static void Fill(FillsCell cell)
    {
        var (stand, thing) = (cell.Owner, cell.Thing);
        Matrix4x4.Invert(stand.WorldMatrix, out var intoStand);
        var bounds = thing.GetAllInChildren<MeshRenderer>()
            .Select(part => part.Mesh!.Bounds.Transformed(part.Owner.WorldMatrix * intoStand))
            .Aggregate((all, part) => all.Including(part.Min).Including(part.Max));
        float scale = 0.88f / bounds.Size.Length();
        var tilt = Euler.Of(20, 0, 0) * Euler.Yaw(cell.Yaw);
        var held = Placement.Of(thing);
        new Placement(Vector3.Up * 0.4f + tilt.Turn((held.Position - bounds.Centre) * scale), tilt * held.Rotation,
            held.Scale * scale).ApplyTo(thing);
    }

    static SceneObject Holding(Scene scene, string body, string name)
    {
        var person = Person(scene, body, yaw: -50);
        var item = scene.Instantiate(name);
        person.itemEquipRightHand(item);
        if (item.Child("gunFire") is not null)
            person.Owner.Get<Animator>()!.SetBool(item.Get<BoxCollider>()!.Size.Z > 0.5f ? AnimBools.Aim : AnimBools.AimP, true);
        return person.Owner.Root;
    }

    static SceneObject Stowing(Scene scene, string body, string name)
    {
        var person = Person(scene, body, yaw: name is ItemName.Mask or ItemName.Shield ? 25 : 205);
        person.itemEquipTorso(scene.Instantiate(name));
        return person.Owner.Root;
    }

    static SceneObject Wearing(Scene scene, string body, string hat, int style = Bob)
    {
        var person = Person(scene, body, yaw: 25, style);
        person.AcceEquip(scene.Instantiate(hat));
        person.Owner.LocalPosition = new(0, 0.25f - person.playerHead.Position.Y, 0);
        return person.Owner.Root;
    }

    /// <summary>A player's body with its bones bound, and no life of its own.</summary>
    static Character Person(Scene scene, string body, float yaw, int style = Bob)
    {
        var model = scene.Instantiate($"Velmora/{body}", scene.Create("Stand"));
        model.LocalRotation = Euler.Yaw(yaw);
        var person = model.Get<Character>()!;
        (person.sex, person.model, person.height) =
            (body == Boy ? Sex.Male : Sex.Female, body == Maid ? BodyModel.Maid : BodyModel.Standard, 1);
        person.playerHead = model.Descendant("Head") ?? model.Descendant("Head_M")!;
        person.playerTorso = model.Descendant("Spine") ?? model.Descendant("Spine1_M")!;
        person.playerRightHand = model.Descendant("RightHand") ?? model.Descendant("Wrist_R")!;
        person.playerLeftHand = model.Descendant("LeftHand") ?? model.Descendant("Wrist_L")!;
        person.playerRightHand.GetAllInChildren<MeshRenderer>().ForEach(penOrChalk => penOrChalk.Enabled = false);
        if (body == Girl)
            HairStyles.AppliedPose(style).ApplyTo(scene.Instantiate(Templates.HairFolder + Templates.HairName(style), person.playerHead));
        return person;
    }

    /// <summary>
    /// Lays the cells out in rows. On a sheet of whole figures a thing that reaches out further than its cell gets two or more
    /// cells side by side, and the cells are made as tall as the tallest thing with its label above it, so that each thing
    /// and its label show whole and apart from the next.
    /// </summary>
    static void Sheet(Photographer photographer, string name, int columns, Vector2 cell, IEnumerable<Cell> cells)
    {
        const float Floor = 3;
        const float Margin = 0.12f;
        if (!photographer.Wants(name))
            return;
        bool cropped = cell.Y < 1;
        using var play = Photographer.Studio(_ => { });
        var shownCells = cells.ToArray();
        var shown = new SceneObject[shownCells.Length];
        foreach (var (i, (_, make)) in shownCells.Index())
        {
            shown[i] = make(play.Scene);
            shown[i].Position = new(0, Floor, -20 - 3 * i);
            shown[i].GetAllInChildren<GameComponent>().ForEach(rule => rule.Enabled = false);
            shown[i].GetAllInChildren<MeshRenderer>().ForEach(part => (part.CastsShadow, part.DrawDistance) = (false, float.MaxValue));
        }
        // A thing may take its pose on the first frame.
        play.Step();
        play.Scene.All<FillsCell>().ForEach(Fill);

        var reach = shown.Select(thing => cropped || thing.Get<FillsCell>() is not null ? (Bounds?)null : Reach(thing)).ToArray();
        int[] spans = [.. reach.Select(box => box is { } r ? Math.Clamp((int)MathF.Ceiling((r.Size.X + Margin) / cell.X), 1, columns) : 1)];
        float tallest = reach.Max(box => box?.Max.Y ?? 0);
        cell.Y = MathF.Max(cell.Y, (tallest + cell.X * 0.4f) / 0.92f);

        // Which row and first column each cell takes: a wide one that does not fit in what is left of a row starts the next.
        var places = new (int Row, int Column)[shown.Length];
        var (row, column) = (0, 0);
        foreach (var (i, span) in spans.Index())
        {
            if (column + span > columns)
                (row, column) = (row + 1, 0);
            places[i] = (row, column);
            column += span;
        }
        int rows = row + 1;
        var size = cell * new Vector2(columns, rows);
        var centre = new Vector3(0, Floor + size.Y / 2, 0);
        play.Game.Screen.Size = Vector2.Round(size * MathF.Min(1900 / size.X, 1300 / size.Y));
        Vector3 FootOf(int r, float middleColumn) => new(size.X / 2 - (middleColumn + 0.5f) * cell.X, Floor + size.Y - (r + 1) * cell.Y, 0);
        // Each row stands in front of the one above, so that its card hides whatever hangs down from there.
        float NearerOf(int r) => cropped ? r * 0.55f : 0;

        // Every place of the grid has a card, so that nothing from the row above hangs into an empty one. The top row's cards
        // reach above the sheet and the bottom row's below it, so that no sky, floor or hanging body shows at its edges.
        for (int i = 0; i < rows * columns; i++)
        {
            int r = i / columns;
            float above = r == 0 ? cell.Y : 0, below = r == rows - 1 ? 3 * cell.Y : 0;
            var (cardAt, cardScale) = Photographer.OnSheet(FootOf(r, i % columns) + Vector3.Up * (cell.Y + above - below) / 2,
                centre, Distance, NearerOf(r) - (cropped ? 0.3f : 1.4f));
            var card = play.Scene.Create("Card", cardAt);
            card.LocalScale = Vector3.One * cardScale;
            var paper = new Vector2(cell.X * 3, cropped ? cell.Y + above + below : cell.Y * 3);
            card.Show($"slate card {paper}", b =>
                b.Paint(Palette.Silver).Panel(default, Vector3.Forward, paper.X, paper.Y), Materials.Unlit);
        }

        foreach (var (i, (label, _)) in shownCells.Index())
        {
            var (r, first) = places[i];
            var foot = FootOf(r, first + (spans[i] - 1) / 2f);
            // A wide thing is centred in its cells, not its holder.
            float shift = reach[i] is { } box && spans[i] > 1 ? -(box.Min.X + box.Max.X) / 2 : 0;
            var (at, scale) = Photographer.OnSheet(foot + new Vector3(shift, cell.Y * 0.06f, 0), centre, Distance, NearerOf(r));
            shown[i].Position = at;
            shown[i].LocalScale *= scale;
            // The label stands just before its own thing, and behind the card of the row below.
            var (labelAt, labelScale) = Photographer.OnSheet(foot + Vector3.Up * cell.Y * 0.92f, centre, Distance,
                NearerOf(r) + (cropped ? 0.1f : 0f));
            play.Scene.Create("Label", labelAt, new Vector3(0, 180, 0))
                .Add(new WorldText { Text = label[(label.IndexOf('/') + 1)..], Size = cell.X * 0.09f * labelScale, Colour = Palette.Ink });
        }
        photographer.Snap(play, name, centre + Vector3.Forward * Distance, centre,
            2 * MathF.Atan(size.Y * 0.52f / Distance) * MathEx.RadToDeg, 12);
    }

    /// <summary>
    /// The box round all that a figure shows, from its own foot: what it carries and wears, and its body as it stands. A skin's
    /// own box is that of its arms spread wide, so the body counts as a box of a standing figure's size.
    /// </summary>
    static Bounds Reach(SceneObject thing) => thing.GetAllInChildren<MeshRenderer>()
        .Where(part => part is not SkinnedMeshRenderer && part.Enabled && part.Owner.IsActive && part.Mesh is not null)
        .Select(part => part.Mesh!.Bounds.Transformed(part.Owner.WorldMatrix))
        .Aggregate(Bounds.Around(thing.Position + Vector3.Up * 0.85f, new(0.7f, 1.7f, 0.7f)), (all, part) => all.Including(part))
        is var box ? new Bounds(box.Min - thing.Position, box.Max - thing.Position) : default;

    static void Effects(Photographer photographer)
    {
        string[] names = ["Blood", "Eff_Fire_Fix", "Smoke", "Explosion", "Eff_Blood_1", "HeartEffect", "GunFire"];
        using var play = Photographer.Studio(_ => { });
        foreach (var (i, name) in names.Index())
        {
            var effect = play.Scene.Instantiate(name, new(5.5f - i * 1.8f, name == "Blood" ? 0.01f : 1, 0), Quaternion.Identity);
            effect.LocalScale *= name == "Explosion" ? 4 : 1;
            play.Run(i < 3 ? 1.5f : 0.05f);
        }
        photographer.Snap(play, "effects", new(0, 2, 7), Vector3.Up, settleFrames: 1);
    }

    /// <summary>Degrees by which the view of a row is swung round it, where furniture would stand against the lens.</summary>
    static readonly Dictionary<ItemSpot, float> Swung = new() { [ItemSpot.Stage] = 90, [ItemSpot.StoreBench] = 25 };

    /// <summary>Metres by which the view of a row is drawn further back and up, where a tall thing stands on its spot.</summary>
    static readonly Dictionary<ItemSpot, float> Backed = new() { [ItemSpot.ShopFloor] = 1.2f };

    static void InTheWorld(Photographer photographer)
    {
        if (!Enum.GetValues<ItemSpot>().Any(kind => photographer.Wants($"world-{kind}")))
            return;
        using var play = Playthrough.NewGame(Playthrough.Defaults with { Services = [new GameOptions(ContentSwitch: true)] });
        play.Run(2);
        foreach (var kind in Enum.GetValues<ItemSpot>())
        {
            var spots = ItemSpots.All(play.Scene, kind);
            var row = spots.Where(spot => Vector3.Distance(spot.Position, spots[0].Position) < 5).ToList();
            var middle = (row[0].Position + row[^1].Position) / 2;
            // Far enough back, and high enough, to see every spot of the row, wherever its spots lie from the middle.
            float spread = row.Max(spot => Vector3.Distance(spot.Position, middle));
            float back = Backed.GetValueOrDefault(kind);
            var away = Euler.Yaw(Swung.GetValueOrDefault(kind)).Turn(row[0].Forward * (1.4f + spread * 0.9f + back));
            var eye = middle + Vector3.Up * (1 + spread * 0.3f + back * 0.5f);
            photographer.Snap(play, $"world-{kind}", eye + (play.Scene.Physics.IsBlocked(eye, eye + away) ? -away : away), middle);
        }
    }

    sealed record Cell(string Label, Func<Scene, SceneObject> Make);
}
