using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Princes;

/// <summary>The prince scene booted on its own and settled, with the paths its tests look at.</summary>
internal static class PrinceStage
{
    public const string Figures = "Canvas/Panel/Bg/Prince";
    public const string BgImage = "Canvas/Panel/Bg/BgImage";
    public const string Buttons = "Canvas/PrinceBtnHolder";

    public static GameHarness Load(int seed = 1234)
    {
        var game = new GameHarness(firstScene: "PrinceSelection", seed: seed);
        game.Run(1.0);
        return game;
    }

    public static MenuManager Menu(this GameHarness game) => game.Behaviour<MenuManager>("Canvas");

    public static Sprite? Background(this GameHarness game) => game.Behaviour<Image>(BgImage).sprite;

    /// <summary>The indexes of the princes shown, in child order.</summary>
    public static int[] ShownPrinces(this GameHarness game)
    {
        GameObject princes = game.Object(Figures);
        return [.. Enumerable.Range(0, princes.childCount).Where(i => princes.GetChild(i).activeSelf)];
    }
}
