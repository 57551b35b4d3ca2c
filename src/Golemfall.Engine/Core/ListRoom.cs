namespace Golemfall.Engine;

/// <summary>Room made ahead in a list, doubled, so members counted in one at a time do not copy the list for each.</summary>
internal static class ListRoom
{
    public static void Ensure<T>(List<T> list, int count)
    {
        if (list.Capacity < count)
        {
            list.Capacity = Math.Max(count, 2 * list.Capacity);
        }
    }
}
