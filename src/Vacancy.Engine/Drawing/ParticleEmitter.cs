using System.Numerics;
using Vacancy.Engine.Timing;

namespace Vacancy.Engine.Drawing;

/// <summary>
/// Sprite particles: bursts and a steady rate, each with a lifetime, speed, gravity, and colour and
/// size that blend from start to end over its life. Particles live in world space, so moving the
/// emitter leaves a trail. Chance comes from <see cref="Rand"/>, so a seed replays the same sparks.
/// The whole emitter sorts as one unit at its object's y.
/// </summary>
public sealed class ParticleEmitter : WorldDrawer
{
    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Life;
    }

    Particle[] _particles = new Particle[64];
    float _rateCarry;

    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second while <see cref="Emitting"/>.</summary>
    public float Rate { get; set; }
    public bool Emitting { get; set; } = true;
    public int MaxParticles { get; set; } = 500;

    public float MinLifetime { get; set; } = 1f;
    public float MaxLifetime { get; set; } = 1f;
    public float MinSpeed { get; set; } = 1f;
    public float MaxSpeed { get; set; } = 1f;

    /// <summary>Mean direction in degrees (0 = right, 90 = up) and the full spread around it.</summary>
    public float Direction { get; set; } = 90f;
    public float Spread { get; set; } = 360f;

    /// <summary>Radius around the emitter where particles are born, in world units.</summary>
    public float SpawnRadius { get; set; }

    /// <summary>World units per second squared; negative y falls.</summary>
    public Vector2 Gravity { get; set; }

    public Rgba StartColor { get; set; } = Rgba.White;
    public Rgba EndColor { get; set; } = Rgba.White.WithAlpha(0f);

    /// <summary>Particle height in world units at birth and at death; width follows the sprite.</summary>
    public float StartSize { get; set; } = 0.1f;
    public float EndSize { get; set; } = 0.1f;

    public Blend Blend { get; set; }

    public int Count { get; private set; }

    /// <summary>Emits <paramref name="count"/> particles at once.</summary>
    public void Burst(int count)
    {
        for (var i = 0; i < count && Count < MaxParticles; i++) Spawn();
    }

    public void Clear() => Count = 0;

    protected override void Update() => Step(Time.DeltaTime);

    internal void Step(float dt)
    {
        if (Emitting && Rate > 0)
        {
            _rateCarry += Rate * dt;
            while (_rateCarry >= 1f)
            {
                _rateCarry -= 1f;
                if (Count < MaxParticles) Spawn();
            }
        }
        for (var i = 0; i < Count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                // Swap the last one in; order among particles does not matter.
                _particles[i--] = _particles[--Count];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
        }
    }

    void Spawn()
    {
        if (Count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, _particles.Length * 2));
        var angle = (Direction + Rand.Range(-Spread / 2, Spread / 2)) * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var at = Transform.Position;
        if (SpawnRadius > 0)
        {
            var a = Rand.Range(0f, MathF.Tau);
            at += new Vector2(MathF.Cos(a), MathF.Sin(a)) * MathF.Sqrt((float)Rand.Value()) * SpawnRadius;
        }
        _particles[Count++] = new Particle
        {
            Position = at,
            Velocity = dir * Rand.Range(MinSpeed, MaxSpeed),
            Life = MathF.Max(1e-3f, Rand.Range(MinLifetime, MaxLifetime)),
        };
    }

    public override void Collect(WorldDrawContext context)
    {
        if (Sprite is null || Count == 0) return;
        context.Begin(this, SortingLayer, SortingOrder);
        var aspect = Sprite.PixelSize.Width / MathF.Max(1f, Sprite.PixelSize.Height);
        for (var i = 0; i < Count; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Life;
            var h = StartSize + (EndSize - StartSize) * t;
            var color = Rgba.Lerp(StartColor, EndColor, t);
            if (color.A <= 0f || h <= 0f) continue;
            context.AddSprite(Sprite, Matrix3x2.CreateTranslation(p.Position), new Vector2(h * aspect, h), false, false, color, Look.Normal, Blend);
        }
    }
}
