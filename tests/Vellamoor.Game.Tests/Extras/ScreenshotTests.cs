/*
 * Checks taking a picture in the game: the shutter, the preview, and saving or discarding. Scene
 * registers a gallery that writes below the harness's data folder, runs the scene and returns the
 * album path, so the tests can look at real files. TakePicture taps the camera and waits for the
 * preview; the Save and Discard buttons then act on the picture that TakeScreenshot holds. Both
 * let go of that picture, so a save only works after a new one is taken.
 */
using Vellamoor.Game.Extras;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Extras;

public sealed class ScreenshotTests
{
    private const string Camera = "Canvas/MainMenu/AnimationHolder/CameraButton";
    private const string Preview = "Canvas/PopUps/PopUpPreview";
    private const string Save = "Canvas/PopUps/PopUpPreview/AnimationHolder/Body/SaveButton";
    private const string Discard = "Canvas/PopUps/PopUpPreview/AnimationHolder/Body/DiscardButton";
    private const string Saved = "Canvas/PopUps/PopUpPictureSaved";
    private const string Message = "Canvas/PopUps/PopUpMessage";

    private static (GameHarness Game, string Album) DressUp() => Scene("GamePlay");

    private static (GameHarness Game, string Album) Scene(string scene)
    {
        var game = new GameHarness(scene);
        string pictures = Path.Combine(game.DataDirectory, "pictures");
        // The gallery is set before the scene runs, with an encoder that returns fixed bytes, so
        // saving exercises real folders and file names without encoding an image.
        game.World.Services.Set(new Gallery(pictures, new StandInEncoder(), game.World.Log.Log));
        game.RunUntilScene(scene);
        game.Run(2);
        return (game, Path.Combine(pictures, "DCIM", "VellamoorGallery"));
    }

    private static void TakePicture(GameHarness game, string camera = Camera)
    {
        game.Tap(camera);
        game.Run(0.6);
    }

    [Theory]
    [InlineData("GamePlay", Camera)]
    [InlineData("PrinceSelection", "Canvas/CameraButton")]
    public void The_camera_clicks_shows_the_frame_in_the_preview_and_a_save_lands_in_the_album_with_the_saved_pop_up(string scene, string cameraButton)
    {
        (GameHarness game, string album) = Scene(scene);
        TakePicture(game, cameraButton);

        Assert.Contains("photo-shutter", game.PlayedClips);
        Assert.True(game.IsActive(Preview));
        TakeScreenshot camera = game.Behaviour<TakeScreenshot>("Canvas/Camera");
        Assert.Equal((1920, 1080), (camera.texture!.Width, camera.texture.Height));
        // Sameness is checked, not equality: the preview must show the camera's own sprite, and
        // that sprite must wrap the very image that will be saved.
        Assert.Same(camera.sp, game.Behaviour<Image>("Canvas/PopUps/PopUpPreview/AnimationHolder/Body/Photo").sprite);
        Assert.Same(camera.texture, camera.sp!.Pixels);

        game.Tap(Save);
        game.Run(0.1);

        Assert.Equal(["My img 1.png"], Directory.GetFiles(album).Select(Path.GetFileName));
        Assert.Contains("Saving to gallery: " + Path.Combine(album, "My img 1.png"), game.Log.Lines);
        Assert.True(game.IsActive(Saved));
        // The picture is released right after the save, while the preview is still on its way out;
        // the sprite in the preview is let go only once it has closed.
        Assert.Null(camera.texture);
        game.Run(1.5);
        Assert.False(game.IsActive(Preview));

        // The closed preview has let go of the picture as well.
        Assert.Null(game.Behaviour<Image>("Canvas/PopUps/PopUpPreview/AnimationHolder/Body/Photo").sprite);
    }

    [Fact]
    public void Three_pictures_are_numbered_and_a_deleted_one_s_number_comes_back()
    {
        (GameHarness game, string album) = DressUp();
        for (int i = 0; i < 3; i++)
        {
            TakePicture(game);
            game.Tap(Save);
            game.Run(1.5);
            // The saved pop-up has to be closed and gone before the next round, so that the camera
            // button can be tapped again.
            game.Tap($"{Saved}/AnimationHolder/Body/CloseButton");
            game.Run(1.5);
        }

        Assert.Equal(["My img 1.png", "My img 2.png", "My img 3.png"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
        // With numbers 1 and 3 left, the next picture takes 2. The first free number is used,
        // since counting the files would give 3 and meet an existing name.
        File.Delete(Path.Combine(album, "My img 2.png"));
        TakePicture(game);
        game.Tap(Save);
        game.Run(0.1);
        Assert.True(File.Exists(Path.Combine(album, "My img 2.png")));
    }

    [Fact]
    public void A_save_after_a_discard_writes_nothing_and_opens_no_pop_up()
    {
        (GameHarness game, string album) = DressUp();
        TakePicture(game);
        game.Tap(Discard);
        game.Run(0.1);
        TakeScreenshot camera = game.Behaviour<TakeScreenshot>("Canvas/Camera");
        Assert.Null(camera.texture);

        // The save is called directly because the preview's button is leaving after the discard;
        // with no picture held it must neither write nor report anything.
        camera.CaptureIt();
        game.Run(0.5);

        // The album folder may be missing or empty; either one shows that nothing was written.
        Assert.False(Directory.Exists(album) && Directory.EnumerateFiles(album).Any());
        Assert.False(game.IsActive(Saved));
        Assert.False(game.IsActive(Message));
    }

    [Fact]
    public void An_album_that_cannot_be_written_gives_the_could_not_save_message_instead_of_the_saved_pop_up()
    {
        (GameHarness game, string album) = DressUp();
        // A plain file is put where the DCIM folder belongs, so the album cannot be created
        // beneath it. This makes the write fail in the same way on any system, without changing
        // access rights. The folder above has to exist first, or writing the blocking file would
        // itself fail.
        string dcim = Path.GetDirectoryName(album)!;
        Directory.CreateDirectory(Path.GetDirectoryName(dcim)!);
        File.WriteAllText(dcim, "not a folder");
        TakePicture(game);

        game.Tap(Save);
        game.Run(0.5);

        Assert.False(game.IsActive(Saved));
        Assert.True(game.IsActive(Message));
        Assert.Equal("The picture could not be saved.", game.Behaviour<Text>($"{Message}/AnimationHolder/Body/ContentHolder/TextBG/TextMessage").text);
    }

    /// <summary>Any bytes do for the file naming; real PNG encoding is the host's and is tested there.</summary>
    private sealed class StandInEncoder : IImageEncoder
    {
        public byte[]? EncodePng(CapturedImage image) => [0x89, (byte)'P', (byte)'N', (byte)'G'];
    }
}
