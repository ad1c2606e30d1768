using System.Buffers.Binary;
using System.Diagnostics;

namespace Vellamoor.Desktop.Tests.Listening;

/// <summary>A running recording of the sink's monitor; stopping it gives the left channel as 16-bit samples.</summary>
internal sealed class MonitorRecording : IDisposable
{
    private readonly Process _recorder;
    private readonly MemoryStream _bytes = new();
    private readonly Task _copy;

    public MonitorRecording(Process recorder)
    {
        _recorder = recorder;
        _copy = recorder.StandardOutput.BaseStream.CopyToAsync(_bytes);
    }

    /// <summary>Stops the recorder and returns what it heard (both channels carry the same mono mix).</summary>
    public short[] Stop()
    {
        if (!_recorder.HasExited)
        {
            _recorder.Kill();
        }

        _recorder.WaitForExit(5000);
        _copy.Wait(TimeSpan.FromSeconds(5));
        ReadOnlySpan<byte> raw = _bytes.GetBuffer().AsSpan(0, (int)_bytes.Length);
        var left = new short[raw.Length / 4];
        for (int i = 0; i < left.Length; i++)
        {
            left[i] = BinaryPrimitives.ReadInt16LittleEndian(raw.Slice(i * 4, 2));
        }

        return left;
    }

    public void Dispose()
    {
        if (!_recorder.HasExited)
        {
            _recorder.Kill();
        }

        _recorder.Dispose();
        _bytes.Dispose();
    }
}
