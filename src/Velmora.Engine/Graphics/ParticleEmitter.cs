using System.Runtime.InteropServices;

namespace Velmora.Engine;

/// <summary>How an emitter's particles are born, move and look. Pairs are (least, most), drawn anew for each particle.</summary>
public sealed record ParticleStyle
{
    /// <summary>The sprite; a soft round dot without one.</summary>
    public Texture? Texture { get; init; }

    public bool Additive { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);

    public (float Min, float Max) Speed { get; init; } = (1f, 1f);

    /// <summary>Width in metres at birth.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Where they fly, in the object's own space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>Degrees they may stray from the direction; 180 for all around.</summary>
    public float Spread { get; init; }

    /// <summary>The size of the box round the object in which they are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward pull in metres per second squared; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost per second.</summary>
    public float Drag { get; init; }

    /// <summary>Most degrees a second that they spin by.</summary>
    public float Spin { get; init; }

    /// <summary>Draws each as a streak as long as it flies in so many seconds: rain, sparks.</summary>
    public float Streak { get; init; }

    /// <summary>They are not drawn under a roof: rain, snow.</summary>
    public bool OutdoorsOnly { get; init; }

    public Colour Colour { get; init; } = Colour.White;

    /// <summary>The colour at death; without one they fade out.</summary>
    public Colour? EndColour { get; init; }
}

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>Throws out particles. They are only for the eye, so they are moved only when someone asks to see them.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    const float LongestStep = 0.05f;

    readonly List<Particle> particles = [];
    Dice? dice;
    double startedAt;
    double stopsAt = double.MinValue;
    double simulatedTo;
    float owed;
    int burstOwed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlayOnEnable { get; set; } = true;

    public bool IsPlaying => IsLive && Time.Elapsed < stopsAt;

    public override Bounds Bounds
    {
        get
        {
            float life = Style.Lifetime.Max;
            float reach =
                Style.Speed.Max * life + MathF.Abs(Style.Gravity) * life * life * 0.5f + Style.Size.Max * MathF.Max(1f, Style.Growth);
            return Bounds.Around(Position, new Vector3(Style.Area.Length())).Grown(reach);
        }
    }

    public void Play()
    {
        if (IsPlaying)
            return;
        startedAt = Time.Elapsed;
        stopsAt = startedAt + (Style.Rate > 0f ? Style.Duration : MathF.Min(Style.Duration, Style.Lifetime.Max));
        burstOwed = Style.Burst;
    }

    /// <summary>Makes no more particles; those in the air live on.</summary>
    public void Stop() => stopsAt = Math.Min(stopsAt, Time.Elapsed);

    public void Clear() => particles.Clear();

    /// <summary>The particles as they are now, in the world.</summary>
    public ReadOnlySpan<Particle> CatchUp()
    {
        double oldest = Time.Elapsed - Style.Lifetime.Max;
        if (simulatedTo < oldest)
        {
            particles.Clear();
            simulatedTo = oldest;
            burstOwed = startedAt < oldest ? 0 : burstOwed;
        }
        while (simulatedTo < Time.Elapsed)
        {
            double next = Math.Min(simulatedTo + LongestStep, Time.Elapsed);
            float step = (float)(next - simulatedTo);
            simulatedTo = next;
            if (next >= startedAt)
                Emit(next < stopsAt ? step : 0f);
            Move(step);
        }
        return CollectionsMarshal.AsSpan(particles);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    void Emit(float seconds)
    {
        owed += burstOwed + Style.Rate * seconds;
        burstOwed = 0;
        for (; owed >= 1f; owed--)
            particles.Add(NewParticle(dice ??= new Dice(StageIndex + Time.Frame)));
    }

    Particle NewParticle(Dice draw)
    {
        var spot = new Vector3(draw.Between(-0.5f, 0.5f), draw.Between(-0.5f, 0.5f), draw.Between(-0.5f, 0.5f)) * Style.Area;
        float along = draw.Between(MathEx.Cos(Style.Spread), 1f);
        var heading = Euler.Of(0f, 0f, draw.Between(0f, 360f)).Turn(new Vector3(MathF.Sqrt(MathF.Max(0f, 1f - along * along)), 0f, along));
        return new Particle
        {
            Position = Position + Rotation.Turn(spot),
            Velocity = (Rotation * Euler.Look(Style.Direction)).Turn(heading) * draw.Between(Style.Speed.Min, Style.Speed.Max),
            Size = draw.Between(Style.Size.Min, Style.Size.Max),
            Spin = draw.Between(-Style.Spin, Style.Spin),
            Lifetime = draw.Between(Style.Lifetime.Min, Style.Lifetime.Max),
        };
    }

    void Move(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity.Y -= Style.Gravity * seconds;
            particle.Velocity *= MathF.Max(0f, 1f - Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }
}
