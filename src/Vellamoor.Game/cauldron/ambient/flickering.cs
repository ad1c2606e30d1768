/*
 * Start keeps the light's own intensity as the base, and Update computes each frame from it, so
 * the swings never add up.
 */
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

/// <summary>Makes a light flicker around the scene's intensity, within 0.8 and 1.2 times it.</summary>
public sealed class flickering : Behaviour
{
    public float intensity;
    public float t;

    private Light? _light;

    protected override void Start()
    {
        _light = GetComponent<Light>();
        intensity = _light?.intensity ?? 0f;
    }

    protected override void Update()
    {
        if (_light is null)
        {
            return;
        }

        t += Time.deltaTime;
        // The outer sine stays within -1 and 1, so a base of 2 gives 1.6 to 2.4.
        _light.intensity = intensity + (MathF.Sin(t * (1f - MathF.Sin(t * 25f)) * 5f) * intensity / 5f);
    }
}
