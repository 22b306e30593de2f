namespace Fogline.Engine;

/// <summary>
/// How a burst throws its particles. Lengths are in the object's units; a pair is the range each particle draws from.
/// </summary>
public sealed record BurstStyle
{
    public required IReadOnlyList<string> Pictures { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Blend Blend { get; init; }
    public int Count { get; init; } = 12;

    /// <summary>The births are spread over this many seconds.</summary>
    public float Duration { get; init; }

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Life { get; init; } = new(0.5f, 0.8f);
    public Vector2 Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Vector2 Heading { get; init; } = new(0, 360);

    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Degrees a second.</summary>
    public Vector2 Spin { get; init; }

    /// <summary>The size at death, as a share of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    public float Gravity { get; init; }

    /// <summary>How quickly the throw dies away, per second.</summary>
    public float Drag { get; init; }
}

/// <summary>One handful of particles, thrown when the component is created or told to <see cref="Play"/>.</summary>
public sealed class ParticleBurst(BurstStyle style) : Visual
{
    /// <summary>The last share of its life, over which a particle fades.</summary>
    private const float FadeShare = 0.35f;

    private readonly Particle[] particles = new Particle[style.Count];
    private float age;

    /// <summary>Keeps flying while the time scale is 0, as interface bursts should.</summary>
    public bool Unscaled { get; init; }

    public bool IsPlaying => age < style.Duration + style.Life.Y;

    public void Play()
    {
        Random random = Dice.Ornament;
        age = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            particles[i] = new Particle(
                Art.Get(style.Pictures[i % style.Pictures.Count]), style.Colors[random.Next(style.Colors.Count)],
                Born: style.Duration * i / particles.Length, Life: Pick(style.Life),
                Origin: style.Area * new Vector2(random.Between(-0.5f, 0.5f), random.Between(-0.5f, 0.5f)),
                Velocity: Maths.Direction(Pick(style.Heading)) * Pick(style.Speed), Pick(style.Size), Pick(style.Spin));
        }

        float Pick(Vector2 range) => random.Between(range.X, range.Y);
    }

    protected override void OnCreate() => Play();

    protected override void OnFrame() => age += Unscaled ? Clock.FrameSeconds : Clock.Delta;

    protected internal override void Draw(Painter painter)
    {
        foreach (ref readonly Particle particle in particles.AsSpan())
        {
            float time = age - particle.Born, share = time / particle.Life;
            if (particle.Picture is not { } picture || share is < 0 or >= 1) continue;

            float thrown = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * time)) / style.Drag : time;
            Vector2 place = particle.Origin + particle.Velocity * thrown - Vector2.UnitY * (style.Gravity * time * time / 2);
            Matrix3x2 placement = Matrix3x2.CreateScale(particle.Size / picture.Size.X * Maths.Lerp(1, style.EndScale, share))
                * Matrix3x2.CreateRotation(particle.Spin * time * Maths.DegreesToRadians) * Matrix3x2.CreateTranslation(place);
            Color color = particle.Color.Faded(Maths.Clamp01((1 - share) / FadeShare));
            painter.Add(new Quad(picture, Rect.Around(default, picture.Size), Rect.Unit, color, style.Blend),
                style.Size.Y / picture.Size.X, placement);
        }
    }

    private readonly record struct Particle(
        Picture? Picture, Color Color, float Born, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Spin);
}
