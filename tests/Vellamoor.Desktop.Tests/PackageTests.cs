/*
 * Checks the built Debian package and Windows zip from the outside, by unpacking, reading and
 * running them. The shared Packages fixture supplies the two file paths and the build script's
 * log, while the constructor extracts the .deb into a temporary folder anew for each test. The
 * tests then look at the control fields, menu entry, icons, first picture, zip contents and
 * lintian output. Pictures go through PngImage, and outside programs through Packages.Run, which
 * returns exit codes for the tests to judge.
 */
using System.IO.Compression;

namespace Vellamoor.Desktop.Tests;

/// <summary>
/// The release files as a parent and a maintainer meet them: the .deb unpacked and checked, the unpacked game run on
/// the virtual screen, the Windows zip's contents.
/// </summary>
public sealed class PackageTests : IClassFixture<Packages>, IDisposable
{
    private readonly Packages _packages;
    private readonly TempFolder _folder = new();
    private readonly string _unpacked;

    public PackageTests(Packages packages)
    {
        _packages = packages;
        _unpacked = _folder.File("root");
        (int code, _, string error) = Packages.Run("dpkg-deb", ["-x", packages.DebFile, _unpacked], null, TimeSpan.FromMinutes(2));
        Assert.True(code == 0, $"dpkg-deb -x failed: {error}");
    }

    /// <summary>
    /// xunit makes a new instance per test, so this removes only that test's unpacked tree and data
    /// folders; the release files are shared and stay.
    /// </summary>
    public void Dispose() => _folder.Dispose();

    [PackagingFact]
    public void The_control_file_names_the_version_the_program_prints_and_what_it_loads_at_run_time()
    {
        // The version comes from running the game itself, so a package stamped with a different
        // number fails below, in the control field or in the file name.
        RunResult version = GameProcess.Run("--version");
        Dictionary<string, string> fields = ControlFields();

        Assert.Equal("vellamoor", fields["Package"]);
        Assert.Equal(version.Output.Trim(), fields["Version"]);
        Assert.Equal("amd64", fields["Architecture"]);
        Assert.Equal("games", fields["Section"]);
        Assert.EndsWith($"vellamoor_{fields["Version"]}_amd64.deb", _packages.DebFile, StringComparison.Ordinal);
        foreach (string library in new[] { "libx11-6", "libgl1", "libasound2", "fontconfig", "libxrandr2", "libxi6" })
        {
            // A substring match, so an entry carrying a version bound or an alternative in the
            // Depends list still counts.
            Assert.Contains(library, fields["Depends"], StringComparison.Ordinal);
        }

        Assert.Contains("fonts-quicksand", fields["Recommends"], StringComparison.Ordinal);
        // Debian counts Installed-Size in KiB, so this asks for roughly 10 MB and catches a
        // package built without its payload.
        Assert.True(int.Parse(fields["Installed-Size"], System.Globalization.CultureInfo.InvariantCulture) > 10_000);
    }

    [PackagingFact]
    public void The_menu_entry_is_valid_and_its_icon_comes_in_every_size()
    {
        string entry = Path.Combine(_unpacked, "usr/share/applications/vellamoor.desktop");
        if (Packages.HasTool("desktop-file-validate"))
        {
            (int code, string output, string error) = Packages.Run("desktop-file-validate", [entry], null, TimeSpan.FromMinutes(1));
            // Printed text fails the check even when the exit code is 0, so remarks that the tool
            // does not treat as errors are caught too.
            Assert.True(code == 0 && output.Length == 0, $"desktop-file-validate: {output}{error}");
        }

        string[] lines = File.ReadAllLines(entry);
        // These compare whole lines of the array, so extra arguments or spaces on the Exec line
        // would fail.
        Assert.Contains("Exec=vellamoor", lines);
        Assert.Contains("Icon=vellamoor", lines);
        Assert.Contains("Categories=Game;KidsGame;", lines);

        foreach (int size in new[] { 48, 64, 128, 256, 512 })
        {
            PngImage icon = PngImage.Read(Path.Combine(_unpacked, $"usr/share/icons/hicolor/{size}x{size}/apps/vellamoor.png"));
            Assert.Equal((size, size), (icon.Width, icon.Height));

            // A tile with see-through corners and a colourful picture on it.
            Assert.Equal(0u, icon.At(0, 0) & 0xFF);
            // Alpha is the low byte of a packed pixel: 0xFF here means the centre is fully opaque,
            // where the corner had to be 0.
            Assert.Equal(0xFFu, icon.At(size / 2, size / 2) & 0xFF);
            Assert.True(icon.Pixels.Distinct().Count() > 40, $"the {size} px icon has hardly any colours");
        }
    }

