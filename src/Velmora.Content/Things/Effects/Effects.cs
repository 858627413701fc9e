/*
 * Paints the particle sprites, defines the particle styles and registers the effect templates that
 * the game asks for by name. Register is the way in: for most names it hands Emit one or more
 * styles, each of which becomes an emitter on the new object. Puddle and the floating text build
 * their objects differently and carry behaviour of their own. Most styles are variations of Puff
 * or Stars made with copies, so a change to either also reaches the styles that do not override
 * it.
 */
namespace Velmora.Content;

using static Palette;

/// <summary>Flashes, puffs, flames and puddles, all of them cartoon ones.</summary>
public static class Effects
{
    static readonly Texture Cloud = TexturePainter.Make(64, 64, painter =>
    {
        // The darker rim keeps one puff apart from the next.
        foreach (var (radius, tone) in new[] { (16f, Colour.White.Darker(0.2f)), (13.5f, Colour.White) })
        {
            // The lobes' centres lie 14 from the middle and the wider circles reach 16 further, so
            // the cloud ends at 30 of the 32 pixels to the edge. All the dark circles are painted
            // before the white ones, which leaves the rim only on the outside.
            foreach (var lobe in Outline.Ellipse(new(32), new(14), 6))
                painter.Circle(lobe, radius, tone);
        }
        // The white lobes have a radius of 13.5 but lie 14 from the middle, so without this circle
        // a dark speck would show there.
        painter.Circle(new(32), 16, Colour.White);
    });

    static readonly Texture Star = Sprite(Outline.Star(new(32), 28, 12));
    static readonly Texture Spark = Sprite(Outline.Star(new(32), 29, 11, 8));
    /// <summary>
    /// Subtracting each point from the centre turns the outline half round as well as moving it
    /// into the middle of the picture.
    /// </summary>
    static readonly Texture Heart = Sprite([.. Outline.Heart(default, 54, 32).Select(edge => new Vector2(32) - edge)]);

    /// <summary>The stain that a fight leaves on the player's clothes.</summary>
    public static readonly Texture Splash = TexturePainter.Make(64, 64, painter =>
        painter.Polygon(Outline.Star(new(32), 20, 9, 7), Red, grow: 4).Circle(new(8, 12), 4, Red).Circle(new(56, 50), 3, Red));

    /// <summary>
    /// A steady stream with no burst; the negative gravity makes the flames rise.
    /// </summary>
    public static readonly ParticleStyle Flames = new()
    {
        Texture = Cloud,
        Rate = 45,
        Lifetime = (0.4f, 0.7f),
        Speed = (0.2f, 0.6f),
        Spread = 180,
        Gravity = -3,
        Size = (0.3f, 0.5f),
        Growth = 0.15f,
        Area = new(0.3f),
        Spin = 120,
        Colour = Yellow,
        EndColour = Red.WithAlpha(0.6f),
    };

    /// <summary>
    /// The base for the styles below. Static fields are set in the order they are written, so Cloud
    /// must stay above this, and this above Flash, Stars and Smoke, which copy it.
    /// </summary>
    static readonly ParticleStyle Puff = new()
    {
        Texture = Cloud,
        Burst = 14,
        Duration = 1,
        Lifetime = (0.35f, 0.7f),
        Speed = (0.8f, 2.4f),
        Spread = 180,
        Drag = 5,
        Size = (0.14f, 0.26f),
        Growth = 1.7f,
        Spin = 90,
        Colour = Yellow,
        EndColour = Red.WithAlpha(0.25f),
    };

    static readonly ParticleStyle Flash = Puff with
    {
        Texture = Spark,
        Burst = 2,
        Lifetime = (0.2f, 0.3f),
        Speed = (0, 0.2f),
        Size = (0.5f, 0.7f),
        Colour = White,
        EndColour = Yellow.WithAlpha(0.7f),
    };

    static readonly ParticleStyle Stars = Puff with
    {
        Texture = Star,
        Burst = 7,
        Speed = (2, 3.6f),
        Size = (0.09f, 0.15f),
        Growth = 0.6f,
        Spin = 400,
        Colour = White,
        EndColour = Yellow,
    };

    /// <summary>
    /// Joins a steady rate to the opening burst, so that smoke goes on rising after the first
    /// cloud.
    /// </summary>
    static readonly ParticleStyle Smoke = Puff with
    {
        Burst = 8,
        Rate = 7,
        Duration = 2.5f,
        Lifetime = (1.8f, 3),
        Drag = 1.2f,
        Gravity = -1.2f,
        Size = (0.7f, 1.2f),
        Growth = 2.2f,
        Spin = 25,
        Colour = Grey.WithAlpha(0.7f),
        EndColour = Mist.WithAlpha(0),
    };

