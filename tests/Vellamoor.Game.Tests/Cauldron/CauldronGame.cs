using System.Globalization;
using System.Numerics;
using Vellamoor.Game.Cauldron;
using Vellamoor.Game.Shell;
using Vellamoor.Game.Tests.Harness;
using Vellamoor.Platform;

namespace Vellamoor.Game.Tests.Cauldron;

/// <summary>A cauldron scene booted headless, with drops made by the real pointer over the cauldron.</summary>
internal sealed class CauldronGame
{
    /// <summary>Brewing (1.5 s) plus the potion's wait (6 s): the effect is applied this long after the third drop.</summary>
    public const double BrewToEffect = 7.5;

    private ShelfPicker? _picker;

    public CauldronGame(string scene = SceneNames.Witches, IPersistentStore? store = null, Action? beforeStart = null, int seed = 1234)
    {
        Game = new GameHarness(firstScene: scene, store: store, seed: seed);
        beforeStart?.Invoke();
        Game.Host.Frame();
    }

    public GameHarness Game { get; }

    public Caldron Caldron => Game.Behaviour<Caldron>("Caldron");

    public IReadOnlyList<string> Lines => Game.Log.Lines;

    /// <summary>Lets the loading overlay lift away so the pointer reaches the room.</summary>
    public void WaitForOverlay()
    {
        if (!Game.Host.RunUntil(() => !Game.IsActive("Canvas/LoadingMenu"), 3))
        {
            throw new Xunit.Sdk.XunitException("The loading overlay did not lift.");
        }
    }

    public GameObject Item(int slot) => Game.Object($"Canvas/IngredientsHolder/Ingredient{slot}/Ingredient");

    public DragHandeler ShelfItem(int slot) => Item(slot).GetComponent<DragHandeler>()!;

    /// <summary>Drags from a handle to the cauldron with the pointer, the shelf item of that slot recorded as dragged.</summary>
    public void Drop(int slot)
    {
        _picker ??= MakePicker();
        _picker.item = Item(slot);
        Game.Host.Drag(_picker.gameObject, Game.Object("Caldron"));
    }

    /// <summary>Drops the slots given as digits, e.g. "756" drops slots 7, 5 and 6 in that order.</summary>
    public void DropAll(string slots)
    {
        foreach (char c in slots)
        {
            Drop(c - '0');
        }
    }

    /// <summary>Puts the witch at a state with a bar that derives the same state, and the round time clear of decays.</summary>
    public void SetState(int state, float counterTime = 100f)
    {
        Caldron c = Caldron;
        c.Character!.Find("CharacterWitch" + c.currentStateOfCharacter.ToString(CultureInfo.InvariantCulture))!.SetActive(false);
        c.currentStateOfCharacter = state;
        c.Character.Find("CharacterWitch" + state.ToString(CultureInfo.InvariantCulture))!.SetActive(true);
        c.ProgressBar!.fillAmount = (state * c.unitForProgressBar) + 0.05f;
        c.counterTime = counterTime;
    }

    public bool LookShown(int k) => Game.IsActive($"Canvas/CharacterAnimationHolder/CharacterWitch{k}");

    public string LastLineStartingWith(string prefix) =>
        Lines.LastOrDefault(l => l.StartsWith(prefix, StringComparison.Ordinal))
        ?? throw new Xunit.Sdk.XunitException($"No log line starts with \"{prefix}\".");

    /// <summary>A colour as its 8-bit components, the way the colour table gives them.</summary>
    public static (int R, int G, int B) Bytes(Color c) =>
        ((int)MathF.Round(c.r * 255f), (int)MathF.Round(c.g * 255f), (int)MathF.Round(c.b * 255f));

    private ShelfPicker MakePicker()
    {
        GameObject handle = Game.World.CreateObject("TestPicker");
        handle.AddComponent<Canvas>().sortingOrder = 1000;
        handle.transform.sizeDelta = new Vector2(120f, 120f);
        handle.transform.anchoredPosition = new Vector2(0f, 250f);
        handle.AddComponent<Image>().color = Color.clear;
        return handle.AddBehaviour(new ShelfPicker());
    }
}
