/*
 * Boots a scene with ad networks set to fill, waits until it settles, and compares the lower edge
 * of the banner with the upper edge of the active buttons. Controls gathers the buttons below
 * "Canvas", Corners turns their rectangles into world coordinates, and Path names the offenders in
 * the failure text. World y grows upwards, so a distance from the top is 1080 minus y.
 */
using System.Numerics;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shell;

/// <summary>The banner across the top of the screen takes every tap there, so no control of a scene may sit under it.</summary>
public sealed class BannerClearanceTests
{
    [Theory]
    [InlineData(SceneNames.MainScene)]
    [InlineData(SceneNames.Witches)]
    [InlineData(SceneNames.WitchesTutorial)]
    [InlineData(SceneNames.GamePlay)]
    [InlineData(SceneNames.PrinceSelection)]
    public void No_control_of_the_scene_reaches_under_the_top_banner(string scene)
    {
        // A network that always fills, so the banner is surely up when the scene has settled.
        var game = new GameHarness(scene, settings:
        [
            new("AdNetworks:AdMob:Banner:Fill", "1"),
            new("AdNetworks:IronSource:Banner:Fill", "1"),
            new("AdNetworks:UnityAds:Banner:Fill", "1"),
        ]);
        game.RunUntilScene(scene);
        game.Run(4);

        // A scene without a visible banner fails here; otherwise the check would have nothing to
        // compare with.
        GameObject banner = game.World.Roots.Select(r => r.transform.Find("Banner")).FirstOrDefault(b => b is { activeInHierarchy: true })
            ?? throw new Xunit.Sdk.XunitException($"No banner is shown in {scene}.");
        float bannerBottom = Corners(banner).Min(c => c.Y);

        // Only height is compared, because the banner spans the screen. With a banner bottom at
        // 980, a button reaching up to 1000 is reported as 80 px from the top, while one ending
        // exactly at 980 passes.
        string[] covered = [.. Controls(game.Object("Canvas"))
            .Where(control => Corners(control).Max(c => c.Y) > bannerBottom)
            .Select(control => $"{Path(control)} (top at {1080f - Corners(control).Max(c => c.Y):0} px from the top)")];

        Assert.True(covered.Length == 0, $"Under the banner ({1080f - bannerBottom:0} px high) in {scene}: {string.Join(", ", covered)}");
    }

    /// <summary>
    /// Walks the tree depth first and skips an inactive node with everything below it, since hidden
    /// buttons take no taps.
    /// </summary>
    private static IEnumerable<GameObject> Controls(GameObject node)
    {
        if (!node.activeInHierarchy)
        {
            yield break;
        }

        if (node.GetComponent<Button>() is not null)
        {
            yield return node;
        }

        foreach (GameObject child in node.Children.SelectMany(Controls))
        {
            yield return child;
        }
    }

    /// <summary>
    /// Transforms all four corners, not just two, so the highest and lowest points stay right when
    /// a node is rotated.
    /// </summary>
    private static Vector2[] Corners(GameObject node)
    {
        Rect r = node.transform.rect;
        Matrix3x2 m = node.transform.localToWorld;
        return [.. new[] { r.min, r.max, new Vector2(r.x, r.y + r.height), new Vector2(r.x + r.width, r.y) }.Select(p => Vector2.Transform(p, m))];
    }

    private static string Path(GameObject node) => node.parent is { } p ? $"{Path(p)}/{node.name}" : node.name;
}
