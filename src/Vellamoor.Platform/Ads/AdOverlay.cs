using System.Numerics;

namespace Vellamoor.Platform.Ads;

/// <summary>
/// The full-screen ad: the surviving scene object "AdOverlay", drawn above everything, with the network's name, a
/// playful animated "video", a countdown and the close control "AdOverlay/Close" once the ad may be closed. While it
/// shows, the game is paused as on a phone when an ad's screen covers it: the app pause notice, and the game's clock
/// stands still (the ad itself runs on unscaled time).
/// </summary>
public sealed class AdOverlay
{
    /// <summary>Above every scene canvas and the banners.</summary>
    public const int SortingOrder = 32000;

    private readonly World _world;
    private readonly Queue<FullScreenAd> _waiting = new();
    private GameObject? _root;
    private AdOverlayPlayer? _player;
    private float _timeScale = 1f;

    private AdOverlay(World world) => _world = world;

    /// <summary>The world's overlay, made on first use.</summary>
    public static AdOverlay Of(World world) => world.Services.GetOrAdd(() => new AdOverlay(world));

    /// <summary>The ad on screen, or none.</summary>
    public FullScreenAd? Showing { get; private set; }

    /// <summary>Shows the ad; one that comes while another shows waits for it to close.</summary>
    public void Open(FullScreenAd ad)
    {
        if (Showing is not null)
        {
            _waiting.Enqueue(ad);
            return;
        }

        Showing = ad;
        GameObject root = _root ??= Build();
        _player!.Play(ad);
        root.SetActive(true);
        _timeScale = _world.Time.timeScale;
        _world.Time.timeScale = 0f;
        _world.SendApplicationPause(true);
    }

    /// <summary>The close control: the ad goes, the game resumes, and the network hears whether it ran to its end.</summary>
    internal void Close()
    {
        if (Showing is not FullScreenAd ad)
        {
            return;
        }

        bool ranToEnd = _player!.RanToEnd;
        Showing = null;
        _root!.SetActive(false);
        _world.Time.timeScale = _timeScale;
        _world.SendApplicationPause(false);
        ad.Closed(ranToEnd);
        if (_waiting.TryDequeue(out FullScreenAd? next))
        {
            Open(next);
        }
    }

    private GameObject Build()
    {
        GameObject root = _world.CreateObject("AdOverlay");
        root.transform.Stretch();
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        _world.DontDestroyOnLoad(root);

        // The backdrop takes every tap, so nothing of the game below can be pressed through the ad.
        Stretch(root, "Backdrop").AddComponent<Image>().color = new Color(0.08f, 0.06f, 0.16f, 0.96f);

        GameObject video = Node(root, "Video", new Vector2(0f, -20f), new Vector2(1200f, 675f));
        video.AddComponent<Image>().sprite = AdArt.VideoSky;
        Node(video, "Hill", new Vector2(0f, -230f), new Vector2(1200f, 215f)).AddComponent<Image>().sprite = AdArt.Hill;
        Node(video, "Sun", new Vector2(-450f, 200f), new Vector2(200f, 200f)).AddComponent<Image>().sprite = AdArt.Sun;
        Node(video, "Ball", new Vector2(0f, -60f), new Vector2(150f, 150f)).AddComponent<Image>().sprite = AdArt.Ball;
        for (int i = 0; i < 5; i++)
        {
            Node(video, "Star" + i, Vector2.Zero, new Vector2(60f, 60f)).AddComponent<Image>().sprite = AdArt.Star;
        }

        Label(root, "Network", new Vector2(0f, 420f), new Vector2(1400f, 90f), 60f);
        Label(root, "Countdown", new Vector2(0f, -400f), new Vector2(1200f, 80f), 48f);

        GameObject close = Node(root, "Close", new Vector2(820f, 430f), new Vector2(130f, 130f));
        close.AddComponent<Image>().sprite = AdArt.CloseButton;
        close.AddComponent<Button>().onClick.AddListener(Close);
        close.SetActive(false);

        _player = root.AddComponent<AdOverlayPlayer>();
        root.SetActive(false);
        return root;
    }

    private static GameObject Node(GameObject parent, string name, Vector2 position, Vector2 size)
    {
        GameObject go = parent.AddChild(name);
        go.transform.anchoredPosition = position;
        go.transform.sizeDelta = size;
        return go;
    }

    private static GameObject Stretch(GameObject parent, string name)
    {
        GameObject go = parent.AddChild(name);
        go.transform.Stretch();
        return go;
    }

    private static void Label(GameObject parent, string name, Vector2 position, Vector2 size, float fontSize)
    {
        Text text = Node(parent, name, position, size).AddComponent<Text>();
        text.fontSize = fontSize;
        text.color = Color.white;
    }
}
