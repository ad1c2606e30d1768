using System.Diagnostics.CodeAnalysis;
using System.Collections.Concurrent;

namespace Vellamoor.Platform.Ads;

/// <summary>
/// The thread the stand-in networks raise their events on, as real SDKs call back from threads of their own. The
/// caller waits for each raise to finish, so the events reach the main-thread queue in a fixed order and a seeded run
/// repeats exactly.
/// </summary>
internal static class SdkCallbackThread
{
    private static readonly BlockingCollection<(Action Work, ManualResetEventSlim Done, Exception?[] Failure)> Work = [];

    [ThreadStatic]
    private static bool _onThread;

    static SdkCallbackThread()
    {
        var thread = new Thread(Loop) { IsBackground = true, Name = "Ad SDK callbacks" };
        thread.Start();
    }

    /// <summary>Runs the raise on the SDK thread and waits for it; a handler's failure comes back to the caller.</summary>
    public static void Raise(Action raise)
    {
        if (_onThread)
        {
            raise();
            return;
        }

        using var done = new ManualResetEventSlim();
        var failure = new Exception?[1];
        Work.Add((raise, done, failure));
        done.Wait();
        if (failure[0] is Exception e)
        {
            throw new InvalidOperationException("An ad event handler failed: " + e.Message, e);
        }
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A handler may throw anything; the failure goes back to the raising call, which logs it.")]
    private static void Loop()
    {
        _onThread = true;
        foreach ((Action work, ManualResetEventSlim done, Exception?[] failure) in Work.GetConsumingEnumerable())
        {
            try
            {
                work();
            }
            catch (Exception e)
            {
                failure[0] = e;
            }
            finally
            {
                done.Set();
            }
        }
    }
}
