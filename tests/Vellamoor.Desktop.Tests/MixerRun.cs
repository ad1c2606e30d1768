using Vellamoor.Desktop.Audio;

namespace Vellamoor.Desktop.Tests;

/// <summary>Runs the mix offline as the audio thread would: block by block, with the game's calls between blocks.</summary>
internal static class MixerRun
{
    /// <summary>Mixes `frames` frames; each action runs before the first block that starts at or after its frame.</summary>
    public static float[] Render(SoundMixer mixer, int frames, IEnumerable<(int At, Action Act)> events, int block = 512)
    {
        (int At, Action Act)[] due = [.. events.OrderBy(e => e.At)];
        float[] output = new float[frames];
        int next = 0;
        for (int start = 0; start < frames; start += block)
        {
            while (next < due.Length && due[next].At <= start)
            {
                due[next++].Act();
            }

            mixer.Mix(output.AsSpan(start, Math.Min(block, frames - start)));
        }

        return output;
    }
}
