using Vellamoor.Platform;

namespace Vellamoor.Game.Art.Prince;

/// <summary>The colours that make one prince his own; his hair, hat and clothes are drawn by his index.</summary>
internal sealed record PrinceLook(
    string Name,
    Color Skin,
    Color Hair,
    Color Eyes,
    Color Jacket,
    Color Trim,
    Color Sleeves,
    Color Trousers,
    Color Boots,
    Color? Cape);
