using Velmora.Content;

namespace Velmora.Playtest;

/// <summary>Sheets of every body, outfit, hair style, expression and clip.</summary>
public sealed class PeopleTour : ITour
{
    const string Girl = "f02_h_noRag";
    const string Boy = "m01_h_noRag";
    const int ClipsToASheet = 12;
    const int MomentsOfAClip = 4;

    /// <summary>Wide enough for arms held straight out, as a zombie walks, to stay clear of the next figure.</summary>
    static readonly Vector2 ClipCell = new(1.5f, 2.35f);

    static readonly Vector2 WholeFigure = new(0.95f, 2.2f);
    /// <summary>Tall enough for the longest twin tails to show whole down to their tips.</summary>
    static readonly Vector2 Portrait = new(0.62f, 1.35f);

    /// <summary>Costume and mesh numbers of the girls' outfits.</summary>
    static readonly (int Costume, int Mesh)[] Outfits =
        [(0, 0), (1, 1), (2, 2), (3, 3), (4, 4), (5, 5), (6, 6), (7, 7), (12, 7), (11, 8), (25, 10), (30, 11), (31, 12)];

    public void Take(Photographer photographer)
    {
        foreach (var (side, yaw) in new[] { ("front", 15f), ("back", 160f) })
        {
            Sheet(photographer, $"bodies-{side}", 5, WholeFigure, yaw, Bodies());
            Sheet(photographer, $"outfits-{side}", 7, WholeFigure, yaw, [.. GirlsOutfits(), .. BoysOutfits()]);
            Sheet(photographer, $"hair-{side}", 7, Portrait, yaw, Hair());
        }

        Sheet(photographer, "colourways", 9, WholeFigure, 10, Colourways());
        Sheet(photographer, "faces", 10, new(0.42f, 0.66f), 8, Faces());
        var clips = PersonGraph.Of(Playthrough.Defaults.Assets).Layers.SelectMany(layer => layer.States)
            .Select(state => state.Clip).OfType<Clip>().Reverse().DistinctBy(clip => clip.Name).Reverse();
        foreach (var (number, some) in clips.Chunk(ClipsToASheet).Index())
            Sheet(photographer, $"clips-{number + 1}", 3 * MomentsOfAClip, ClipCell, -55, [.. some.SelectMany(Moments)]);
    }

    static Sitter[] Bodies() =>
    [
        new("girl", scene => Dressed(scene, 1, 1)), new("boy", scene => Model(scene, Boy)),
        new("second girl", scene => WithHair(Model(scene, "f05_h_satomi"), 17)),
            new("teacher", scene => Dressed(scene, 2, 2, hair: 2)),
        new("distant girl", scene => Wearing(WithHair(Model(scene, Girl), 3), WardrobeOf(scene).DistantGirl, 1, faceFirst: true)),
        .. new[] { "sakura", "p_Sakura", "naoko", "ZomOyaji_noRag", "zgirl_noRag" }.Select(name =>
            new Sitter(name, scene => Model(scene, name))),
    ];

    static IEnumerable<Sitter> GirlsOutfits() =>
        Outfits.Select((outfit, i) =>
            new Sitter($"girl {outfit.Costume}", scene => Dressed(scene, outfit.Costume, outfit.Mesh, 2 + i % 5, i % 10)));

    static IEnumerable<Sitter> BoysOutfits() =>
        Enumerable.Range(0, MaleCostume.Last + 1).Select(costume => new Sitter($"boy {costume}", scene =>
        Wearing(Model(scene, Boy), WardrobeOf(scene).Boys[costume], 0, costume is 0 or 5,
            WardrobeOf(scene).BoysFaces[costume % 5])));

    static Sitter[] Colourways() => [.. new[] { 1, 8, 9, 10 }.Concat(Enumerable.Range(13, 12))
        .Select(costume => new Sitter($"costume {costume}", scene =>
            Dressed(scene, costume, 1, costume % 16 + 1, costume % 10)))];

