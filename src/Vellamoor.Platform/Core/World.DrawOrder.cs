namespace Vellamoor.Platform;

public sealed partial class World
{
    /// <summary>
    /// Fills the list with the roots in drawing order: ascending <see cref="Canvas.sortingOrder"/>, then creation order.
    /// Below a root, children draw after (over) their parent, in sibling order.
    /// </summary>
    public void GetRootsInDrawOrder(List<GameObject> into)
    {
        into.Clear();
        into.AddRange(_roots);

        // Insertion sort keeps equal orders in creation order and allocates nothing; there are only a few roots.
        for (int i = 1; i < into.Count; i++)
        {
            GameObject item = into[i];
            int order = SortingOrder(item);
            int j = i - 1;
            while (j >= 0 && SortingOrder(into[j]) > order)
            {
                into[j + 1] = into[j];
                j--;
            }

            into[j + 1] = item;
        }
    }

    private static int SortingOrder(GameObject root) => root.GetComponent<Canvas>()?.sortingOrder ?? 0;
}
