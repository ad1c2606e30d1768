using Vellamoor.Platform;

namespace Vellamoor.Game.DressUp;

public sealed partial class DressUpLogic
{
    /// <summary>Puts on a dress; if the pants and shirt were worn, they go and the dress comes back.</summary>
    public void ChangeDress(Sprite newDress)
    {
        Character.dress.sprite = newDress;
        PlayChange(Character.dress);
        if (!Character.dress.enabled)
        {
            Character.pants.enabled = false;
            Character.shirt.enabled = false;
            Character.dress.enabled = true;
        }
    }

    /// <summary>Puts on pants; if the dress was worn, it goes and the shirt comes back with its last picture.</summary>
    public void ChangePants(Sprite newPants)
    {
        PlayChange(Character.pants);
        Character.pants.sprite = newPants;
        if (!Character.pants.enabled)
        {
            WearSeparates();
        }
    }

    /// <summary>Puts on a shirt; if the dress was worn, it goes and the pants come back with their last picture.</summary>
    public void ChangeShirt(Sprite newShirt)
    {
        PlayChange(Character.shirt);
        Character.shirt.sprite = newShirt;
        if (!Character.shirt.enabled)
        {
            WearSeparates();
        }
    }

    public void ChangeHeadWear(Sprite newHeadWear) => PlayAndSet(Character.headWear, newHeadWear);

    public void ChangeBag(Sprite newBag) => PlayAndSet(Character.bag, newBag);

    public void ChangeLeftShoe(Sprite newShoeLeft) => PlayAndSet(Character.shoeLeft, newShoeLeft);

    public void ChangeRightShoe(Sprite newShoeRight) => PlayAndSet(Character.shoeRight, newShoeRight);

    /// <summary>Hair changes without the pop, so the face never jumps.</summary>
    public void ChangeFrontHair(Sprite newFrontHair) => Character.frontHair.sprite = newFrontHair;

    public void ChangeBackHair(Sprite newBackHair) => Character.backHair.sprite = newBackHair;

    private void WearSeparates()
    {
        Character.pants.enabled = true;
        Character.shirt.enabled = true;
        Character.dress.enabled = false;
    }

    private static void PlayAndSet(Image piece, Sprite picture)
    {
        PlayChange(piece);
        piece.sprite = picture;
    }

    // From the start every time, so a second tap on the same piece pops it again.
    private static void PlayChange(Image piece) => piece.gameObject.GetComponent<Animator>()!.Play("ChangeItem", 0, 0f);
}
