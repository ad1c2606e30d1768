namespace Vellamoor.Desktop.Audio;

/// <summary>
/// The game's own mix: every sound is summed here into one mono stream, scaled by a master level and passed through a
/// soft clip, so overlapping effects over the music never reach full scale. Nothing is ever cut: a stop fades out, a
/// start fades in, and playing a sound again while it still sounds starts a second voice beside the first.
/// The game thread calls Play, Stop and SetGain; the audio thread calls Mix. One lock keeps them apart.
/// </summary>
internal sealed class SoundMixer
{
    /// <summary>Master level: the effects' loudest moments land near −23 LUFS and a busy overlap stays under the knee.</summary>
    public const float MasterGain = 0.7f;

    /// <summary>Below the knee the soft clip passes the signal unchanged; above it, it bends smoothly towards the ceiling.</summary>
    public const float Knee = 0.6f;

    /// <summary>The mix never passes this (−1 dBFS).</summary>
    public const float Ceiling = 0.89f;

    /// <summary>A sound still playing keeps this many voices; the oldest of them fades out when another one starts.</summary>
    private const int VoicesPerOwner = 2;

    private readonly MixVoice[] _voices;
    private readonly object _gate = new();
    private readonly int _rate;
    private long _serial;

    public SoundMixer(int rate, int voices = 48)
    {
        _rate = rate;
        _voices = new MixVoice[voices];
        for (int i = 0; i < voices; i++)
        {
            _voices[i] = new MixVoice();
        }
    }

    public int Rate => _rate;

    /// <summary>
    /// Starts a sound from its beginning. An effect already playing goes on beside it; a loop that restarts fades over
    /// into its new start instead, since two copies of the tune would clash.
    /// </summary>
    public void Play(object owner, float[] samples, float gain, bool loop)
    {
        lock (_gate)
        {
            if (loop)
            {
                FadeOutOwner(owner, Frames(0.06f));
            }
            else
            {
                KeepRoomFor(owner);
            }

            MixVoice voice = FreeVoice();
            voice.Start(owner, samples, gain, loop, Frames(loop ? 0.06f : 0.002f), ++_serial);
        }
    }

    /// <summary>Stops every voice of the owner with a short fade: a few milliseconds for an effect, longer for a loop.</summary>
    public void Stop(object owner, float fadeSeconds)
    {
        lock (_gate)
        {
            FadeOutOwner(owner, Frames(fadeSeconds));
        }
    }

    /// <summary>Changes the level of the owner's voices over a few milliseconds (volume, mute).</summary>
    public void SetGain(object owner, float gain)
    {
        lock (_gate)
        {
            foreach (MixVoice voice in _voices)
            {
                if (voice.Owner == owner)
                {
                    voice.SetGain(gain, Frames(0.005f));
                }
            }
        }
    }

    /// <summary>True while a voice of the owner plays and has not been stopped.</summary>
    public bool IsPlaying(object owner)
    {
        lock (_gate)
        {
            foreach (MixVoice voice in _voices)
            {
                if (voice.Owner == owner && !voice.Stopping)
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Fills the buffer with the next stretch of the mix: exact zeros when nothing sounds.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            foreach (MixVoice voice in _voices)
            {
                if (voice.Sounding)
                {
                    voice.MixInto(output);
                }
            }
        }

        for (int i = 0; i < output.Length; i++)
        {
            output[i] = SoftClip(output[i] * MasterGain);
        }
    }

    /// <summary>Linear up to the knee, then a tanh bend whose slope matches at the knee and which never reaches the ceiling.</summary>
    public static float SoftClip(float x)
    {
        float magnitude = MathF.Abs(x);
        if (magnitude <= Knee)
        {
            return x;
        }

        const float range = Ceiling - Knee;
        float bent = Knee + (range * MathF.Tanh((magnitude - Knee) / range));
        return MathF.CopySign(bent, x);
    }

    private int Frames(float seconds) => Math.Max(1, (int)(seconds * _rate));

    private void FadeOutOwner(object owner, int frames)
    {
        foreach (MixVoice voice in _voices)
        {
            if (voice.Owner == owner && !voice.Stopping)
            {
                voice.FadeOut(frames);
            }
        }
    }

    /// <summary>Leaves at most one other voice of the owner sounding, fading out the older ones.</summary>
    private void KeepRoomFor(object owner)
    {
        while (true)
        {
            int count = 0;
            MixVoice? oldest = null;
            foreach (MixVoice voice in _voices)
            {
                if (voice.Owner == owner && !voice.Stopping)
                {
                    count++;
                    if (oldest is null || voice.Serial < oldest.Serial)
                    {
                        oldest = voice;
                    }
                }
            }

            if (count < VoicesPerOwner || oldest is null)
            {
                return;
            }

            oldest.FadeOut(Frames(0.005f));
        }
    }

    /// <summary>A free voice; when all are busy, the oldest one is taken over (it had the longest to fade).</summary>
    private MixVoice FreeVoice()
    {
        MixVoice oldest = _voices[0];
        foreach (MixVoice voice in _voices)
        {
            if (!voice.Sounding)
            {
                return voice;
            }

            if (voice.Serial < oldest.Serial)
            {
                oldest = voice;
            }
        }

        return oldest;
    }
}
