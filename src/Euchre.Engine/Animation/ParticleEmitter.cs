using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using SkiaSharp;

namespace Euchre.Engine.Animation;

/// <summary>Throws small pictures from random points of its rectangle. A pair of numbers is a random range.</summary>
public sealed class ParticleEmitter(params Sprite?[] sprites) : Node, IUpdatable
{
    private readonly List<Particle> particles = [];
    private float owed;
    private int shownCount;

    /// <summary>How many are thrown at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second while it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) ParticleSize { get; init; } = (20, 20);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) SpinSpeed { get; init; }

    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Whether particles tumble like paper; otherwise they grow and shrink like sparks.</summary>
    public bool Flutters { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    /// <summary>Where the particles are: each turns and scales within a circle about its centre.</summary>
    private protected override Rect? Reach
    {
        get
        {
            if (particles.Count == 0)
            {
                return null;
            }

            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var particle in particles)
            {
                (min, max) = (Vector2.Min(min, particle.Position), Vector2.Max(max, particle.Position));
            }

            var radius = new Vector2(ParticleSize.Max * 0.75f);
            return new Rect(min - radius, max - min + 2 * radius);
        }
    }

    public void Play()
    {
        IsPlaying = true;
        owed = Burst;
        particles.EnsureCapacity(Burst + (int)(Rate * Lifetime.Max) + 2);
    }

    /// <summary>Stops throwing; what is in the air flies on.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    void IUpdatable.OnUpdate()
    {
        // After a long frame, such as one that ends a rest unseen, what would have died by now is not thrown at all.
        var seconds = Runtime.DeltaTime;
        for (owed += IsPlaying ? Rate * Math.Min(seconds, Lifetime.Max) : 0; IsPlaying && owed >= 1; owed--)
        {
            particles.Add(Throw(Runtime.Decoration));
        }

        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * seconds) - Vector2.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    double IUpdatable.NextUpdateAt => IsPlaying || particles.Count > 0 ? 0 : double.PositiveInfinity;

    private protected override bool Restyle(ChangedAreas changes, Matrix3x2 own, SKRectI area)
    {
        // Particles move in every frame in which there are any.
        var isChanged = particles.Count > 0 || shownCount > 0;
        shownCount = particles.Count;
        return isChanged;
    }

    private protected override void Draw(Painter painter, Matrix3x2 world, Color tint)
    {
        foreach (var particle in particles)
        {
            var age = particle.Age / particle.Lifetime;
            var scale = Flutters
                ? new Vector2(1, MathF.Cos(float.DegreesToRadians(particle.Angle * 2.3f)))
                : new Vector2(MathF.Sin(age * MathF.PI));
            var place = Matrix3x2.CreateScale(scale * particle.Size / ParticleSize.Max)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            if (particle.Sprite is { } sprite)
            {
                var size = sprite.Size * (ParticleSize.Max / Math.Max(sprite.Size.X, sprite.Size.Y));
                var color = tint * particle.Color.WithAlpha(particle.Color.A * Math.Min(1, (1 - age) * 4));
                painter.Transform = place * world;
                painter.DrawSprite(sprite, new Rect(-size / 2, size), color);
            }
        }
    }

    private Particle Throw(RandomSource random)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(random.Range(Direction.Min, Direction.Max)));
        return new Particle
        {
            Sprite = sprites[random.Range(0, sprites.Length)],
            Color = Colors[random.Range(0, Colors.Length)],
            Position = Rect.Min + Rect.Size * new Vector2(random.Value(), random.Value()),
            Velocity = new Vector2(cos, sin) * random.Range(Speed.Min, Speed.Max),
            Size = random.Range(ParticleSize.Min, ParticleSize.Max),
            Angle = random.Range(0f, 360f),
            Spin = random.Range(SpinSpeed.Min, SpinSpeed.Max),
            Lifetime = random.Range(Lifetime.Min, Lifetime.Max),
        };
    }

    private struct Particle
    {
        public Sprite? Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Angle;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
