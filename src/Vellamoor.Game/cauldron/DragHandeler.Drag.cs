using System.Numerics;
using Vellamoor.Game.Shell;
using Vellamoor.Platform;

namespace Vellamoor.Game.Cauldron;

/// <summary>
/// A shelf item, on "IngredientsHolder/IngredientN/Ingredient" below "Canvas": the player drags it over the cauldron,
/// which takes the drop; the item then goes back to its place on the shelf and its stock bar refills.
/// </summary>
public sealed partial class DragHandeler : IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>Depth in front of the camera at which the pointer is turned into a world position.</summary>
    private const float DragDepth = 50f;

    public fillRatePerSec timeToFill = fillRatePerSec.seconds30;
    public float timeUnit;
    public Vector3 startPosition;
    public GameObject? dragBorder;
    public Image? refillImage;
    public Text? ingredientQuantityText;
    public GameObject? WatchVideo;

    private CanvasGroup? _canvasGroup;
    private Image? _overlay;

    protected override void Start()
    {
        startPosition = transform.position;
        Log("Awake Name " + gameObject.parent!.name + " positon " + RectTransform.FormatPosition(startPosition));

        GameObject slot = gameObject.parent!;
        GameObject info = slot.GetChild(1);
        refillImage = info.GetChild(1).GetComponent<Image>();
        WatchVideo = info.GetChild(3);
        ingredientQuantityText = info.GetChild(2).GetChild(0).GetComponent<Text>();
        ingredientQuantityText!.text = numberOfItem.ToString(System.Globalization.CultureInfo.InvariantCulture);

        maxItemState = numberOfItem;
        percentOfItemsNumber = maxItemState == 0 ? 0f : 100 / maxItemState;
        dragBorder = World.Find("DragBorder");
        timeUnit = 100f / RefillSeconds(timeToFill);

        _canvasGroup = GetComponent<CanvasGroup>();
        _overlay = gameObject.childCount > 0 ? gameObject.GetChild(0).GetComponent<Image>() : null;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (!MayBeDragged())
        {
            return;
        }

        itemBeingDragged = gameObject;
        _canvasGroup!.blocksRaycasts = false;
    }

    public void OnDrag(PointerEventData eventData)
    {
        // Only the drag this item accepted moves it; a refused drag leaves it on the shelf to the end.
        if (!IsTheDraggedItem || !MayBeDragged())
        {
            return;
        }

        Vector3 world = Camera.Main(World)!.ScreenToWorldPoint(new Vector3(eventData.position, DragDepth));
        if (world.Y < dragBorder!.transform.position.Y)
        {
            transform.position = world;
        }
    }

    public void OnEndDrag(PointerEventData eventData) => EndDrag();

    protected override void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus || !isActiveAndEnabled)
        {
            return;
        }

        EndDrag();
        transform.position = startPosition;
    }

    protected override void OnDisable()
    {
        // A disabled item gets no end of its drag, so the drag ends here.
        if (IsTheDraggedItem)
        {
            _canvasGroup!.blocksRaycasts = true;
            transform.position = startPosition;
            itemBeingDragged = null;
        }
    }

    private bool IsTheDraggedItem => itemBeingDragged is { IsDestroyed: false } dragged && dragged == gameObject;

    private bool MayBeDragged() =>
        numberOfItem >= 1 && !Caldron.ListOfIngredientsInCladron.Contains(indexOfItem) && Caldron.canAddIngredients;

    private void EndDrag()
    {
        _canvasGroup!.blocksRaycasts = true;
        if (inCaldron)
        {
            PutBackAfterDrop();
            if (World.Scenes.ActiveSceneName == SceneNames.WitchesTutorial)
            {
                World.Find("TutorialHolder")!.GetComponent<Tutorial>()!.ChangeStateOfTutorial();
            }
        }
        else
        {
            transform.position = startPosition;
        }

        inCaldron = false;

        // The record follows the current drag only: whatever became of the drag, it is over.
        if (IsTheDraggedItem || itemBeingDragged is { IsDestroyed: true })
        {
            itemBeingDragged = null;
        }
    }

    private void PutBackAfterDrop()
    {
        if (numberOfItem == 0)
        {
            GlobalVariables.nmbOfIngredientToFill = indexOfItem + 1;
            CheckRefillVideo();
            refillImage!.fillAmount = 0f;
        }

        StopSequence("RefillItem");
        StartSequence("RefillItem", RefillItem());
        transform.position = startPosition;
        GetComponent<Animator>()?.Play("NewItem");
        itemBeingDragged = null;
    }
}
