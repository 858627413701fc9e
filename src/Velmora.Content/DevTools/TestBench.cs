namespace Velmora.Content;

/// <summary>What every test scene starts from: a sun, a camera, and a canvas that says which keys do what.</summary>
sealed class TestBench
{
    int buttons;

    public TestBench(Scene scene, string keys)
    {
        Scene = scene;
        scene.Create("Directional light", angles: new Vector3(50f, 30f, 0f)).Add<Sun>();
        Camera = scene.Create("Camera").Add<Camera>().Owner;
        Camera.Tag = Engine.Camera.MainTag;
        Canvas = scene.Create("Canvas").Add<Canvas>().Owner;
        AddLabel("Keys", Anchoring.Bottom(0f, 20f, 1100f, 40f)).Text = keys;
    }

    public Scene Scene { get; }

    public SceneObject Camera { get; }

    SceneObject Canvas { get; }

    public void Look(Vector3 from, Vector3 toward) => Camera.SetPose(from, Euler.Look(toward - from));

    public UiText AddLabel(string name, Anchoring place)
    {
        var label = Canvas.AddText(name, place, 24f, colour: Theme.Plain);
        label.Plate = Theme.Smoke;
        return label;
    }

    /// <summary>Adds a button below the last, down the left edge.</summary>
    public void AddButton(string caption, Action click) => Canvas
        .AddButton(caption, Anchoring.TopLeft(20f, 20f + 54f * buttons++, 190f, 46f), Theme.Butter).OnClick(click)
        .GetInChildren<UiText>()!.Text = caption;

    /// <summary>A chequered lawn with tufts of grass, so that movement shows.</summary>
    public void AddGround(Vector3 centre = default, float side = 80f)
    {
        const int Squares = 40;
        var ground = Scene.Create("Ground", centre);
        ground.Add(new BoxCollider { Centre = Vector3.Down, Size = new Vector3(side, 2f, side) });
        ground.Add(new MeshRenderer(Scene.Assets.Mesh($"test ground {side}", builder =>
        {
            builder.Map(Finishes.Level(Finishes.GroundRepeat));
            for (int i = 0; i < Squares * Squares; i++)
            {
                var square = new Vector3(i % Squares + 0.5f, 0f, i / Squares + 0.5f) / Squares - new Vector3(0.5f, 0f, 0.5f);
                builder.Paint(Palette.Grass.Lighter((i + i / Squares) % 2 * 0.12f))
                    .Panel(square * side, Vector3.Up, side / Squares, side / Squares);
            }
        }), Finishes.Tufted)
        { IsStatic = true });
    }

    public void AddBlock(Vector3 centre, Vector3 size, Colour colour, Vector3 angles = default)
    {
        var block = Scene.Create("Block", centre, angles);
        block.Add(new BoxCollider { Size = size });
        block.Add(new MeshRenderer(MeshBuilder.Make(builder => builder.Paint(colour).RoundedBox(default, size, 0.05f)))
        {
            IsStatic = true,
        });

        // A block standing on the ground dims the ground round its foot, so that it is seen to touch it even where its
        // shadow falls out of sight behind it.
        if (angles == default && MathF.Abs(centre.Y - size.Y / 2) < 0.05f)
        {
            var shade = Scene.Assets.Mesh($"test block foot {size.X} {size.Z}", builder => builder.FootShade(size.X, size.Z));
            block.AddChild("Foot", Vector3.Down * size.Y / 2)
                .Add(new MeshRenderer(shade, PaintedLight.Foot) { IsStatic = true, CastsShadow = false });
        }
    }

    /// <summary>One of the game's bodies with its limbs, but no character in it.</summary>
    public SceneObject AddFigure(string name, Vector3 position = default, float yaw = 180f, int? hair = 3, AnimationGraph? moves = null)
    {
        var body = Body.Girl with { Moves = moves };
        var figure = Scene.Create(name);
        figure.Layer = People.Layer;
        var bones = body.Build(figure);
        body.AddLimbs(figure, bones);
        if (hair is { } style)
            HairStyles.AppliedPose(style).ApplyTo(Scene.Instantiate($"hairs/Hair00{style}", bones[(int)HumanBone.Head]));
        figure.SetPose(position, Euler.Yaw(yaw));
        return figure;
    }

    public static void AddBall(SceneObject ball, float radius, Colour colour)
    {
        ball.Show($"test ball {radius} {colour}", builder => builder.Paint(colour).Sphere(default, radius, 14));
        ball.Add(new SphereCollider { Radius = radius });
    }
}
