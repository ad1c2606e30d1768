using System.Diagnostics;

namespace Vellamoor.Tracking.Tests;

/// <summary>
/// A throwaway PostgreSQL cluster from the Debian package's programs: made in a temporary folder of its own, listening
/// only on a unix socket in that folder (no TCP port to collide with anyone), and removed again. Run as root (as CI
/// does), the server runs as the package's unprivileged "postgres" user.
/// </summary>
public sealed class PostgresCluster : IDisposable
{
    private const string User = "vellamoor";
    private readonly string _bin;
    private readonly bool _asRoot = Environment.IsPrivilegedProcess;

    private PostgresCluster(string bin, string folder)
    {
        _bin = bin;
        Folder = folder;
    }

    public string Folder { get; }

    private string Data => Path.Combine(Folder, "data");

    /// <summary>The connection string of the cluster's default database, over the socket.</summary>
    public string ConnectionString => $"Host={Folder};Port=5432;Username={User};Database=postgres;Maximum Pool Size=100;Timeout=30";

    /// <summary>Initialises and starts a cluster; <paramref name="durable"/> false skips disk flushes, which tests need not pay for.</summary>
    public static PostgresCluster Start(bool durable = false)
    {
        var cluster = new PostgresCluster(FindBin(), NewFolder());
        try
        {
            if (cluster._asRoot)
            {
                Run("chown", ["postgres:postgres", cluster.Folder]);
            }

            cluster.Pg("initdb", ["-D", cluster.Data, "-U", User, "-A", "trust", "-E", "UTF8", "--locale=C", "--no-sync"]);
            string settings = $"-c listen_addresses='' -k {cluster.Folder} -p 5432 -c max_connections=200" + (durable ? "" : " -c fsync=off -c synchronous_commit=off");
            cluster.Pg("pg_ctl", ["-D", cluster.Data, "-l", Path.Combine(cluster.Folder, "server.log"), "-w", "-t", "60", "-o", settings, "start"]);
            return cluster;
        }
        catch
        {
            cluster.Dispose();
            throw;
        }
    }

    /// <summary>A fresh schema of its own, as a connection string whose search path points at it.</summary>
    public string NewSchema()
    {
        string schema = "t_" + Guid.NewGuid().ToString("N");
        using var connection = new Npgsql.NpgsqlConnection(ConnectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"CREATE SCHEMA {schema}";
        command.ExecuteNonQuery();
        return ConnectionString + ";Search Path=" + schema;
    }

    /// <summary>
    /// A temporary folder of the cluster's own. Run as root, the server's user must reach it, so a temporary area
    /// below a folder closed to others (such as root's home) is refused with a clear message.
    /// </summary>
    private static string NewFolder()
    {
        string area = Path.GetTempPath();
        if (Environment.IsPrivilegedProcess && !OpenToOthers(area))
        {
            throw new InvalidOperationException($"The temporary folder {area} is closed to the postgres user; point TMPDIR at one it can enter.");
        }

        string folder = Path.Combine(area, "vellamoor-pg-" + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(folder);
        return folder;
    }

    private static bool OpenToOthers(string path)
    {
        for (var dir = new DirectoryInfo(path); dir is not null; dir = dir.Parent)
        {
            if (!dir.UnixFileMode.HasFlag(UnixFileMode.OtherExecute))
            {
                return false;
            }
        }

        return true;
    }

    private static string FindBin()
    {
        const string Root = "/usr/lib/postgresql";
        string? bin = Directory.Exists(Root)
            ? Directory.GetDirectories(Root).Select(d => Path.Combine(d, "bin")).Where(d => File.Exists(Path.Combine(d, "pg_ctl")))
                .OrderByDescending(d => int.TryParse(Path.GetFileName(Path.GetDirectoryName(d)), out int v) ? v : 0).FirstOrDefault()
            : null;
        return bin ?? throw new InvalidOperationException("PostgreSQL's programs are not installed (Debian package postgresql; tools/setup.sh installs it).");
    }

    private void Pg(string program, string[] args)
    {
        string path = Path.Combine(_bin, program);
        if (_asRoot)
        {
            Run("runuser", ["-u", "postgres", "--", path, .. args]);
        }
        else
        {
            Run(path, args);
        }
    }

    private static void Run(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using Process process = Process.Start(start) ?? throw new InvalidOperationException("Cannot start " + program);
        Task<string> output = process.StandardOutput.ReadToEndAsync();
        Task<string> error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(120_000))
        {
            process.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"{program} did not finish");
        }

        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', args)} failed ({process.ExitCode}): {output.Result}{error.Result}");
        }
    }

    public void Dispose()
    {
        try
        {
            if (File.Exists(Path.Combine(Data, "postmaster.pid")))
            {
                Pg("pg_ctl", ["-D", Data, "-m", "immediate", "-w", "stop"]);
            }
        }
        finally
        {
            try
            {
                Directory.Delete(Folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
