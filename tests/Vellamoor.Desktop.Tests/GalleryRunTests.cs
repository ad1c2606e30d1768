/*
 * Drives the camera and the daily reward calendar by running the game headless inside the test
 * process, with a small script of waits, taps and assertions. Each test builds its input files in
 * a fresh temporary folder, passes them to GameProcess.Run, checks the exit code first and then
 * looks at what the run left on disk.
 */
using System.Text.Json;

namespace Vellamoor.Desktop.Tests;

/// <summary>The camera and the calendar through the program itself: real PNG files, the real pictures folder, --now.</summary>
public class GalleryRunTests
{
    /// <summary>
    /// The closing assertion makes the game itself check the result: if the saved pop-up is not
    /// active, the script fails, the exit code is not 0 and the test shows the error text.
    /// </summary>
    private const string TakeAndSave = """
        frames 1
        wait 2
        tap Canvas/MainMenu/AnimationHolder/CameraButton
        wait 1
        tap Canvas/PopUps/PopUpPreview/AnimationHolder/Body/SaveButton
        wait 1.5
        assert-active Canvas/PopUps/PopUpPictureSaved
        """;

    [Fact]
    public void A_headless_picture_is_a_real_png_of_the_design_size_in_the_album_below_the_data_folder()
    {
        using var folder = new TempFolder();
        string script = folder.Write("camera.txt", TakeAndSave);

        RunResult r = GameProcess.Run("--headless", "--scene", "GamePlay", "--script", script, "--data-dir", folder.File("data"));

        Assert.True(r.ExitCode == 0, r.Error);
        string picture = folder.File("data/DCIM/VellamoorGallery/My img 1.png");
        Assert.Contains("Saving to gallery: " + picture, r.OutputLines);
        PngImage png = PngImage.Read(picture);
        Assert.Equal((1920, 1080), (png.Width, png.Height));
    }

    [Fact]
    public void Without_a_data_folder_the_album_goes_below_the_pictures_folder_of_the_user_s_dirs_file()
    {
        using var folder = new TempFolder();
        string home = folder.File("home");
        Directory.CreateDirectory(Path.Combine(home, ".config"));
        File.WriteAllText(Path.Combine(home, ".config", "user-dirs.dirs"), "# written by xdg-user-dirs-update\nXDG_PICTURES_DIR=\"$HOME/Bilder\"\n");
        string script = folder.Write("camera.txt", TakeAndSave);
        // HOME is the one variable that gets an answer, so the machine's real folders cannot leak
        // in. With no --data-dir given, the album must be found through the user-dirs file.
        Func<string, string?> environment = name => name == "HOME" ? home : null;

        RunResult r = GameProcess.Run(environment, "--headless", "--scene", "GamePlay", "--script", script);

        Assert.True(r.ExitCode == 0, r.Error);
        Assert.True(File.Exists(Path.Combine(home, "Bilder", "DCIM", "VellamoorGallery", "My img 1.png")));
    }

    [Fact]
    public void The_calendar_reads_the_day_from_now_and_the_stored_last_play()
    {
        using var folder = new TempFolder();
        // The stored last play is 13 hours before --now but falls on the previous calendar day
        // (2026 has no 29 February), so the reward moves from 2 to 3.
        folder.Write("prefs.json", """{ "LevelReward": 2, "VremeQuit": "2026-02-28T19:00:00.0000000" }""");
        string script = folder.Write("calendar.txt", """
            frames 1
            wait 3.5
            assert-scene MainScene
            assert-active Canvas/PopUps/DailyReward/AnimationHolder
            assert-store-int LevelReward 3
            """);

        RunResult r = GameProcess.Run("--headless", "--now", "2026-03-01T08:00:00", "--script", script, "--data-dir", folder.Path);

        Assert.True(r.ExitCode == 0, r.Error);
        using JsonDocument prefs = JsonDocument.Parse(File.ReadAllText(folder.File("prefs.json")));
        // The prefix stops before the last digit of the seconds because the game's clock runs on
        // from --now during the script; 08:00:00 to 08:00:09 is accepted.
        Assert.StartsWith("2026-03-01T08:00:0", prefs.RootElement.GetProperty("VremeQuit").GetString(), StringComparison.Ordinal);
    }
}
