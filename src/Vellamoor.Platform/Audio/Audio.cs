using System.Diagnostics.CodeAnalysis;

namespace Vellamoor.Platform;

/// <summary>
/// A sound as mono PCM samples (−1..1), made on first use by the game's synthesizer, once even when a host prepares it
/// on another thread.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<float[]> _samples;

    public AudioClip(string name, float lengthSeconds, int sampleRate, Func<float[]> synthesize)
    {
        Name = name;
        Length = lengthSeconds;
        SampleRate = sampleRate;
        _samples = new Lazy<float[]>(synthesize, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public float Length { get; }
    public int SampleRate { get; }

    public float[] Samples => _samples.Value;

    public override string ToString() => Name;
}

/// <summary>Where audio sources are heard: raylib in the window, silence (with a record) elsewhere.</summary>
public interface IAudioOutput
{
    /// <summary>Starts the source's clip from the beginning, even if it is playing.</summary>
    void Play(AudioSource source);

    /// <summary>Stops and rewinds.</summary>
    [SuppressMessage("Naming", "CA1716:Identifiers should not match keywords", Justification = "Stop is a keyword of Visual Basic only; the engine is used from C#.")]
    void Stop(AudioSource source);

    bool IsPlaying(AudioSource source);

    /// <summary>Called when the source's mute or volume changes while it may be playing.</summary>
    void Refresh(AudioSource source);
}

/// <summary>
/// A sound player on a scene object. Playing on a disabled or inactive source warns and stays silent; muting silences it
/// while playback goes on.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private bool _mute;
    private float _volume = 1f;

    public AudioClip? clip;
    public bool loop;
    public bool playOnAwake;

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            if (IsAttached)
            {
                World.Audio.Refresh(this);
            }
        }
    }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (IsAttached)
            {
                World.Audio.Refresh(this);
            }
        }
    }

    public bool isPlaying => clip is not null && IsAttached && World.Audio.IsPlaying(this);

    public void Play()
    {
        if (!isActiveAndEnabled)
        {
            World.Log.Error("Can not play a disabled audio source");
            return;
        }

        if (clip is not null)
        {
            World.Audio.Play(this);
        }
    }

    public void Stop() => World.Audio.Stop(this);

    protected internal override void OnEnable()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected internal override void OnDisable() => World.Audio.Stop(this);
}

/// <summary>What a silent output heard: a clip started on a source at an unscaled time.</summary>
public readonly record struct PlayedSound(string Clip, string Source, double At, bool Muted);

/// <summary>
/// No device: nothing is heard, but plays are recorded and a source counts as playing for its clip's length (looping
/// sources until stopped), so the game behaves as it would with sound.
/// </summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    /// <summary>How many of the latest plays are kept: plenty for a test to look back on, bounded for a long run.</summary>
    public const int RecordLength = 1024;

    private readonly Dictionary<AudioSource, double> _startedAt = [];
    private readonly List<PlayedSound> _played = [];
    private readonly List<AudioSource> _gone = [];

    /// <summary>The latest plays, oldest first, at most <see cref="RecordLength"/>.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Sources whose start time is kept (for <see cref="IsPlaying"/>).</summary>
    public int TrackedSources => _startedAt.Count;

    public void Play(AudioSource source)
    {
        double now = source.World.Time.unscaledTime;
        if (_startedAt.Count >= RecordLength)
        {
            ForgetDestroyedSources();
        }

        _startedAt[source] = now;
        if (_played.Count >= RecordLength)
        {
            _played.RemoveAt(0);
        }

        _played.Add(new PlayedSound(source.clip!.Name, source.gameObject.Path, now, source.mute));
    }

    private void ForgetDestroyedSources()
    {
        _gone.AddRange(_startedAt.Keys.Where(s => s.Destroyed));
        foreach (AudioSource source in _gone)
        {
            _startedAt.Remove(source);
        }

        _gone.Clear();
    }

    public void Stop(AudioSource source) => _startedAt.Remove(source);

    public bool IsPlaying(AudioSource source)
    {
        if (!_startedAt.TryGetValue(source, out double start) || source.clip is null)
        {
            return false;
        }

        return source.loop || source.World.Time.unscaledTime - start < source.clip.Length;
    }

    public void Refresh(AudioSource source)
    {
    }
}
