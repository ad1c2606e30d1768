using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

/// <summary>
/// Lets a particle fire breathe: it settles towards the scene's values, dies down after a wandering 3 to 5 seconds,
/// and flares up again once it has sunk low enough. The easing is per frame, as the fire was tuned that way.
/// </summary>
public sealed class fire_wiggle : Behaviour
{
    public float t;
    public float wiggle_t;
    public float initial_start_speed;
    public float initial_emission_rate;
    public float initial_lifetime;
    public float initial_size;

    private ParticleSystem? _fire;

    protected override void Start()
    {
        _fire = GetComponent<ParticleSystem>();
        if (_fire is null)
        {
            return;
        }

        initial_start_speed = _fire.startSpeed;
        initial_emission_rate = _fire.emissionRate;
        initial_lifetime = _fire.startLifetime;
        initial_size = _fire.startSize;
    }

    protected override void Update()
    {
        if (_fire is null)
        {
            return;
        }

        float d = Time.deltaTime;
        t += d;
        wiggle_t += d;
        float threshold = 2f - MathF.Sin(wiggle_t) + 2f;
        if (t > threshold)
        {
            _fire.emissionRate += ((0.4f * initial_emission_rate) - _fire.emissionRate) / 30f;
            _fire.startLifetime += ((0.9f * initial_lifetime) - _fire.startLifetime) / 30f;
            if (_fire.emissionRate < 0.42f * initial_emission_rate)
            {
                _fire.emissionRate = 1.1f * initial_emission_rate;
                _fire.startLifetime = 1.1f * initial_lifetime;
                _fire.startSpeed = 0.7f * initial_start_speed;
                _fire.startSize = 1.1f * initial_size;
                t = 0f;
            }
        }
        else
        {
            _fire.emissionRate += (initial_emission_rate - _fire.emissionRate) / 30f;
            _fire.startLifetime += (initial_lifetime - _fire.startLifetime) / 30f;
            _fire.startSpeed += (initial_start_speed - _fire.startSpeed) / 30f;
            _fire.startSize += (initial_size - _fire.startSize) / 30f;
        }
    }
}
