using Raylib_cs;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Audio;

/// <summary>
/// Audio sources heard through raylib. Each clip becomes one sound; each source plays its own alias of it, so sources
/// overlap. Looping sources are restarted when they end.
/// </summary>
internal sealed class RaylibAudioOutput : IAudioOutput, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _clips = [];
    private readonly Dictionary<AudioSource, (AudioClip Clip, Sound Alias)> _voices = [];
    private readonly HashSet<AudioSource> _looping = [];
    private readonly List<AudioSource> _ended = [];

    private RaylibAudioOutput()
    {
    }

    /// <summary>Opens the audio device; without one the game plays silently, with one log line saying so.</summary>
    public static IAudioOutput Create(Action<string> log)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log("Audio device unavailable; playing silently");
            return new SilentAudioOutput();
        }

        return new RaylibAudioOutput();
    }

    public void Play(AudioSource source)
    {
        if (Voice(source) is not { } alias)
        {
            return;
        }

        Raylib.SetSoundVolume(alias, Volume(source));
        Raylib.StopSound(alias);
        Raylib.PlaySound(alias);
        if (source.loop)
        {
            _looping.Add(source);
        }
        else
        {
            _looping.Remove(source);
        }
    }

    public void Stop(AudioSource source)
    {
        _looping.Remove(source);
        if (_voices.TryGetValue(source, out var voice))
        {
            Raylib.StopSound(voice.Alias);
        }
    }

    public bool IsPlaying(AudioSource source) =>
        _looping.Contains(source) || (_voices.TryGetValue(source, out var voice) && Raylib.IsSoundPlaying(voice.Alias));

    public void Refresh(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var voice))
        {
            Raylib.SetSoundVolume(voice.Alias, Volume(source));
        }
    }

    /// <summary>Once a frame: restarts looping sources whose sound has ended.</summary>
    public void Update()
    {
        foreach (AudioSource source in _looping)
        {
            if (!source.loop || !_voices.TryGetValue(source, out var voice) || voice.Clip != source.clip)
            {
                _ended.Add(source);
            }
            else if (!Raylib.IsSoundPlaying(voice.Alias))
            {
                Raylib.PlaySound(voice.Alias);
            }
        }

        foreach (AudioSource source in _ended)
        {
            _looping.Remove(source);
        }

        _ended.Clear();
    }

    public void Dispose()
    {
        foreach (var voice in _voices.Values)
        {
            Raylib.UnloadSoundAlias(voice.Alias);
        }

        foreach (Sound sound in _clips.Values)
        {
            Raylib.UnloadSound(sound);
        }

        _voices.Clear();
        _clips.Clear();
        Raylib.CloseAudioDevice();
    }

    private static float Volume(AudioSource source) => source.mute ? 0f : source.volume;

    private Sound? Voice(AudioSource source)
    {
        AudioClip? clip = source.clip;
        if (clip is null)
        {
            return null;
        }

        if (_voices.TryGetValue(source, out var voice))
        {
            if (voice.Clip == clip)
            {
                return voice.Alias;
            }

            Raylib.StopSound(voice.Alias);
            Raylib.UnloadSoundAlias(voice.Alias);
            _voices.Remove(source);
        }

        if (Load(clip) is not { } sound)
        {
            return null;
        }

        Sound alias = Raylib.LoadSoundAlias(sound);
        _voices[source] = (clip, alias);
        return alias;
    }

    private unsafe Sound? Load(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out Sound sound))
        {
            return sound;
        }

        float[] samples = clip.Samples;
        if (samples.Length == 0)
        {
            return null;
        }

        fixed (float* data = samples)
        {
            // raylib copies the samples into its own buffer, so the managed array may move afterwards.
            sound = Raylib.LoadSoundFromWave(new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = 1,
                Data = data,
            });
        }

        _clips[clip] = sound;
        return sound;
    }
}