    static Sitter[] Hair() =>
    [
        .. Enumerable.Range(1, HairStyles.Count)
            .Select(style => new Sitter($"style {style}", scene => Dressed(scene, 1, 1, style, style % 10))),
        .. new[] { "megane", "megane2", "megane3" }.Select(name => new Sitter(name, scene =>
        {
            var girl = Dressed(scene, 1, 1);
            Trinkets.GlassesPose.ApplyTo(scene.Instantiate($"hairs/{name}", girl.Descendant("Head")));
            return girl;
        })),
    ];

    static Sitter[] Faces() =>
    [
        .. new Func<Scene, SceneObject>[] { scene => Dressed(scene, 1, 1), scene => Model(scene, Boy), scene =>
            Dressed(scene, 2, 2, 2, 1) }
            .SelectMany(_ => Enum.GetValues<Expression>(), (make, expression) => new Sitter($"{expression}", scene =>
            {
                var person = make(scene);
                person.Get<Face>()!.Held = expression;
                return person;
            })),
    ];

    static IEnumerable<Sitter> Moments(Clip clip) => Enumerable.Range(0, MomentsOfAClip).Select(moment => new Sitter(
        moment == 0 ? clip.Name : "", scene =>
            Dressed(scene, 1, 1), clip.Name, clip.Loops ? 0.25f * moment : 0.18f + 0.19f * moment));

    static Wardrobe WardrobeOf(Scene scene) => Wardrobe.Of(scene.Assets);

    static SceneObject Model(Scene scene, string name)
    {
        var holder = scene.Create("Stand");
        holder.ActiveSelf = false;
        var model = scene.Instantiate($"Velmora/{name}", holder);
        model.Get<Character>()?.Enabled = false;
        model.Child("ItemSensor")?.ActiveSelf = false;
        holder.ActiveSelf = true;
        return model;
    }

    static SceneObject Dressed(Scene scene, int costume, int mesh, int hair = 3, int colour = 0)
    {
        var wardrobe = WardrobeOf(scene);
        var girl = WithHair(Model(scene, Girl), hair, colour);
        girl.Get<Face>()!.IsGrownUp = mesh is 2 or 7;
        return Wearing(girl, wardrobe.Girls[mesh], costume, mesh == 7, wardrobe.Faces[colour % wardrobe.Faces.Length]);
    }

    static SceneObject Wearing(SceneObject person, Mesh mesh, int costume, bool faceFirst, Material? face = null)
    {
        var skin = person.Children.Select(child => child.Get<SkinnedMeshRenderer>()).First(found => found is not null)!;
        var (clothes, head) = (WardrobeOf(person.Scene).Costumes[costume], face ?? WardrobeOf(person.Scene).Faces[0]);
        (skin.Mesh, skin.Materials) = (mesh, faceFirst ? [head, clothes] : new[] { clothes, head });
        return person;
    }

    static SceneObject WithHair(SceneObject person, int style, int colour = 0)
    {
        var hair = person.Scene.Instantiate(Templates.HairFolder + Templates.HairName(style), person.Descendant("Head"));
        HairStyles.AppliedPose(style).ApplyTo(hair);
        var (renderer, wardrobe) = (hair.GetInChildren<MeshRenderer>()!, WardrobeOf(person.Scene));
        renderer.Materials = renderer.Materials.Count > 1
            ? [wardrobe.HairLinings[colour], wardrobe.Hair[colour]] : [wardrobe.Hair[colour]];
        return person;
    }

