/*
 * Compares the stores by sending the same GET request to a service started afresh for each
 * combination of store and sender count, and prints one Markdown table row per run. Main goes
 * through the combinations one after another, so runs do not compete; Run starts and warms the
 * service, and Send shares the requests among concurrent workers and collects their latencies.
 * Each SQLite run gets its own file and each PostgreSQL run asks the cluster for a new schema. A
 * failed request ends the program with an exception instead of a row.
 */
using System.Diagnostics;
using System.Globalization;
using Vellamoor.Tracking;
using Vellamoor.Tracking.Tests;

namespace Vellamoor.Tracking.Benchmarks;

/// <summary>
/// Ingest over loopback: events per second that the tracking service stores with 1, 8 and 64 concurrent senders, on
/// SQLite and on PostgreSQL (a durable throwaway cluster). Each run is bounded in requests and in time.
/// </summary>
public static class Program
{
    /// <summary>
    /// Shared by all senders of a run, not sent by each: with 64 senders that is about 94 apiece.
    /// </summary>
    private const int RequestsPerRun = 6000;
    private static readonly TimeSpan RunLimit = TimeSpan.FromSeconds(30);

    // A record as large as the game's "app_opened" (about 420 bytes of JSON).
    private static readonly string Params = Uri.EscapeDataString(
        "{\"app_name\":\"Vellamoor\",\"app_id\":\"85\",\"location\":\"Home\",\"gaid\":\"38400000-8cf0-11bd-b23e-10b96e40000d\","
        + "\"app_version\":\"1.0.0\",\"device_brand\":\"LENOVO 20XW\",\"media_source\":\"Organic\",\"operator\":\"\","
        + "\"os_version\":\"Debian GNU/Linux 12 (bookworm)\",\"platform\":\"Android\",\"start_version\":\"1.0.0\"}");

    public static async Task<int> Main(string[] args)
    {
        int[] senders = [1, 8, 64];
        string folder = Directory.CreateTempSubdirectory("vellamoor-ingest-").FullName;
        // The connection limit lies well above the 64 senders, so requests do not queue inside the
        // client and inflate the latencies.
        using var client = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = 256 }) { Timeout = TimeSpan.FromSeconds(30) };
        Console.WriteLine($"{RequestsPerRun} requests per run (at most {RunLimit.TotalSeconds:0} s), {Environment.ProcessorCount} cores");
        Console.WriteLine("| store | senders | events/s | p50 ms | p99 ms |");
        Console.WriteLine("| --- | ---: | ---: | ---: | ---: |");
        try
        {
            foreach (int count in senders)
            {
                string file = Path.Combine(folder, $"ingest-{count}.db");
                await Run("SQLite", ["--Storage:SqliteFile=" + file], count, client);
            }

            using PostgresCluster cluster = PostgresCluster.Start(durable: true);
            foreach (int count in senders)
            {
                await Run("PostgreSQL", ["--ConnectionStrings:Postgres=" + cluster.NewSchema()], count, client);
            }
        }
        finally
        {
            // Pooled connections can keep the database files open after a service has stopped,
            // which on Windows would make the deletion fail.
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }

        return 0;
    }

    private static async Task Run(string store, string[] storeArgs, int senders, HttpClient client)
    {
        // Port 0 lets the system pick a free port, so the URL can only be built from the address
        // of the started service.
        await using TrackingService service = await TrackingService.StartAsync(
            ["--urls", "http://127.0.0.1:0", "--Logging:LogLevel:Default=Warning", .. storeArgs]);
        string url = service.Address + "/t/e?aid=85&event=app_opened&ua=mobile&alias=38400000-8cf0-11bd-b23e-10b96e40000d&callback=response&params=" + Params;

        // Warm the JIT, the connection pool and the database before measuring.
        await Send(client, url, senders, 50 * senders, TimeSpan.FromSeconds(10), []);

        var latencies = new List<double>(RequestsPerRun);
        var clock = Stopwatch.StartNew();
        // The rate uses the count returned, not the count asked for, so a run cut short by the
        // time limit still gives a correct figure.
        int sent = await Send(client, url, senders, RequestsPerRun, RunLimit, latencies);
        double seconds = clock.Elapsed.TotalSeconds;
        // Percentile picks by index and needs ascending order; the elapsed time was read first to
        // leave the sort out of it.
        latencies.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"| {store} | {senders} | {sent / seconds:0} | {Percentile(latencies, 0.50):0.00} | {Percentile(latencies, 0.99):0.00} |"));
    }

    /// <summary>Sends until the count is reached or the time is up, from that many senders at once; returns how many were stored.</summary>
    private static async Task<int> Send(HttpClient client, string url, int senders, int total, TimeSpan limit, List<double> latencies)
    {
        int next = 0;
        int stored = 0;
        var until = Stopwatch.StartNew();
        var gate = new Lock();
        await Task.WhenAll(Enumerable.Range(0, senders).Select(async _ =>
        {
            var own = new List<double>();
            // Each increment hands out one request number, so no two senders take the same one.
            // Each sender that stops on the count has pushed it past the total, which is why
            // successes are counted separately. The time is checked only before a request, so
            // those in flight still finish and a run can slightly outlast its limit.
            while (Interlocked.Increment(ref next) <= total && until.Elapsed < limit)
            {
                long start = Stopwatch.GetTimestamp();
                using HttpResponseMessage answer = await client.GetAsync(url);
                // An error status throws and stops this sender; WhenAll passes the exception on
                // once the other senders have finished.
                answer.EnsureSuccessStatusCode();
                own.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                Interlocked.Increment(ref stored);
            }

            // List is not safe for concurrent writes. Each sender fills its own list and merges it
            // once at the end, so the lock never delays a measured request.
            lock (gate)
            {
                latencies.AddRange(own);
            }
        }));
        return stored;
    }

    /// <summary>
    /// With 10 values, 0.50 picks index 5 and 0.99 picks index 9; the cap keeps a p of 1 inside the
    /// list, and an empty list gives 0.
    /// </summary>
    private static double Percentile(List<double> sorted, double p) => sorted.Count == 0 ? 0 : sorted[Math.Min(sorted.Count - 1, (int)(p * sorted.Count))];
}
