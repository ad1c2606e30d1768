using System.Globalization;
using System.Numerics;

namespace Vellamoor.Platform.Ads;

/// <summary>
/// Plays the shown ad on "AdOverlay": the little animation, the countdown, the close control when the ad may be closed
/// and the end of a rewarded video. It runs on unscaled time, so a paused game does not stop the ad.
/// </summary>
internal sealed class AdOverlayPlayer : Behaviour
{
    private FullScreenAd? _ad;
    private double _elapsed;
    private Parts? _parts;

    public bool RanToEnd { get; private set; }

    public void Play(FullScreenAd ad)
    {
        _ad = ad;
        _elapsed = 0;
        RanToEnd = false;
        _parts ??= Parts.Of(gameObject);
        string kind = ad.Kind == AdKind.Rewarded ? "rewarded video" : "ad";
        gameObject.Find("Network")!.GetComponent<Text>()!.text = $"{ad.Network} test {kind}";
        _parts.Close.SetActive(ad.CloseAfter <= 0);
        Show();
    }

    protected internal override void Update()
    {
        if (_ad is null)
        {
            return;
        }

        _elapsed += Time.unscaledDeltaTime;
        if (!RanToEnd && _elapsed >= _ad.Length - 1e-6)
        {
            RanToEnd = true;
            if (_ad.Kind == AdKind.Rewarded)
            {
                _ad.Completed();
            }
        }

        if (_elapsed >= _ad.CloseAfter - 1e-6)
        {
            _parts!.Close.SetActive(true);
        }

        Show();
    }

    private void Show()
    {
        FullScreenAd ad = _ad!;
        Parts parts = _parts!;
        double left = Math.Max(0, (ad.Kind == AdKind.Rewarded ? ad.Length : ad.CloseAfter) - _elapsed);
        string seconds = Math.Ceiling(left).ToString(CultureInfo.InvariantCulture);
        parts.Countdown.text = left > 0
            ? (ad.Kind == AdKind.Rewarded ? $"Reward in {seconds}" : $"Close in {seconds}")
            : (ad.Kind == AdKind.Rewarded ? "Reward earned!" : "Thanks for watching!");

        // A ball bounces across a hill under a rocking sun, with stars twinkling around it.
        float t = (float)_elapsed;
        RectTransform ball = parts.Ball;
        ball.anchoredPosition = new Vector2(MathF.Sin(t * 0.9f) * 300f, -110f + (MathF.Abs(MathF.Sin(t * 3f)) * 180f));
        float squash = 1f - (0.18f * MathF.Max(0f, MathF.Cos(t * 6f)));
        ball.localScale = new Vector3(2f - squash, squash, 1f);
        parts.Sun.localRotation = MathF.Sin(t * 2f) * 10f;
        for (int i = 0; i < parts.Stars.Length; i++)
        {
            RectTransform star = parts.Stars[i];
            float phase = t + (i * 1.3f);
            star.anchoredPosition = new Vector2(-240f + (i * 180f), 120f + (MathF.Sin(phase * 1.7f) * 60f));
            float s = 0.6f + (0.4f * MathF.Abs(MathF.Sin(phase * 2.2f)));
            star.localScale = new Vector3(s, s, 1f);
        }
    }

    /// <summary>The overlay's moving parts, looked up once rather than by name on every frame.</summary>
    private sealed record Parts(GameObject Close, Text Countdown, RectTransform Ball, RectTransform Sun, RectTransform[] Stars)
    {
        public static Parts Of(GameObject root)
        {
            GameObject video = root.Find("Video")!;
            RectTransform[] stars = new RectTransform[5];
            for (int i = 0; i < stars.Length; i++)
            {
                stars[i] = video.Find("Star" + i.ToString(CultureInfo.InvariantCulture))!.transform;
            }

            return new Parts(root.Find("Close")!, root.Find("Countdown")!.GetComponent<Text>()!, video.Find("Ball")!.transform,
                video.Find("Sun")!.transform, stars);
        }
    }
}
