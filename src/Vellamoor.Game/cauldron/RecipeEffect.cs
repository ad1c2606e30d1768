namespace Vellamoor.Game.Cauldron;

/// <summary>What a potion does to the witch or her room.</summary>
public enum RecipeEffect
{
    RaiseBy3,
    RaiseBy2,
    RaiseBy1,
    LowerBy1,
    LowerBy2,
    BackgroundSwap,
    StandOrCage,
}
