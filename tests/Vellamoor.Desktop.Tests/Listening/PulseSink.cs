using System.Diagnostics;

namespace Vellamoor.Desktop.Tests.Listening;

/// <summary>
/// A private PulseAudio server with one virtual sound card (a null sink) whose monitor can be recorded. Everything it
/// touches (socket, runtime and state folders, cookie, log) lives in a temp folder of its own, so several test runs on
/// one machine never meet; it runs as an ordinary per-user server even as root, and is stopped on dispose.
/// </summary>
internal sealed class PulseSink : IDisposable
{
    public const string SinkName = "vellamoor_listen";
    public const int Rate = 44100;

    private static readonly string[] Tools = ["pulseaudio", "pactl", "parec"];

    private readonly TempFolder _folder = new();
    private readonly Process _server;

    private PulseSink()
    {
        foreach (string dir in new[] { "home", "runtime", "state", "config" })
        {
            Directory.CreateDirectory(_folder.File(dir));
        }

        File.SetUnixFileMode(_folder.File("runtime"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        string config = _folder.Write("listen.pa", string.Join('\n',
            $"load-module module-native-protocol-unix auth-anonymous=1 socket={Socket}",
            $"load-module module-null-sink sink_name={SinkName} rate={Rate} format=s16le channels=2",
            $"set-default-sink {SinkName}",
            ""));
        _server = Start("pulseaudio", "-n", "-F", config, "--daemonize=no", "--exit-idle-time=-1", "--disallow-exit",
            "--use-pid-file=no", "--system=no", $"--log-target=file:{_folder.File("pulse.log")}");
    }

    /// <summary>Why the test cannot listen here, or null when it can.</summary>
    public static string? Missing()
    {
        string[] path = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
        string[] absent = [.. Tools.Where(tool => !path.Any(dir => File.Exists(Path.Combine(dir, tool))))];
        return absent.Length == 0 ? null : $"PulseAudio is not installed ({string.Join(", ", absent)} missing; tools/setup.sh installs it)";
    }

    /// <summary>Starts the server and waits until it answers.</summary>
    public static PulseSink Open()
    {
        var sink = new PulseSink();
        var until = DateTime.UtcNow.AddSeconds(15);
        while (DateTime.UtcNow < until)
        {
            if (sink._server.HasExited)
            {
                break;
            }

            using Process info = sink.Start("pactl", "info");
            if (info.WaitForExit(5000) && info.ExitCode == 0)
            {
                return sink;
            }

            Thread.Sleep(100);
        }

        string log = File.Exists(sink._folder.File("pulse.log")) ? File.ReadAllText(sink._folder.File("pulse.log")) : "(no log)";
        sink.Dispose();
        throw new InvalidOperationException("the PulseAudio server did not come up: " + log);
    }

    private string Socket => _folder.File("native");

    /// <summary>What a client needs to reach this server and nothing else (no autospawn, no files in the home folder).</summary>
    public IReadOnlyDictionary<string, string> ClientEnvironment => new Dictionary<string, string>
    {
        ["PULSE_SERVER"] = "unix:" + Socket,
        ["PULSE_RUNTIME_PATH"] = _folder.File("runtime"),
        ["PULSE_STATE_PATH"] = _folder.File("state"),
        ["PULSE_COOKIE"] = _folder.File("cookie"),
        ["XDG_RUNTIME_DIR"] = _folder.File("runtime"),
        ["XDG_CONFIG_HOME"] = _folder.File("config"),
        ["HOME"] = _folder.File("home"),
    };

    /// <summary>Starts recording the sink's monitor: 16-bit stereo at 44.1 kHz, as the virtual card plays it.</summary>
    public MonitorRecording Record() =>
        new(Start("parec", $"--device={SinkName}.monitor", "--format=s16le", $"--rate={Rate}", "--channels=2", "--raw", "--latency-msec=30"));

    public Process Start(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        foreach ((string key, string value) in ClientEnvironment)
        {
            start.Environment[key] = value;
        }

        Process process = Process.Start(start)!;
        process.StandardInput.Close();
        if (program != "parec")
        {
            // Nothing reads these; drained so a chatty process never blocks on a full pipe.
            _ = process.StandardOutput.ReadToEndAsync();
        }

        _ = process.StandardError.ReadToEndAsync();
        return process;
    }

    public void Dispose()
    {
        try
        {
            if (!_server.HasExited)
            {
                _server.Kill(entireProcessTree: true);
                _server.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
        }

        _server.Dispose();
        _folder.Dispose();
    }
}
