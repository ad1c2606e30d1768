using System.Numerics;
using Vellamoor.Platform;

namespace Vellamoor.Game.Scenes;

/// <summary>
/// Small builders for scene files. Positions are canvas pixels from the parent's centre, y up; sizes in pixels.
/// </summary>
public static class Ui
{
    /// <summary>A root that covers the whole canvas, with the camera-facing canvas marker.</summary>
    public static GameObject CanvasRoot(World world, string name, int sortingOrder = 0)
    {
        GameObject root = world.CreateObject(name);
        root.transform.Stretch();
        root.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return root;
    }

    /// <summary>The scene's camera and input event system, which every scene has.</summary>
    public static void CameraAndEvents(World world)
    {
        world.CreateObject("Main Camera").AddComponent<Camera>();
        world.CreateObject("EventSystem").AddComponent<EventSystem>();
    }

    /// <summary>An empty child anchored at the parent's centre.</summary>
    public static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        GameObject go = parent.AddChild(name);
        go.transform.anchoredPosition = position;
        go.transform.sizeDelta = size;
        return go;
    }

    /// <summary>A child stretched over the whole parent.</summary>
    public static GameObject Stretch(GameObject parent, string name)
    {
        GameObject go = parent.AddChild(name);
        go.transform.Stretch();
        return go;
    }

    public static Image Image(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2? size = null, Color? color = null)
    {
        GameObject go = Node(parent, name, position, size ?? (sprite is null ? new Vector2(100f, 100f) : new Vector2(sprite.Width, sprite.Height)));
        Image image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color ?? Color.white;
        return image;
    }

    /// <summary>Adds an image to an existing object.</summary>
    public static Image ImageOn(GameObject go, Sprite? sprite, Color? color = null)
    {
        Image image = go.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color ?? Color.white;
        return image;
    }

    public static Text Label(GameObject parent, string name, string text, Vector2 position, Vector2 size, float fontSize, Color? color = null)
    {
        GameObject go = Node(parent, name, position, size);
        Text label = go.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Color.white;
        return label;
    }

    /// <summary>A picture that is a button; the click calls the given operations in order.</summary>
    public static Button Button(GameObject parent, string name, Sprite? sprite, Vector2 position, Vector2? size, params Action[] onClick)
    {
        Image image = Image(parent, name, sprite, position, size);
        Button button = image.gameObject.AddComponent<Button>();
        foreach (Action action in onClick)
        {
            button.onClick.AddListener(action);
        }

        return button;
    }
}
