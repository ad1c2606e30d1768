using System.Globalization;
using System.Numerics;
using Microsoft.Extensions.Configuration;
using Vellamoor.Game.Boot;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Scenes;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Shelf;

/// <summary>
/// A small shelf scene laid out as the cauldron scenes lay out their slots, with a drop target on "Caldron" that takes
/// drops as the round does. It is registered under a cauldron scene's name so the shelf behaves as it would there.
/// </summary>
public static class ShelfFixture
{
    public const float BorderHeight = 800f;

    public static GameHarness BootShelf(string scene, params (int Stock, DragHandeler.fillRatePerSec Rate)[] slots)
    {
        var game = new GameHarness(firstScene: "Demo");
        game.World.Scenes.Register(scene, w => Build(w, scene, slots));
        game.World.Scenes.LoadScene(scene);
        game.Host.Frames(3);
        return game;
    }

    public static string Slot(int n) => $"Canvas/IngredientsHolder/Ingredient{n}";

    public static string Item(int n) => Slot(n) + "/Ingredient";

    public static string Label(int n) => Slot(n) + "/InfoHolder/NumberHolder/NumberText";

    public static string Bar(int n) => Slot(n) + "/InfoHolder/StockBar";

    public static string WatchVideo(int n) => Slot(n) + "/InfoHolder/WatchVideo";

    private static void Build(World world, string scene, (int Stock, DragHandeler.fillRatePerSec Rate)[] slots) =>
        SceneScaffold.Build(world, new GameContext(new ConfigurationBuilder().Build(), ""), (canvas, menu) =>
        {
            GameObject cauldron = Ui.Image(canvas, "Caldron", null, new Vector2(0f, 100f), new Vector2(400f, 300f)).gameObject;
            cauldron.AddComponent<Caldron>();
            cauldron.AddComponent<FixtureDropTarget>();

            GameObject border = Ui.Node(canvas, "DragBorder", Vector2.Zero, new Vector2(1920f, 4f));
            border.transform.position = new Vector3(960f, BorderHeight, 0f);

            GameObject holder = Ui.Node(canvas, "IngredientsHolder", new Vector2(0f, -400f), new Vector2(1600f, 200f));
            for (int i = 0; i < slots.Length; i++)
            {
                BuildSlot(holder, i, slots[i].Stock, slots[i].Rate);
            }

            if (scene == "WitchesTutorial")
            {
                BuildTutorial(canvas, holder);
            }
        });

    /// <summary>The seven tutorial fields in slot order: mushroom, eye, horseshoe, egg, crown, feather, shoe.</summary>
    public static readonly string[] TutorialFields = ["Pecurka", "Oko", "Potkovica", "Jaje", "Kruna", "Pero", "Cipelica"];

    private static void BuildTutorial(GameObject canvas, GameObject holder)
    {
        GameObject go = Ui.Node(canvas, "TutorialHolder", Vector2.Zero, new Vector2(10f, 10f));
        Tutorial tutorial = go.AddComponent<Tutorial>();
        tutorial.tutAnimator = go.AddComponent<Animator>();
        tutorial.tutAnimator.runtimeAnimatorController = new AnimatorController("Tutorial")
            .Parameter("TutorialState", ParameterKind.Int)
            .State("Idle", new AnimationClip("Idle", 1f), isDefault: true);
        for (int i = 0; i < TutorialFields.Length; i++)
        {
            typeof(Tutorial).GetField(TutorialFields[i])!.SetValue(tutorial, holder.GetChild(i));
        }
    }

    private static void BuildSlot(GameObject holder, int index, int stock, DragHandeler.fillRatePerSec rate)
    {
        GameObject slot = Ui.Node(holder, "Ingredient" + (index + 1).ToString(CultureInfo.InvariantCulture), new Vector2(-700f + (index * 220f), 0f), new Vector2(200f, 200f));
        Image item = Ui.Image(slot, "Ingredient", null, Vector2.Zero, new Vector2(150f, 150f));
        item.gameObject.AddComponent<CanvasGroup>();
        item.gameObject.AddComponent<Animator>().runtimeAnimatorController = new AnimatorController("Item")
            .State("Idle", new AnimationClip("Idle", 1f), isDefault: true)
            .State("DropIn", new AnimationClip("DropIn", 0.3f).Track("", AnimatedProperty.Scale, 0f, 1f, 0.3f, 0.5f))
            .State("NewItem", new AnimationClip("NewItem", 0.3f).Track("", AnimatedProperty.Scale, 0f, 0.5f, 0.3f, 1f));
        Image overlay = Ui.Image(item.gameObject, "Overlay", null, Vector2.Zero, new Vector2(150f, 150f));
        overlay.type = ImageType.Filled;
        overlay.raycastTarget = false;
        DragHandeler handler = item.gameObject.AddComponent<DragHandeler>();
        handler.indexOfItem = index;
        handler.numberOfItem = stock;
        handler.timeToFill = rate;

        GameObject info = Ui.Node(slot, "InfoHolder", new Vector2(0f, -90f), new Vector2(200f, 40f));
        Ui.Image(info, "StockBarBack", null, Vector2.Zero, new Vector2(130f, 26f));
        Image bar = Ui.Image(info, "StockBar", null, Vector2.Zero, new Vector2(130f, 26f));
        bar.type = ImageType.Filled;
        bar.fillAmount = 1f;
        GameObject number = Ui.Node(info, "NumberHolder", new Vector2(80f, 0f), new Vector2(70f, 70f));
        Ui.Label(number, "NumberText", "", Vector2.Zero, new Vector2(70f, 70f), 40f);
        GameObject video = Ui.Node(info, "WatchVideo", new Vector2(0f, 60f), new Vector2(90f, 90f));
        Ui.Image(video, "Picture", null, Vector2.Zero, new Vector2(90f, 90f));
        video.SetActive(false);
    }
}
