using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Extras;

/// <summary>
/// The camera feature of a scene: takes a picture of the frame as drawn, shows it in the preview, and saves it to the
/// gallery album or throws it away. Its operations are bound to the scene's camera, save and discard controls.
/// </summary>
public sealed class TakeScreenshot : Behaviour
{
    public const string Album = "DCIM/VellamoorGallery";
    public const string FileNamePattern = "My img {0}.png";

    // As long as a pop-up takes to close (the menu's hide sequence).
    private const float PreviewClosingSeconds = 1.2f;

    /// <summary>The captured picture, held from the capture until it is saved, discarded or replaced.</summary>
    public CapturedImage? texture;

    /// <summary>The object whose image shows the preview (a scene setting).</summary>
    public GameObject? canvas;

    /// <summary>The preview picture made from the captured image.</summary>
    public Sprite? sp;

    /// <summary>The saved-picture pop-up (a scene setting).</summary>
    public GameObject? PopUpCatured;

    /// <summary>The pop-up around the preview, opened once the picture is taken (a scene setting; may be empty).</summary>
    public GameObject? previewPopUp;

    /// <summary>Captures the screen at the end of this frame and shows it in the preview.</summary>
    public void TakeAShot() => StartSequence(Capture());

    /// <summary>Saves the picture to the gallery; the saved-picture pop-up opens only when the file was written.</summary>
    public void CaptureIt()
    {
        if (texture is null)
        {
            // Nothing to save (already saved or discarded): the gallery is not even asked.
            Log("Saving to gallery refused: there is no picture");
            return;
        }

        GallerySave result = World.Services.TryGet<Gallery>() is { } gallery
            ? gallery.Save(texture, Album, FileNamePattern)
            : NoGallery();
        Sprite? shown = Release();
        if (result.Written)
        {
            OpenPictureSavedDialog();
        }
        else
        {
            Find("Canvas")!.GetComponent<MenuManager>()!.ShowPopUpMessage("Oops!", "The picture could not be saved.");
        }

        StartSequence(CleanUp(shown));
    }

    /// <summary>Throws the picture away.</summary>
    public void NottoSave() => StartSequence(CleanUp(Release()));

    public void OpenPictureSavedDialog()
    {
        PopUpCatured!.SetActive(true);
        PopUpCatured.GetComponent<Menu>()!.IsOpen = true;
    }

    private IEnumerator<Wait> Capture()
    {
        yield return Wait.EndOfFrame;
        World.RequestScreenCapture(Show);
    }

    private void Show(CapturedImage image)
    {
        Release();
        texture = image;
        sp = new Sprite("screenshot", image);
        if (canvas?.GetComponent<Image>() is { } preview)
        {
            preview.sprite = sp;
        }

        if (previewPopUp is not null)
        {
            previewPopUp.SetActive(true);
            previewPopUp.GetComponent<Menu>()!.IsOpen = true;
        }
    }

    /// <summary>Lets go of the picture; returns the preview picture, which the closing preview still shows.</summary>
    private Sprite? Release()
    {
        Sprite? shown = sp;
        texture = null;
        sp = null;
        return shown;
    }

    private GallerySave NoGallery()
    {
        Log("Saving to gallery failed: this device has no gallery");
        return GallerySave.Failed;
    }

    /// <summary>
    /// After the preview has played its closing animation, it lets go of the picture too, so the pixels are freed and
    /// the host drops their texture.
    /// </summary>
    private IEnumerator<Wait> CleanUp(Sprite? shown)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(PreviewClosingSeconds);
        if (shown is not null && canvas?.GetComponent<Image>() is { } preview && ReferenceEquals(preview.sprite, shown))
        {
            preview.sprite = null;
        }
    }
}
