/*
 * Stores the princess's clothes as list indexes in GlobalVariables, where CharacterSetUp reads
 * them when a figure wakes, and forwards two sounds to SoundManager.
 */
using Vellamoor.Game.Extras;

namespace Vellamoor.Game.Shell;

public sealed partial class MenuManager
{
    /// <summary>
    /// One index picks both the front and back hair pictures, so CharacterSetUp's two lists must
    /// share their order.
    /// </summary>
    public void ChangeCurrentHair(int newHair) => GlobalVariables.currentHair = newHair;

    public void ChangeCurrentHeadWear(int newHeadWear) => GlobalVariables.currentHeadWear = newHeadWear;

    public void ChangeCurrentShirt(int newShirt) => GlobalVariables.currentShirt = newShirt;

    public void ChangeCurrentPants(int newPants) => GlobalVariables.currentPants = newPants;

    /// <summary>
    /// Stores only the picture's index; whether the dress shows depends on ChangeActiveDress.
    /// </summary>
    public void ChangeCurrentDress(int newDress) => GlobalVariables.currentDress = newDress;

    public void ChangeCurrentBag(int newBag) => GlobalVariables.currentBag = newBag;

    /// <summary>
    /// Used for the left and the right shoe alike.
    /// </summary>
    public void ChangeCurrentShoes(int newShoes) => GlobalVariables.currentShoes = newShoes;

    /// <summary>Records whether the princess wears the dress (true) or pants and shirt (false).</summary>
    public void ChangeActiveDress(bool isActive) => GlobalVariables.DressActive = isActive;

    public void PlayCategorySelection() => SoundManager.Instance!.Play_CategorySelection();

    public void PlayChangeCloath() => SoundManager.Instance!.Play_ChangeCloath();
}
