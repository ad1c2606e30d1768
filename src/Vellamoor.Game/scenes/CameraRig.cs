using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Extras;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// The camera of a scene: the camera control ("CameraButton"), the preview pop-up "PopUps/PopUpPreview" with the
/// picture, save and discard, and the saved-picture pop-up "PopUps/PopUpPictureSaved". <see cref="TakeScreenshot"/>
/// sits on "Canvas/Camera".
/// </summary>
public static class CameraRig
{
    private const int PictureWidth = 1024;
    private const int PictureHeight = 576;

    public static TakeScreenshot Build(GameObject canvas, GameObject buttonParent, MenuManager menu, Vector2 buttonPosition)
    {
        GameObject popUps = canvas.Find("PopUps") ?? Ui.Stretch(canvas, "PopUps");
        TakeScreenshot camera = Ui.Node(canvas, "Camera", Vector2.Zero, Vector2.Zero).AddComponent<TakeScreenshot>();

        GameObject preview = Panels.PopUp(popUps, "PopUpPreview", new Vector2(1300f, 900f), out GameObject body);
        Sprite frame = ExtrasArt.PhotoFrame(PictureWidth, PictureHeight);
        Ui.Image(body, "Frame", frame, new Vector2(0f, 90f)).raycastTarget = false;
        Image photo = Ui.Image(body, "Photo", null, new Vector2(0f, 90f + 5f), new Vector2(PictureWidth, PictureHeight));
        photo.preserveAspect = true;
        photo.raycastTarget = false;
        Panels.IconButton(body, "SaveButton", Icon.Check, Palette.Teal, new Vector2(170f, -320f), 170, camera.CaptureIt, () => menu.ClosePopUpMenu(preview));
        Panels.IconButton(body, "DiscardButton", Icon.Close, Palette.Pink, new Vector2(-170f, -320f), 170, camera.NottoSave, () => menu.ClosePopUpMenu(preview));

        // A camera flash over everything as the preview opens; its animator starts afresh each time the preview shows.
        Image flash = Ui.ImageOn(Ui.Stretch(preview, "Flash"), null, Color.white);
        flash.raycastTarget = false;
        var fade = new AnimationClip("Flash", 0.35f).Track("", AnimatedProperty.GraphicAlpha, 0f, 0.9f, 0.35f, 0f);
        flash.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Flash").State("Flash", fade, isDefault: true);

        GameObject saved = Panels.PopUp(popUps, "PopUpPictureSaved", new Vector2(700f, 620f), out GameObject savedBody);
        Ui.Image(savedBody, "Badge", ExtrasArt.SavedBadge, new Vector2(0f, 80f)).raycastTarget = false;
        Panels.IconButton(savedBody, "CloseButton", Icon.Check, Palette.Teal, new Vector2(0f, -190f), 150, () => menu.ClosePopUpMenu(saved));

        camera.canvas = photo.gameObject;
        camera.previewPopUp = preview;
        camera.PopUpCatured = saved;

        // The shutter sounds with the tap; the picture is the frame as drawn at the end of it.
        Ui.Button(buttonParent, "CameraButton", UiArt.RoundButton(Icon.Camera, Palette.Gold, 150), buttonPosition, new Vector2(150f, 150f),
            () => SoundManager.Instance?.Play_PhotoShutter(), camera.TakeAShot);
        return camera;
    }
}