    [PackagingFact]
    public void The_unpacked_game_starts_from_its_menu_command_and_shows_the_intro()
    {
        string packaged = _folder.File("packaged.png");
        string built = _folder.File("built.png");
        // Both runs share these arguments and differ only in screenshot and data folder; separate
        // data folders keep state saved by one run from changing the other's picture.
        string[] args = ["--frames", "20", "--window", "640x360"];

        (int code, _, string error) = Packages.Run(
            Path.Combine(_unpacked, "usr/bin/vellamoor"),
            [.. args, "--screenshot", packaged, "--data-dir", _folder.File("packaged-data")],
            null,
            TimeSpan.FromMinutes(2));
        Assert.True(code == 0, $"the packaged game exited {code}: {error}");
        (code, _, error) = Packages.Run(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, "Vellamoor.dll"), .. args, "--screenshot", built, "--data-dir", _folder.File("built-data")],
            null,
            TimeSpan.FromMinutes(2));
        Assert.True(code == 0, $"the built game exited {code}: {error}");

        // The same opening picture as the game built from this checkout, give or take what moves (the progress bar,
        // twinkling stars).
        PngImage a = PngImage.Read(packaged);
        PngImage b = PngImage.Read(built);
        Assert.Equal((640, 360), (a.Width, a.Height));
        // Pixels are paired by index and the share is taken of the packaged picture: of 640 x 360
        // = 230,400 pixels, more than 195,840 must be close.
        double alike = a.Pixels.Zip(b.Pixels).Count(pair => Close(pair.First, pair.Second)) / (double)a.Pixels.Length;
        Assert.True(alike > 0.85, $"only {alike:P0} of the packaged game's first picture matches the built game's");
        // Two blank pictures would match each other perfectly, so the picture must also be rich in
        // colours.
        Assert.True(a.Pixels.Distinct().Count() > 200, "the packaged game's picture is nearly blank");
    }

    [PackagingFact]
    public void The_windows_zip_holds_the_executable_its_native_library_and_its_settings()
    {
        using ZipArchive zip = ZipFile.OpenRead(_packages.ZipFile);
        // Everything in the zip sits under one folder named after the zip itself, and entry names
        // use a forward slash on every system.
        string folder = Path.GetFileNameWithoutExtension(_packages.ZipFile) + "/";
        ZipArchiveEntry exe = zip.GetEntry(folder + "Vellamoor.exe") ?? throw new InvalidDataException("no Vellamoor.exe");
        Assert.NotNull(zip.GetEntry(folder + "raylib.dll"));
        Assert.NotNull(zip.GetEntry(folder + "gamesettings.json"));

        // A Windows program (an "MZ" header), self-contained: far bigger than the game's own code.
        using Stream stream = exe.Open();
        var header = new byte[2];
        stream.ReadExactly(header);
        Assert.Equal("MZ"u8.ToArray(), header);
        // Length is the entry's uncompressed size, so the bound does not depend on how well the
        // zip compresses.
        Assert.True(exe.Length > 30_000_000, $"Vellamoor.exe is only {exe.Length} bytes: the runtime is not inside");
    }

    [PackagingFact]
    public void Lintian_finds_nothing_wrong_with_the_package()
    {
        // tools/setup.sh installs lintian; without it the script only warns, and this test says so.
        Assert.DoesNotContain("lintian is not installed", _packages.Log, StringComparison.Ordinal);
        // Lintian starts errors with "E: " and warnings with "W: "; either text anywhere in the
        // script's standard error fails the test.
        Assert.DoesNotContain("E: ", _packages.Log, StringComparison.Ordinal);
        Assert.DoesNotContain("W: ", _packages.Log, StringComparison.Ordinal);
    }

    /// <summary>
    /// With no field names given, dpkg-deb -f prints the whole control file. Indented continuation
    /// lines are dropped, so a multi-line field keeps only its first line. Splitting into at most
    /// two parts leaves later colons in the value: "Name: a:b" becomes "Name" and "a:b".
    /// </summary>
    private Dictionary<string, string> ControlFields()
    {
        (int code, string output, string error) = Packages.Run("dpkg-deb", ["-f", _packages.DebFile], null, TimeSpan.FromMinutes(1));
        Assert.True(code == 0, error);
        return output.Split('\n')
            .Where(line => line.Length > 0 && !char.IsWhiteSpace(line[0]) && line.Contains(':', StringComparison.Ordinal))
            .Select(line => line.Split(':', 2))
            .ToDictionary(parts => parts[0], parts => parts[1].Trim());
    }

    /// <summary>
    /// Compares blue, green and red at shifts 8, 16 and 24 and leaves alpha out. Each may differ by
    /// up to 24: 100 against 124 passes, 100 against 125 does not.
    /// </summary>
    private static bool Close(uint x, uint y)
    {
        for (int shift = 8; shift < 32; shift += 8)
        {
            // The casts to int come before the subtraction because an unsigned difference would
            // wrap instead of going negative.
            if (Math.Abs((int)((x >> shift) & 0xFF) - (int)((y >> shift) & 0xFF)) > 24)
            {
                return false;
            }
        }

        return true;
    }
}
