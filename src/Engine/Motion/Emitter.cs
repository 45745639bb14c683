namespace Tovel.Engine;

/// <summary>Throws small fading pictures from random points of its rectangle: sparks, embers, petals.</summary>
public sealed class Emitter : Component
{
    // Decoration has its own dice, so that it cannot change what a seeded game draws.
    static readonly Random random = new(1);

    Particle[] particles = [];
    float owed;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public Vector2 ParticleSize { get; set; } = new(32);

    /// <summary>Particles thrown at once, each time it is shown.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, while it is shown.</summary>
    public float Rate { get; set; }

    public float Life { get; set; } = 1;
    public float Speed { get; set; } = 100;

    /// <summary>The middle of the fan of directions, in degrees; 90 is up.</summary>
    public float Direction { get; set; } = 90;

    public float Spread { get; set; } = 360;
    public float Gravity { get; set; }

    /// <summary>The most that a particle turns, in degrees a second.</summary>
    public float Spin { get; set; }

    public int Alive => particles.Count(particle => particle.Left > 0);

    /// <summary>Throws the burst again.</summary>
    public void Fire()
    {
        for (var i = 0; i < Burst; i++)
            Throw();
    }

    protected override void Created()
    {
        Node.Passive = true;
        particles = new Particle[Burst + (int)MathF.Ceiling(Rate * Life)];
        foreach (ref var particle in particles.AsSpan())
        {
            particle.Node = new("particle", Node) { AnchorMax = Vector2.Zero, Size = ParticleSize, Opacity = 0 };
            particle.Node.Add(new Picture { Sprite = Sprite, Color = Color });
        }
    }

    protected override void Shown() => Fire();

    protected override void Hidden()
    {
        foreach (ref var particle in particles.AsSpan())
            (particle.Left, particle.Node.Opacity) = (0, 0);
    }

    protected override void Update()
    {
        var delta = Clock.Delta;
        foreach (ref var particle in particles.AsSpan())
        {
            if (particle.Left <= 0)
                continue;
            particle.Left -= delta;
            particle.Velocity.Y -= Gravity * delta;
            particle.Node.Offset += particle.Velocity * delta;
            particle.Node.Rotation += particle.Spin * delta;
            var left = particle.Left / Life;
            particle.Node.Opacity = Math.Clamp(MathF.Min(left * 2.5f, (1 - left) * 12), 0, 1);
        }
        for (owed = MathF.Min(owed + Rate * delta, particles.Length); owed >= 1; owed--)
            Throw();
    }

    void Throw()
    {
        foreach (ref var particle in particles.AsSpan())
        {
            if (particle.Left > 0)
                continue;
            var (sin, cos) = float.SinCosPi((Direction + Spread * Between(-0.5f, 0.5f)) / 180);
            (particle.Left, particle.Spin) = (Life, Spin * Between(-1, 1));
            particle.Velocity = new Vector2(cos, sin) * Speed * Between(0.5f, 1);
            particle.Node.Offset = Node.Size * new Vector2(Between(0, 1), Between(0, 1));
            particle.Node.Scale = new(Between(0.55f, 1));
            return;
        }
    }

    static float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    struct Particle
    {
        public Node Node;
        public Vector2 Velocity;
        public float Left, Spin;
    }
}
