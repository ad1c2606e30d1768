using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.DressUp;

/// <summary>
/// Dresses a princess figure once, when it wakes, from the clothes recorded in <see cref="GlobalVariables"/>. It sits
/// on the figure's root; its picture lists and target images are scene settings.
/// </summary>
public sealed class CharacterSetUp : Behaviour
{
    public List<Sprite> HeadWear = [];
    public List<Sprite> BackHear = [];
    public List<Sprite> FrontHear = [];
    public List<Sprite> Shirt = [];
    public List<Sprite> Pants = [];
    public List<Sprite> Dress = [];
    public List<Sprite> Bag = [];
    public List<Sprite> LeftShoe = [];
    public List<Sprite> RightShoe = [];

    public Image HeadWearTarget = null!;
    public Image BackHearTarget = null!;
    public Image FrontHearTarget = null!;
    public Image ShirtTarget = null!;
    public Image PantsTarget = null!;
    public Image DressTarget = null!;
    public Image BagTarget = null!;
    public Image LeftShoeTarget = null!;
    public Image RightShoeTarget = null!;

    protected override void Awake() => DressOn();

    /// <summary>Shows the dress or the pants and shirt, then puts on every recorded picture, hidden pieces too.</summary>
    public void DressOn()
    {
        bool dress = GlobalVariables.DressActive;
        PantsTarget.gameObject.SetActive(!dress);
        ShirtTarget.gameObject.SetActive(!dress);
        DressTarget.gameObject.SetActive(dress);

        Put(BackHearTarget, BackHear, GlobalVariables.currentHair);
        Put(PantsTarget, Pants, GlobalVariables.currentPants);
        Put(LeftShoeTarget, LeftShoe, GlobalVariables.currentShoes);
        Put(RightShoeTarget, RightShoe, GlobalVariables.currentShoes);
        Put(ShirtTarget, Shirt, GlobalVariables.currentShirt);
        Put(DressTarget, Dress, GlobalVariables.currentDress);
        Put(BagTarget, Bag, GlobalVariables.currentBag);
        Put(FrontHearTarget, FrontHear, GlobalVariables.currentHair);
        Put(HeadWearTarget, HeadWear, GlobalVariables.currentHeadWear);
    }

    // An index the list does not hold leaves the piece as the scene drew it.
    private static void Put(Image target, List<Sprite> pictures, int index)
    {
        if (index >= 0 && index < pictures.Count)
        {
            target.sprite = pictures[index];
        }
    }
}
