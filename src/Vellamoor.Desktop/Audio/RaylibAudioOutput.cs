using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Audio;

/// <summary>
/// Audio sources heard through raylib. The game mixes every sound itself (<see cref="SoundMixer"/>) into one raylib
/// audio stream that the audio thread pulls, so the summed output has headroom, stops fade and nothing waits on the
/// game's frames.
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>
    /// raylib's pan law gives a centred stream 0.6875 of its level on each channel; the stream's volume undoes that, so
    /// the device receives the mix as it was made (the listening test checks the level that arrives).
    /// </summary>
    private const float PanLawCompensation = 1f / 0.6875f;

    /// <summary>A one-shot stops within a few milliseconds; the looping tune fades out gently.</summary>
    private const float EffectStopFade = 0.005f;
    private const float LoopStopFade = 0.3f;

    // The stream's callback is a static native entry; one device means one live mixer.
    private static SoundMixer? s_mixer;

    private readonly SoundMixer _mixer;
    private AudioStream _stream;

    private RaylibAudioOutput(SoundMixer mixer, AudioStream stream)
    {
        _mixer = mixer;
        _stream = stream;
    }

    /// <summary>Opens the audio device; without one the game plays silently, with one log line saying so.</summary>
    public static unsafe IAudioOutput Create(Action<string> log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log("Audio device unavailable; playing silently");
            return new SilentAudioOutput();
        }

        // The tune takes about a tenth of a second to synthesize; made now, beside the boot, the menu does not stall on it.
        _ = Task.Run(() =>
        {
            foreach (AudioClip clip in Game.Art.SoundBank.All)
            {
                _ = clip.Samples;
            }
        });
        var mixer = new SoundMixer(Game.Art.Synth.Rate);
        s_mixer = mixer;
        AudioStream stream = Raylib.LoadAudioStream((uint)mixer.Rate, 32, 1);
        Raylib.SetAudioStreamCallback(stream, &FillStream);
        Raylib.SetAudioStreamVolume(stream, PanLawCompensation);
        Raylib.PlayAudioStream(stream);
        return new RaylibAudioOutput(mixer, stream);
    }

    public void Play(AudioSource source)
    {
        // Every clip is synthesized at the mix's rate; one that is not would play at the wrong pitch, so it is not played.
        if (source.clip is not { } clip || clip.SampleRate != _mixer.Rate || clip.Samples.Length == 0)
        {
            return;
        }

        _mixer.Play(source, clip.Samples, Volume(source), source.loop);
    }

    public void Stop(AudioSource source) => _mixer.Stop(source, source.loop ? LoopStopFade : EffectStopFade);

    public bool IsPlaying(AudioSource source) => _mixer.IsPlaying(source);

    public void Refresh(AudioSource source) => _mixer.SetGain(source, Volume(source));

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
        _stream = default;
        s_mixer = null;
        Raylib.CloseAudioDevice();
    }

    private static float Volume(AudioSource source) => source.mute ? 0f : source.volume;

    /// <summary>Called by raylib on its audio thread whenever the stream needs more samples.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void FillStream(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (s_mixer is { } mixer)
        {
            mixer.Mix(output);
        }
        else
        {
            output.Clear();
        }
    }
}
