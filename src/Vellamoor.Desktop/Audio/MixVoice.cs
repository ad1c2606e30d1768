namespace Vellamoor.Desktop.Audio;

/// <summary>
/// One sound playing in the mixer: its samples, where it is, and two smoothed levels: the source's volume (ramped, so a
/// mute is no step) and a fade that opens on start and closes on stop.
/// </summary>
internal sealed class MixVoice
{
    public object? Owner { get; private set; }
    public bool Sounding => Owner is not null;

    /// <summary>Stopped by the game and fading out; it no longer counts as playing.</summary>
    public bool Stopping { get; private set; }

    public bool Loop { get; private set; }
    public long Serial { get; private set; }

    private float[] _samples = [];
    private int _position;
    private float _gain;
    private float _targetGain;
    private float _gainStep;
    private float _fade;
    private float _fadeStep;

    public void Start(object owner, float[] samples, float gain, bool loop, int fadeInFrames, long serial)
    {
        Owner = owner;
        _samples = samples;
        _position = 0;
        _gain = _targetGain = gain;
        _gainStep = 0f;
        Loop = loop;
        Stopping = false;
        Serial = serial;
        _fade = 0f;
        _fadeStep = 1f / Math.Max(1, fadeInFrames);
    }

    public void FadeOut(int frames)
    {
        Stopping = true;
        _fadeStep = -Math.Max(_fade, 1e-3f) / Math.Max(1, frames);
    }

    public void SetGain(float gain, int rampFrames)
    {
        _targetGain = gain;
        _gainStep = Math.Abs(gain - _gain) / Math.Max(1, rampFrames);
    }

    /// <summary>Adds this voice into the buffer; frees itself at the end of a one-shot or of a fade-out.</summary>
    public void MixInto(Span<float> output)
    {
        float[] samples = _samples;
        for (int i = 0; i < output.Length; i++)
        {
            if (_position >= samples.Length)
            {
                if (!Loop || samples.Length == 0)
                {
                    Free();
                    return;
                }

                _position = 0;
            }

            if (_gain != _targetGain)
            {
                _gain = _gain < _targetGain ? Math.Min(_targetGain, _gain + _gainStep) : Math.Max(_targetGain, _gain - _gainStep);
            }

            _fade += _fadeStep;
            if (_fade >= 1f)
            {
                _fade = 1f;
                _fadeStep = 0f;
            }
            else if (_fade <= 0f)
            {
                Free();
                return;
            }

            output[i] += samples[_position++] * _gain * _fade;
        }
    }

    private void Free()
    {
        Owner = null;
        _samples = [];
        Stopping = false;
    }
}
