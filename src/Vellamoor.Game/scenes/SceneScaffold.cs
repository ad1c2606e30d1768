using System.Numerics;
using Vellamoor.Game.Art;
using Vellamoor.Game.Art.Menu;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Extras;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// What every menu scene has around its own content: the camera and event system, the "Canvas" root with its
/// <see cref="MenuManager"/>, the message pop-up "PopUps/PopUpMessage", the loading overlay "LoadingMenu", the
/// blocker "BlockAll" and the frame-rate read-out; and the managers that survive scene loads, made once.
/// </summary>
public static class SceneScaffold
{
    /// <summary>
    /// Builds the scene. <paramref name="content"/> adds the scene's own objects below "Canvas" (they draw under the
    /// pop-ups and the overlay) and sets up the menu behaviour. With <paramref name="overlayDeparts"/> the overlay
    /// starts shown and departs by itself, for scenes whose menu behaviour plays no departure.
    /// </summary>
    public static MenuManager Build(World world, GameContext context, Action<GameObject, MenuManager> content, bool overlayDeparts = false)
    {
        EnsureSurvivors(world, context);
        Ui.CameraAndEvents(world);
        GameObject canvas = Ui.CanvasRoot(world, "Canvas");
        MenuManager menu = canvas.AddComponent<MenuManager>();
        content(canvas, menu);

        GameObject popUps = canvas.Find("PopUps") ?? Ui.Stretch(canvas, "PopUps");
        popUps.SetAsLastSibling();
        MessagePopUp(popUps, menu);

        LoadingOverlay.Build(canvas, startDeparting: overlayDeparts);

        GameObject blocker = Ui.Stretch(canvas, "BlockAll");
        Ui.ImageOn(blocker, null, Color.clear);
        blocker.SetActive(false);

        FpsCounter(canvas);
        return menu;
    }

    /// <summary>The managers that live from their first scene to the end of the process, made when missing.</summary>
    public static void EnsureSurvivors(World world, GameContext context)
    {
        if (world.FindObjectOfType<GlobalVariables>() is null)
        {
            world.CreateObject(nameof(GlobalVariables)).AddComponent<GlobalVariables>();
        }

        if (world.FindObjectOfType<SoundManager>() is null)
        {
            SoundRig.Build(world);
        }

        AdsRig.EnsureBuilt(world, context);
        TrackingRig.EnsureBuilt(world, context);
    }

    private static void MessagePopUp(GameObject popUps, MenuManager menu)
    {
        GameObject popUp = Panels.PopUp(popUps, "PopUpMessage", new Vector2(1000f, 640f), out GameObject body);
        GameObject header = Ui.Node(body, "HeaderHolder", new Vector2(0f, 200f), new Vector2(900f, 120f));
        Ui.Label(header, "TextHeader", "", Vector2.Zero, new Vector2(900f, 120f), 64f, Palette.Ink).outlineColor = Color.clear;
        GameObject content = Ui.Node(body, "ContentHolder", new Vector2(0f, 20f), new Vector2(840f, 240f));
        GameObject textBg = Ui.Stretch(content, "TextBG");
        Ui.ImageOn(textBg, ScaffoldArt.MessageBox).raycastTarget = false;
        Text message = Ui.Label(textBg, "TextMessage", "", Vector2.Zero, new Vector2(780f, 210f), 44f, Palette.Ink);
        message.outlineColor = Color.clear;
        Panels.IconButton(body, "ButtonClose", Icon.Check, Palette.Teal, new Vector2(0f, -190f), 150, () => menu.ClosePopUpMenu(popUp));
    }

    /// <summary>The frame-rate read-out in the top left corner, which every scene carries.</summary>
    public static void FpsCounter(GameObject canvas)
    {
        GameObject fps = Ui.Node(canvas, "FPS", Vector2.Zero, new Vector2(320f, 60f));
        fps.transform.anchorMin = fps.transform.anchorMax = new Vector2(0f, 1f);
        fps.transform.pivot = new Vector2(0f, 1f);
        fps.transform.anchoredPosition = new Vector2(20f, -20f);
        Text text = fps.AddComponent<Text>();
        text.fontSize = 36f;
        text.alignment = TextAnchor.UpperLeft;
        fps.AddComponent<FPS_Counter>();
    }
}
