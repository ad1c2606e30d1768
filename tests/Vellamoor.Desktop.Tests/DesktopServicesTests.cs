/*
 * Checks the HTTP time-out setting, and that DesktopServices.Register fills a world's services
 * from the settings and the launch options. Settings builds an in-memory configuration and the
 * files live in a temporary folder, so nothing is read from a user's own settings.
 */
using Microsoft.Extensions.Configuration;
using Vellamoor.Desktop.Cli;
using Vellamoor.Desktop.Services;
using Vellamoor.Platform;

namespace Vellamoor.Desktop.Tests;

public sealed class DesktopServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each has its own folder,
    /// removed by Dispose.
    /// </summary>
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static IConfiguration Settings(params (string Key, string Value)[] pairs) =>
        new ConfigurationBuilder().AddInMemoryCollection(pairs.Select(p => new KeyValuePair<string, string?>(p.Key, p.Value))).Build();

    /// <summary>
    /// An absent setting gives ten seconds silently. A value that is zero, not a number or too
    /// large also gives ten, but with a line in the log.
    /// </summary>
    [Theory]
    [InlineData(null, 10.0, false)]
    [InlineData("2.5", 2.5, false)]
    [InlineData("0", 10.0, true)]
    [InlineData("soon", 10.0, true)]
    [InlineData("100000", 10.0, true)]
    public void The_http_time_out_is_a_setting_with_a_ten_second_default(string? value, double seconds, bool complains)
    {
        var lines = new List<string>();
        IConfiguration settings = value is null ? Settings() : Settings(("Tracking:httpTimeoutSeconds", value));

        TimeSpan timeout = DesktopServices.HttpTimeout(settings, new DebugLog(lines.Add));

        Assert.Equal(TimeSpan.FromSeconds(seconds), timeout);
        Assert.Equal(complains, lines.Count == 1);
    }

    [Fact]
    public void Every_service_is_registered_and_the_reset_option_gives_the_install_a_new_identifier()
    {
        string idFile = _folder.File(InstallAdvertisingId.FileName);
        // An identifier must already be on file before Register runs, otherwise there would be no
        // old value for the new one to differ from.
        string before = InstallAdvertisingId.Reset(idFile);
        var commandLine = new GameCommandLine(_ => null);
        LaunchOptions options = commandLine.TryParse(["--data-dir", _folder.Path, "--reset-advertising-id"], out _)!;
        var world = new World(new WorldOptions { LogSink = _ => { } });

        DesktopServices.Register(world, Settings(("Tracking:httpTimeoutSeconds", "3")), options);

        Assert.True(options.ResetAdvertisingId);
        Assert.NotEqual(before, File.ReadAllText(idFile).Trim());
        // The 3 seconds from the settings must reach the registered sender; the default of ten
        // would fail here.
        Assert.Equal(TimeSpan.FromSeconds(3), world.Services.Get<IHttpSender>().Timeout);
        Assert.False(world.Services.Get<IDeviceInfo>().IsAndroid);
        Assert.NotNull(world.Services.TryGet<IAdvertisingIdProvider>());
        Assert.NotNull(world.Services.TryGet<IAttributionSdk>());
        Assert.False(commandLine.TryParse([], out _)!.ResetAdvertisingId);
    }
}
