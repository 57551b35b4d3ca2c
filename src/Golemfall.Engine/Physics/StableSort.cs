namespace Golemfall.Engine;

/// <summary>Insertion sort: allocation-free (the framework sort wraps the comparer in a delegate) and quick on nearly sorted lists.</summary>
internal static class StableSort
{
    public static void Sort<T>(List<T> list, IComparer<T> comparer)
    {
        for (int i = 1; i < list.Count; i++)
        {
            T item = list[i];
            int j = i - 1;
            while (j >= 0 && comparer.Compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}

/// <summary>Colliders in the order they were created.</summary>
internal sealed class ColliderCreationOrder : IComparer<Collider>
{
    public static readonly ColliderCreationOrder Instance = new();

    public int Compare(Collider? x, Collider? y) => x!.CreationNumber.CompareTo(y!.CreationNumber);
}
