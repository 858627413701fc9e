namespace Velmora.Content;

/// <summary>Glasses, the arm band, and the pen and chalk that people hold in class.</summary>
public static class Trinkets
{
    const float GlassesSeenFrom = 15;

    /// <summary>The pose that the rules give glasses on a girl's head.</summary>
    public static readonly Placement GlassesPose =
        new(Main.GlassesPose(Sex.Female).Position, Quaternion.Identity, Main.GlassesPose(Sex.Female).Scale);

    public static void Register(Assets assets)
    {
        AddGlasses(assets, "megane", Palette.Red.Darker(0.15f),
            Outline.RoundedRectangle(default, new(0.074f, 0.056f), 0.016f, 2));
        AddGlasses(assets, "megane2", Palette.Charcoal, Outline.Ellipse(default, new(0.038f, 0.036f), 12));
        AddGlasses(assets, "megane3", Palette.Ink, Outline.RoundedRectangle(default, new(0.078f, 0.056f), 0.02f, 2),
            Palette.Charcoal);
        assets.AddTemplate(Templates.ArmBand, band => band.Show("arm band", DrawArmBand));
    }

    /// <summary>Puts both into a right hand; the rules show one at a time.</summary>
    public static void AddPenAndChalk(SceneObject hand, Quaternion handTurn)
    {
        Add("writing_implements01_pen", pen => pen
            .Paint(Palette.Yellow).Cylinder(new(0.09f, -0.03f, -0.025f), new(0.06f, -0.02f, 0.1f), 0.006f, 5)
            .Paint(Palette.Ink).Cone(new(0.09f, -0.03f, -0.025f), new(0.096f, -0.032f, -0.05f), 0.006f, 0, 5));
        Add("chalk01_white", chalk =>
            chalk.Paint(Palette.White).Cylinder(new(0.085f, -0.025f, 0.01f), new(0.1f, -0.025f, 0.095f), 0.007f, 5));

        void Add(string name, Action<MeshBuilder> draw)
        {
            var prop = hand.AddChild(name);
            prop.LocalRotation = Quaternion.Conjugate(handTurn);
            prop.Show(name, draw).CastsShadow = false;
            prop.ActiveSelf = false;
        }
    }

    static void AddGlasses(Assets assets, string name, Colour frame, Vector2[] rim, Colour? lens = null) =>
        assets.AddTemplate(Templates.HairFolder + name, glasses =>
        {
            var shown = glasses.Show(name, builder =>
            {
                using var onTheNose = builder.At(Pivot.Matrix(GlassesPose, Placement.Identity));
                builder.Mirrored(() => DrawHalfOfTheGlasses(builder, frame, rim, lens));
            });
            (shown.CastsShadow, shown.DrawDistance) = (false, GlassesSeenFrom);
        });

    static void DrawHalfOfTheGlasses(MeshBuilder builder, Colour frame, Vector2[] rim, Colour? lens)
    {
        const float Wire = 0.0036f;
        builder.Paint(frame)
            .Tube([new(0, 0.088f, 0.141f), new(0.016f, 0.085f, 0.139f)], Wire, 3)
            .Tube([new(0.089f, 0.088f, 0.118f), new(0.118f, 0.092f, 0.075f), new(0.128f, 0.097f, 0)], Wire, 3);
        using (builder.At(new Vector3(0.053f, 0.079f, 0.131f), new(0, 15, 0)))
        {
            builder.Tube([.. rim.Append(rim[0]).Select(point => new Vector3(point, 0))], Wire, 3);
            if (lens is { } dark)
                builder.Paint(point => dark.Lighter(MathF.Max(0, -8 * point.Y))).Polygon(rim);
        }
    }

    static void DrawArmBand(MeshBuilder builder)
    {
        using (builder.At(Pivot.Matrix(Character.ArmBandPose, Placement.Identity)))
        {
            builder.Paint(Colour.White).Cylinder(new(-0.075f, 0, 0), new(-0.15f, 0, 0), 0.054f, 10);
            builder.Paint(Palette.Slate).Cylinder(new(-0.105f, 0, 0), new(-0.12f, 0, 0), 0.056f, 10, caps: false);
        }
    }
}