    public static void Register(Assets assets)
    {
        assets.AddTemplate("Explosion", blast =>
        {
            // SizedByScale later adjusts all three emitters together, so the sizes in these styles
            // are those at a scale of 1.
            Emit(blast, Puff with { EndColour = Coral.WithAlpha(0.6f) }, Flash, Stars);
            blast.Add<SizedByScale>();
        });
        assets.AddTemplate("Smoke", smoke => Emit(smoke, Smoke));
        assets.AddTemplate("GunFire", flash => Emit(flash, Puff with
        {
            Texture = Spark,
            Burst = 3,
            Lifetime = (0.08f, 0.13f),
            Speed = (0, 0.4f),
            Size = (0.2f, 0.3f),
            Colour = Butter,
            EndColour = Orange,
        }));
        assets.AddTemplate("Eff_Blood_1", hit => Emit(hit, Stars with { Colour = Red, EndColour = Rose, Gravity = 5 }));
        assets.AddTemplate("Eff_Fire_Fix", fire => Emit(fire, Flames with { Area = new(0.35f, 0.7f, 0.35f) }));
        // Setting the end colour to null drops the yellow that Stars would otherwise pass on.
        assets.AddTemplate("HeartEffect", hearts =>
            Emit(hearts, Stars with { Texture = Heart, Spin = 0, Gravity = -2, Colour = Rose, EndColour = null }));
        assets.AddTemplate("Blood", Puddle);
        assets.AddTemplate("point", text =>
        {
            // It is made inside its person's chest and turns to the camera; the letters float over the head, out in front of
            // the body, from wherever they are seen. They lie in the picture's own plane, so that moving them across the picture
            // to where the layout puts them moves their letters there and no further.
            text.AddChild("Text", new(0, 0.55f, -0.8f)).Add(new WorldText { Size = 0.09f, Rim = Ink, FacesCamera = true });
            text.Add<point>();
        });
    }

    /// <summary>
    /// Sprites are painted white so that a style's colours can tint them, which lets one star serve
    /// as both a yellow spark and red blood.
    /// </summary>
    static Texture Sprite(Vector2[] outline) =>
        TexturePainter.Make(64, 64, painter => painter.Polygon(outline, Colour.White, grow: 2));

    static void Emit(SceneObject effect, params ParticleStyle[] styles) =>
        Array.ForEach(styles, style => effect.Add(new ParticleEmitter(style)));

    static void Puddle(SceneObject puddle)
    {
        puddle.Show(nameof(Puddle), b =>
        {
            b.Paint(Red).Disc(default, Vector3.Up, 0.36f, 16);
            // Five smaller discs break up the round edge. Their distances cycle through 0.24, 0.28
            // and 0.32 while their radii shrink from 0.2 to 0.112, so the stain looks uneven yet
            // is the same each time.
            b.Around(5, i => b.Disc(new(0, 0, 0.24f + i % 3 * 0.04f), Vector3.Up, 0.2f - i * 0.022f));
        }, Materials.Decal).CastsShadow = false;
        // The trigger reaches 0.7, past the stain's furthest edge at 0.32 + 0.156 = 0.476, and as
        // a trigger it blocks nobody.
        puddle.Add(new SphereCollider { IsTrigger = true, Radius = 0.7f });
        puddle.Add<Blood>();
    }

    /// <summary>A bullet's impact and a bomb's blast are one effect, told apart by the scale it is given.</summary>
    sealed class SizedByScale : Component
    {
        /// <summary>
        /// Waits for the late part of the frame, so that whoever made the effect can set its scale
        /// first. Only X is read, so the scale is taken to be even.
        /// </summary>
        protected override void OnLateFrame()
        {
            float scale = Owner.LocalScale.X;
            foreach (var emitter in Owner.Components.OfType<ParticleEmitter>())
            {
                var (size, speed) = (emitter.Style.Size, emitter.Style.Speed);
                // The copy keeps the change to this one effect, as Flash and Stars are shared by
                // every explosion.
                emitter.Style = emitter.Style with
                {
                    Size = (size.Min * scale, size.Max * scale),
                    Speed = (speed.Min * scale, speed.Max * scale),
                };
            }
            // Runs once only: at a scale of 2 another pass would double the sizes again, from 0.28
            // to 0.56.
            Enabled = false;
        }
    }
}
