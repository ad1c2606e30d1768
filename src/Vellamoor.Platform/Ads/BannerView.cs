using System.Numerics;

namespace Vellamoor.Platform.Ads;

/// <summary>The size a banner asks for.</summary>
public enum BannerSize
{
    /// <summary>Across the whole width of the screen.</summary>
    Smart,

    /// <summary>300 by 250 at the top centre.</summary>
    MediumRectangle,
}

/// <summary>
/// A stand-in banner on the screen: a surviving scene object drawn above the scene at the top of the window (across
/// the width, or 300 by 250 at the top centre). Tapping it is the network's banner click.
/// </summary>
internal sealed class BannerView
{
    /// <summary>Above the scenes, under a full-screen ad.</summary>
    public const int SortingOrder = 31000;

    /// <summary>The smart banner's height in canvas pixels.</summary>
    public const float SmartHeight = 70f;

    private readonly GameObject _root;

    public BannerView(World world, string objectName, string network, BannerSize size, Action clicked)
    {
        _root = world.CreateObject(objectName);
        _root.transform.Stretch();
        _root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        world.DontDestroyOnLoad(_root);

        GameObject card = _root.AddChild("Banner");
        RectTransform rt = card.transform;
        rt.anchorMin = new Vector2(size == BannerSize.Smart ? 0f : 0.5f, 1f);
        rt.anchorMax = new Vector2(size == BannerSize.Smart ? 1f : 0.5f, 1f);
        rt.pivot = new Vector2(0.5f, 1f);
        rt.anchoredPosition = Vector2.Zero;
        rt.sizeDelta = size == BannerSize.Smart ? new Vector2(0f, SmartHeight) : new Vector2(300f, 250f);
        card.AddComponent<Image>().sprite = size == BannerSize.Smart ? AdArt.SmartBanner : AdArt.MediumRectangle;
        card.AddComponent<Button>().onClick.AddListener(clicked);

        GameObject label = card.AddChild("Label");
        label.transform.Stretch();
        if (size == BannerSize.MediumRectangle)
        {
            label.transform.anchorMax = new Vector2(1f, 0.3f);
        }

        Text text = label.AddComponent<Text>();
        text.text = $"{network} test banner";
        text.fontSize = size == BannerSize.Smart ? 38f : 30f;
        text.color = Color.white;
        _root.SetActive(false);
    }

    public bool Visible
    {
        get => _root is { IsDestroyed: false, activeSelf: true };
        set
        {
            if (!_root.IsDestroyed)
            {
                _root.SetActive(value);
            }
        }
    }

    public void Destroy()
    {
        if (!_root.IsDestroyed)
        {
            _root.World.Destroy(_root);
        }
    }
}
