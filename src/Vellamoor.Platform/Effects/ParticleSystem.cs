using System.Numerics;

namespace Vellamoor.Platform;

/// <summary>One live particle, in the effect's local space.</summary>
public struct Particle
{
    public Vector2 position;
    public Vector2 velocity;
    public float age;
    public float lifetime;
    public float size;
    public float rotation;
    public Color color;
}

/// <summary>
/// A particle effect. The engine simulates it (emission per second, start values for new particles, a cone of
/// directions, gravity); the host only draws the live particles with the main texture or a soft dot.
/// </summary>
public sealed class ParticleSystem : Behaviour, IEvaluated
{
    private Particle[] _particles = new Particle[64];
    private int _count;
    private float _emitCarry;

    /// <summary>Only particles born after a change take the new colour, as in the engine.</summary>
    public Color startColor = Color.white;
    public float startSpeed = 100f;
    public float startLifetime = 1f;
    public float startSize = 24f;

    /// <summary>Particles per second.</summary>
    public float emissionRate = 10f;
    public int maxParticles = 200;
    public Sprite? mainTexture;
    public bool playOnAwake = true;

    /// <summary>Direction of emission in degrees (90 is up) and the spread around it.</summary>
    public float direction = 90f;
    public float spread = 30f;

    /// <summary>Half extent of the emitting area around the pivot.</summary>
    public Vector2 emitArea = new(10f, 10f);
    public float gravity;

    /// <summary>Size at the end of life as a fraction of the start size.</summary>
    public float endSizeFactor = 0.3f;

    /// <summary>How far a new particle may be turned either way, in degrees; 180 or more turns it any way at all.</summary>
    public float rotationSpread = 180f;

    /// <summary>Alpha fades out over the last part of life.</summary>
    public bool fadeOut = true;

    public bool isPlaying { get; private set; }

    public int particleCount => _count;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play()
    {
        isPlaying = true;
    }

    /// <summary>Stops emitting; live particles finish their lifetime.</summary>
    public void Stop() => isPlaying = false;

    public void Clear()
    {
        _count = 0;
        _emitCarry = 0f;
    }

    /// <summary>Emits a number of particles at once.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Spawn();
        }
    }

    protected internal override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    internal override void OnObjectDeactivated()
    {
        isPlaying = false;
        Clear();
    }

    void IEvaluated.Evaluate(float deltaTime)
    {
        for (int i = 0; i < _count; i++)
        {
            ref Particle p = ref _particles[i];
            p.age += deltaTime;
            if (p.age >= p.lifetime)
            {
                _particles[i] = _particles[_count - 1];
                _count--;
                i--;
                continue;
            }

            p.velocity.Y -= gravity * deltaTime;
            p.position += p.velocity * deltaTime;
        }

        if (!isPlaying || emissionRate <= 0f)
        {
            return;
        }

        _emitCarry += emissionRate * deltaTime;
        while (_emitCarry >= 1f)
        {
            _emitCarry -= 1f;
            Spawn();
        }
    }

    private void Spawn()
    {
        int cap = Math.Max(1, maxParticles);
        if (_count >= cap)
        {
            return;
        }

        if (_count == _particles.Length)
        {
            Array.Resize(ref _particles, Math.Min(cap, _particles.Length * 2));
        }

        GameRandom random = World.EffectsRandom;
        float angle = (direction + random.Range(-spread, spread)) * MathF.PI / 180f;
        _particles[_count++] = new Particle
        {
            position = new Vector2(random.Range(-emitArea.X, emitArea.X), random.Range(-emitArea.Y, emitArea.Y)),
            velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * startSpeed,
            lifetime = Math.Max(0.01f, startLifetime),
            size = startSize,
            rotation = rotationSpread >= 180f ? random.Range(0f, 360f) : random.Range(-rotationSpread, rotationSpread),
            color = startColor,
        };
    }
}

/// <summary>A light; the host draws it as a soft glow whose strength follows the intensity.</summary>
public sealed class Light : Behaviour
{
    public float intensity = 1f;
    public Color color = new(1f, 0.75f, 0.4f, 1f);
    public float range = 300f;
}
