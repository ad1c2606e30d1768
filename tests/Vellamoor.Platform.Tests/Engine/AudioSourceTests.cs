/*
 * Checks how a behaviour that plays clips reports its state and what the silent audio output
 * records of it. The tests build a world on a virtual clock, put a source on an object, advance
 * frames, then compare the source's isPlaying with the output's Played list, so that sound is
 * judged without a device.
 */
namespace Vellamoor.Platform.Tests.Engine;

public sealed class AudioSourceTests
{
    private static readonly AudioClip Chime = new("Chime", 0.5f, 22050, () => new float[11025]);

    /// <summary>
    /// The cast relies on the fixture's world options naming no audio output; a world that came
    /// with another kind would fail here with an InvalidCastException.
    /// </summary>
    private static (EngineFixture F, SilentAudioOutput Output) Fixture()
    {
        var f = new EngineFixture();
        return (f, (SilentAudioOutput)f.World.Audio);
    }

    [Fact]
    public void SettingsMadeBeforeAttachingAreKept()
    {
        (EngineFixture f, SilentAudioOutput output) = Fixture();
        var source = new AudioSource { clip = Chime, mute = true, volume = 2f, playOnAwake = true };
        f.World.CreateObject("Speaker").AddBehaviour(source);
        Assert.True(source.mute);
        // A volume of 2 set before attaching reads back as 1, so the value is held to an upper
        // bound of 1.
        Assert.Equal(1f, source.volume);
        Assert.True(source.isPlaying);
        Assert.Single(output.Played, p => p.Clip == "Chime" && p.Muted);
    }

    [Fact]
    public void PlayRestartsMutedSourcesKeepPlayingAndStopRewinds()
    {
        (EngineFixture f, SilentAudioOutput output) = Fixture();
        AudioSource source = f.World.CreateObject("Speaker").AddComponent<AudioSource>();
        source.Play();
        // Without a clip, Play has no effect and leaves no record.
        Assert.False(source.isPlaying);
        Assert.Empty(output.Played);

        source.clip = Chime;
        source.Play();
        f.Host.Run(0.3);
        source.mute = true;
        source.Play();
        f.Host.Run(0.3);
        // The clip lasts 0.5 s. By now 0.6 s have passed since the first Play but just 0.3 s since
        // the second, so a Play that did not restart would have ended.
        Assert.True(source.isPlaying, "a restart plays the whole clip again, muted or not");
        Assert.Equal(2, output.Played.Count);

        source.Stop();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void TheSilentOutputKeepsARecordOfTheLatestPlaysOnlyAndForgetsDestroyedSources()
    {
        (EngineFixture f, SilentAudioOutput output) = Fixture();
        for (int i = 0; i < 3 * SilentAudioOutput.RecordLength; i++)
        {
            AudioSource source = f.World.CreateObject($"Speaker{i}").AddComponent<AudioSource>();
            source.clip = Chime;
            source.Play();
            // Destroying is carried out by the frame that follows, so each round leaves one more
            // dead source for the output to drop.
            f.World.Destroy(source.gameObject);
            f.Host.Frame();
        }

        Assert.Equal(SilentAudioOutput.RecordLength, output.Played.Count);
        Assert.Equal($"Speaker{(3 * SilentAudioOutput.RecordLength) - 1}", output.Played[^1].Source);
        Assert.True(output.TrackedSources <= SilentAudioOutput.RecordLength, $"{output.TrackedSources} sources tracked");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DisabledOrInactiveSourceWarnsAndStaysSilent(bool inactive)
    {
        (EngineFixture f, SilentAudioOutput output) = Fixture();
        AudioSource source = f.World.CreateObject("Speaker").AddComponent<AudioSource>();
        source.clip = Chime;
        if (inactive)
        {
            source.gameObject.SetActive(false);
        }
        else
        {
            source.enabled = false;
        }

        // Play is called while the source cannot sound; the refusal shows up as a single log line,
        // not an exception.
        source.Play();
        Assert.False(source.isPlaying);
        Assert.Empty(output.Played);
        Assert.Single(f.Log.Lines);
    }
}
