namespace Golemfall.Engine;

/// <summary>
/// A class-wide value (a singleton's instance, a class-wide event) whose storage belongs to the running
/// runtime: two runtimes, on two threads or one after the other, never see each other's value, and a
/// runtime's values go with it.
/// </summary>
public sealed class RuntimeStatic<T>
{
    private readonly int slot = RuntimeStatics.NextSlot();
    private readonly T initial;

    public RuntimeStatic(T initial = default!)
    {
        this.initial = initial;
    }

    /// <summary>The current runtime's value (the initial one until it is set).</summary>
    public T Value
    {
        get => Runtime.Current.Statics.Cell(slot, initial).Value;
        set => Runtime.Current.Statics.Cell(slot, initial).Value = value;
    }
}

/// <summary>One runtime's class-wide values, a cell per <see cref="RuntimeStatic{T}"/>, made on first use.</summary>
public sealed class RuntimeStatics
{
    private static int slots;
    private object?[] cells = new object?[32];

    internal static int NextSlot() => Interlocked.Increment(ref slots) - 1;

    internal StaticCell<T> Cell<T>(int slot, T initial)
    {
        if (slot >= cells.Length)
        {
            Array.Resize(ref cells, Math.Max(slot + 1, cells.Length * 2));
        }
        return cells[slot] as StaticCell<T> ?? (StaticCell<T>)(cells[slot] = new StaticCell<T> { Value = initial });
    }

    internal sealed class StaticCell<T>
    {
        public T Value = default!;
    }
}
