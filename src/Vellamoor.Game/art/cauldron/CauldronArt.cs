using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Cauldron;

/// <summary>
/// Every picture of the cauldron scenes, by the names the scene files use. Sizes are the sizes the scenes lay them out
/// at (design-canvas pixels); each drawing fills its own sprite.
/// </summary>
public static partial class CauldronArt
{
    /// <summary>Room picture 0 (normal) and 1 (changed: brighter, mint and gold), drawn at half size and stretched.</summary>
    public static Sprite Room(int index) => index == 0 ? RoomNormal : RoomChanged;

    [FullBleed]
    public static readonly Sprite RoomNormal = new("room-normal", 960, 540, p => DrawRoom(p, changed: false));
    [FullBleed]
    public static readonly Sprite RoomChanged = new("room-changed", 960, 540, p => DrawRoom(p, changed: true));

    /// <summary>The witch's look k (1 grumpy ... 5 radiant), 520×700.</summary>
    public static Sprite Witch(int look) => Witches[look - 1];

    private static readonly Sprite[] Witches =
    [
        new("witch-1", 520, 700, p => DrawWitch(p, 1)),
        new("witch-2", 520, 700, p => DrawWitch(p, 2)),
        new("witch-3", 520, 700, p => DrawWitch(p, 3)),
        new("witch-4", 520, 700, p => DrawWitch(p, 4)),
        new("witch-5", 520, 700, p => DrawWitch(p, 5)),
    ];

    /// <summary>The cauldron on its legs, 560×440; the brew's surface is a separate image so its colour can change.</summary>
    public static readonly Sprite Cauldron = new("cauldron", 560, 440, DrawCauldron);
    public static readonly Sprite BrewSurface = new("brew-surface", 400, 90, DrawBrewSurface);

    /// <summary>An empty cauldron slot marker, 110×110.</summary>
    public static readonly Sprite EmptySlot = new("slot-empty", 110, 110, DrawEmptySlot);

    /// <summary>Ingredient of index 0..6: mushroom, eye, horseshoe, egg, crown, feather, slipper; 150×150.</summary>
    public static Sprite Ingredient(int index) => Ingredients[index];

    private static readonly Sprite[] Ingredients =
    [
        new("ingredient-mushroom", 150, 150, p => DrawIngredient(p, 0)),
        new("ingredient-eye", 150, 150, p => DrawIngredient(p, 1)),
        new("ingredient-horseshoe", 150, 150, p => DrawIngredient(p, 2)),
        new("ingredient-egg", 150, 150, p => DrawIngredient(p, 3)),
        new("ingredient-crown", 150, 150, p => DrawIngredient(p, 4)),
        new("ingredient-feather", 150, 150, p => DrawIngredient(p, 5)),
        new("ingredient-slipper", 150, 150, p => DrawIngredient(p, 6)),
    ];

    /// <summary>The shelf board the seven ingredients stand on, 1560×200.</summary>
    public static readonly Sprite Shelf = new("shelf", 1560, 200, DrawShelf);

    /// <summary>A shelf slot's stock bar (back and fill) 130×26, its number badge 70×70, its watch-video badge 90×90.</summary>
    public static readonly Sprite StockBarBack = new("stock-bar-back", 130, 26, p => DrawBar(p, back: true));
    public static readonly Sprite StockBarFill = new("stock-bar-fill", 130, 26, p => DrawBar(p, back: false));
    public static readonly Sprite NumberBadge = new("number-badge", 70, 70, DrawNumberBadge);

    /// <summary>The round's progress bar, back and fill, 900×70.</summary>
    public static readonly Sprite ProgressBack = new("progress-back", 900, 70, p => DrawProgress(p, back: true));
    public static readonly Sprite ProgressFill = new("progress-fill", 900, 70, p => DrawProgress(p, back: false));

    /// <summary>The sleepy cat and the white cat, 260×200.</summary>
    public static readonly Sprite Cat = new("cat", 260, 200, p => DrawCat(p, white: false));
    public static readonly Sprite CatWhite = new("cat-white", 260, 200, p => DrawCat(p, white: true));

    /// <summary>The box 260×170 and its lid with two peeking mouse eyes 240×110.</summary>
    public static readonly Sprite Box = new("box", 260, 170, DrawBox);
    public static readonly Sprite MouseLid = new("mouse-lid", 240, 110, DrawMouseLid);

    /// <summary>The stand 220×320 and the cage with its bird 240×320.</summary>
    public static readonly Sprite Stand = new("stand", 220, 320, DrawStand);
    public static readonly Sprite Cage = new("cage", 240, 320, DrawCage);

    /// <summary>The end screen's picture (the radiant witch's celebration), 900×600.</summary>
    public static readonly Sprite EndScreen = new("end-screen", 900, 600, DrawEndScreen);

    /// <summary>Particle textures: a puff of smoke, a sparkle, a flame tongue, a bubble; 64×64 each.</summary>
    public static readonly Sprite SmokePuff = new("particle-smoke", 64, 64, p => DrawParticle(p, 0));
    public static readonly Sprite Sparkle = new("particle-sparkle", 64, 64, p => DrawParticle(p, 1));
    public static readonly Sprite Flame = new("particle-flame", 64, 64, p => DrawParticle(p, 2));
    public static readonly Sprite Bubble = new("particle-bubble", 64, 64, p => DrawParticle(p, 3));

    /// <summary>The pointing hand of the tutorial, 160×180.</summary>
    public static readonly Sprite PointingHand = new("pointing-hand", 160, 180, DrawPointingHand);
}
