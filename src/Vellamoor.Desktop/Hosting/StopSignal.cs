using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Vellamoor.Desktop.Hosting;

/// <summary>
/// Turns Ctrl+C and a termination request into a polite stop, so the frame loop ends, the quit notice is sent and the
/// progress is saved.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _requested;

    [SuppressMessage("Reliability", "CA2000:Dispose objects before losing scope", Justification = "Both registrations are kept in the field and disposed by Dispose.")]
    public StopSignal()
    {
        _registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in _registrations)
        {
            registration.Dispose();
        }
    }

    private void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        _requested = true;
    }
}