    /// <summary>Stands the sitters in a grid against a wall; a cell lower than a figure shows it from the head down.</summary>
    static void Sheet(Photographer photographer, string name, int columns, Vector2 cell, float yaw, Sitter[] sitters)
    {
        const float Distance = 40;
        const float Crown = 1.8f;
        const float Floor = 2;
        if (!photographer.Wants(name))
            return;

        int rows = (sitters.Length + columns - 1) / columns;
        var size = cell * new Vector2(columns, rows);
        var centre = new Vector3(0, Floor + size.Y / 2, 0);
        bool cropped = cell.Y < Crown;
        using var play = Photographer.Studio(_ => { });
        play.Game.Screen.Size = Vector2.Round(size * MathF.Min(1900 / size.X, 1400 / size.Y));
        // One plain sheet behind all the cards, larger than the picture, so that no floor or sky shows at its edges.
        var (backAt, backScale) = Photographer.OnSheet(centre, centre, Distance, -(cropped ? 0.4f : 1.4f));
        var back = play.Scene.Create("Backdrop", backAt);
        back.LocalScale = Vector3.One * backScale;
        var whole = size * 1.5f + Vector2.One;
        back.Show($"backdrop {whole}", builder => builder.Paint(Palette.Mist).Panel(default, Vector3.Forward, whole.X, whole.Y),
            Materials.Unlit);
        foreach (var (i, sitter) in sitters.Index())
        {
            int row = i / columns;
            var foot = new Vector3(size.X / 2 - (i % columns + 0.5f) * cell.X, Floor + size.Y - (row + 1) * cell.Y, 0);
            // A cropped row stands in front of the one above, so that its card hides the bodies from there.
            float nearer = cropped ? 0.6f * row : 0;
            var person = sitter.Make(play.Scene);
            // The label has a strip of the cell to itself: over the crown of a cropped figure, under the feet of a whole one.
            float room = LabelRoom(cell, cropped);
            var (at, scale) = Photographer.OnSheet(foot + Vector3.Up * (cropped ? cell.Y - room - Crown : room), centre, Distance,
                nearer);
            person.SetPose(at, Euler.Yaw(yaw));
            person.LocalScale *= scale;
            person.GetAllInChildren<MeshRenderer>().ForEach(renderer => renderer.CastsShadow = false);
            Hold(person, sitter);
            Backdrop(play.Scene, foot, centre, Distance, nearer - (cropped ? 0.33f : 1.3f), cell, sitter.Label, cropped);
        }

        // Under a cropped bottom row a blank row of cards hides the bodies, which would otherwise run off the sheet.
        for (int column = 0; cropped && column < columns; column++)
        {
            var foot = new Vector3(size.X / 2 - (column + 0.5f) * cell.X, Floor - cell.Y, 0);
            Backdrop(play.Scene, foot, centre, Distance, 0.6f * rows - 0.33f, cell, "", true);
        }

        float fieldOfView = 2 * MathF.Atan(size.Y * 0.53f / Distance) * MathEx.RadToDeg;
        photographer.Snap(play, name, centre + Vector3.Forward * Distance, centre, fieldOfView, settleFrames: 1);
    }

    static void Hold(SceneObject person, Sitter sitter)
    {
        var animator = person.Get<Animator>()!;
        animator.AlwaysPoses = true;
        animator.Play(sitter.State, sitter.Progress);
    }

    static void Backdrop(Scene scene, Vector3 foot, Vector3 centre, float distance, float nearer, Vector2 cell, string label,
        bool labelAtTheTop)
    {
        var (cardAt, cardScale) = Photographer.OnSheet(foot + Vector3.Up * cell.Y / 2, centre, distance, nearer);
        var card = scene.Create("Card", cardAt);
        card.LocalScale = Vector3.One * cardScale;
        // Cards overlap their neighbours, so that the sheet has no gaps at its edges where a pose reaches out of its cell; a
        // cropped one is no taller than its cell, as it hides the bodies of the row above.
        var paper = cell * new Vector2(1.25f, labelAtTheTop ? 1f : 1.25f);
        card.Show($"card {paper}", builder =>
            builder.Paint(Palette.Mist).Panel(default, Vector3.Forward, paper.X, paper.Y), Materials.Unlit);
        // The label stands well before the card, in the middle of its own strip of the cell.
        float room = LabelRoom(cell, labelAtTheTop);
        var (labelAt, labelScale) = Photographer.OnSheet(foot + Vector3.Up * (labelAtTheTop ? cell.Y - room * 0.5f : room * 0.4f),
            centre, distance, nearer + 1.3f);
        scene.Create("Label", labelAt, new Vector3(0, 180, 0))
            .Add(new WorldText { Text = label, Size = cell.X * 0.11f * labelScale, Colour = Palette.Ink });
    }

    /// <summary>The strip of a cell kept for its label: a line of letters and a little over, or under the feet of a whole
    /// figure, room also for a pose whose feet go below where the figure stands.</summary>
    static float LabelRoom(Vector2 cell, bool cropped) => cropped ? cell.X * 0.11f * 2.2f : 0.32f;

    sealed record Sitter(string Label, Func<Scene, SceneObject> Make, string State = AnimStates.Idle, float Progress = 0);
}
