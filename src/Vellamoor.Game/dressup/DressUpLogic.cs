using Vellamoor.Platform;

namespace Vellamoor.Game.DressUp;

/// <summary>
/// The wardrobe panel of the dress-up scene, on "Canvas/MainMenu": shows one clothing category's list at a time, marks
/// its button, and puts new pictures on the princess. Categories are numbered 1 hair, 2 dress, 3 shirt, 4 pants,
/// 5 headwear, 6 bag, 7 shoes; 0 means none shown yet.
/// </summary>
public sealed partial class DressUpLogic : Behaviour
{
    /// <summary>The colour of a category button whose list is not shown: white at half opacity.</summary>
    public Color deselectColor = new(1f, 1f, 1f, 0.5f);

    public int currentCategory;

    public Image categoryHairButton = null!;
    public Image categoryDressButton = null!;
    public Image categoryShirtButton = null!;
    public Image categoryPantsButton = null!;
    public Image categoryHeadWearButton = null!;
    public Image categoryBagButton = null!;
    public Image categoryShoesButton = null!;

    public Animator categoryHairAnimator = null!;
    public Animator categoryDressAnimator = null!;
    public Animator categoryShirtAnimator = null!;
    public Animator categoryPantsAnimator = null!;
    public Animator categoryHeadWearAnimator = null!;
    public Animator categoryBagAnimator = null!;
    public Animator categoryShoesAnimator = null!;

    /// <summary>The princess on screen.</summary>
    public CharacterStruct Character;

    protected override void Start() => ShowDresses();

    public void ShowHairs() => ShowCategory(1);

    public void ShowDresses() => ShowCategory(2);

    public void ShowShirts() => ShowCategory(3);

    public void ShowPants() => ShowCategory(4);

    public void ShowHeadWears() => ShowCategory(5);

    public void ShowBags() => ShowCategory(6);

    public void ShowShoes() => ShowCategory(7);

    /// <summary>Greys out the shown category's button and sends its list away; the caller sets the new category.</summary>
    public void HideCurrentCategory()
    {
        if (currentCategory is < 1 or > 7)
        {
            return;
        }

        ButtonOf(currentCategory).color = deselectColor;
        AnimatorOf(currentCategory).Play("Depart");
    }

    private void ShowCategory(int category)
    {
        if (currentCategory >= 1 && currentCategory != category)
        {
            HideCurrentCategory();
        }

        currentCategory = category;
        ButtonOf(category).color = new Color(1f, 1f, 1f, 1f);
        AnimatorOf(category).Play("Arive");
    }

    private Image ButtonOf(int category) => category switch
    {
        1 => categoryHairButton,
        2 => categoryDressButton,
        3 => categoryShirtButton,
        4 => categoryPantsButton,
        5 => categoryHeadWearButton,
        6 => categoryBagButton,
        _ => categoryShoesButton,
    };

    private Animator AnimatorOf(int category) => category switch
    {
        1 => categoryHairAnimator,
        2 => categoryDressAnimator,
        3 => categoryShirtAnimator,
        4 => categoryPantsAnimator,
        5 => categoryHeadWearAnimator,
        6 => categoryBagAnimator,
        _ => categoryShoesAnimator,
    };
}
