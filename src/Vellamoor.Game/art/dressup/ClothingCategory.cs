namespace Vellamoor.Game.Art.DressUp;

/// <summary>The wardrobe's categories in the order of their lists on screen.</summary>
public enum ClothingCategory
{
    Hair,
    Dress,
    Shirt,
    Pants,
    HeadWear,
    Bag,
    Shoes,
}
