namespace Vellamoor.Desktop.Tests;

/// <summary>The camera in a real window: the picture saved is the frame the window drew, at the canvas's size.</summary>
public class WindowCameraTests
{
    [DisplayFact]
    public void A_picture_taken_with_the_camera_control_lands_in_the_album_at_the_frame_s_size()
    {
        using var folder = new TempFolder();
        string script = folder.Write("camera.txt", """
            frames 1
            wait 6
            assert-scene GamePlay
            tap Canvas/MainMenu/AnimationHolder/CameraButton
            wait 1.5
            assert-active Canvas/PopUps/PopUpPreview
            tap Canvas/PopUps/PopUpPreview/AnimationHolder/Body/SaveButton
            wait 1.5
            assert-active Canvas/PopUps/PopUpPictureSaved
            """);

        (int code, string output, string error) = WindowSmokeTests.RunGame(
            "--scene", "GamePlay", "--script", script, "--window", "1000x700", "--data-dir", folder.File("data"));

        Assert.True(code == 0, $"exit {code}: {error}");
        string picture = folder.File("data/DCIM/VellamoorGallery/My img 1.png");
        Assert.Contains("Saving to gallery: " + picture, output, StringComparison.Ordinal);
        PngImage png = PngImage.Read(picture);
        Assert.Equal((1920, 1080), (png.Width, png.Height));

        // The dress-up room as drawn, not an empty picture.
        int colours = png.Pixels.Distinct().Count();
        Assert.True(colours > 50, $"only {colours} distinct colours");
    }
}
