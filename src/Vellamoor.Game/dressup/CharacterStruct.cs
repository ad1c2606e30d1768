using Vellamoor.Platform;

namespace Vellamoor.Game.DressUp;

/// <summary>
/// The princess figure on screen as nine image references. The objects of every piece but the hair also carry an
/// animator with the state "ChangeItem".
/// </summary>
public record struct CharacterStruct(
    Image dress,
    Image pants,
    Image shirt,
    Image headWear,
    Image bag,
    Image frontHair,
    Image backHair,
    Image shoeLeft,
    Image shoeRight);
