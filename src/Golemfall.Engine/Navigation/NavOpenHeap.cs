namespace Golemfall.Engine;

/// <summary>Binary min-heap of cells by score, with a position index so a cheaper route can move a cell up.</summary>
internal sealed class NavOpenHeap
{
    private readonly int[] cells;
    private readonly float[] scores;
    private readonly int[] positions;

    public NavOpenHeap(int capacity)
    {
        cells = new int[capacity];
        scores = new float[capacity];
        positions = new int[capacity];
    }

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    /// <summary>The cell at a place in the heap's storage, for giving every open cell a new score.</summary>
    public int CellAt(int index) => cells[index];

    /// <summary>Sets the score of the cell at a place; call <see cref="Reorder"/> once all are set.</summary>
    public void SetScoreAt(int index, float score) => scores[cells[index]] = score;

    /// <summary>Restores the heap order after scores were set in place.</summary>
    public void Reorder()
    {
        for (int at = Count / 2 - 1; at >= 0; at--)
        {
            SiftDown(at);
        }
    }

    public void Push(int cell, float score)
    {
        int at = Count++;
        cells[at] = cell;
        scores[cell] = score;
        positions[cell] = at;
        SiftUp(at);
    }

    public void Decrease(int cell, float score)
    {
        scores[cell] = score;
        SiftUp(positions[cell]);
    }

    public int Pop()
    {
        int top = cells[0];
        Count--;
        if (Count > 0)
        {
            cells[0] = cells[Count];
            positions[cells[0]] = 0;
            SiftDown(0);
        }
        return top;
    }

    private void SiftUp(int at)
    {
        int cell = cells[at];
        float score = scores[cell];
        while (at > 0)
        {
            int up = (at - 1) / 2;
            if (scores[cells[up]] <= score)
            {
                break;
            }
            Place(cells[up], at);
            at = up;
        }
        Place(cell, at);
    }

    private void SiftDown(int at)
    {
        int cell = cells[at];
        float score = scores[cell];
        while (true)
        {
            int child = at * 2 + 1;
            if (child >= Count)
            {
                break;
            }
            if (child + 1 < Count && scores[cells[child + 1]] < scores[cells[child]])
            {
                child++;
            }
            if (scores[cells[child]] >= score)
            {
                break;
            }
            Place(cells[child], at);
            at = child;
        }
        Place(cell, at);
    }

    private void Place(int cell, int at)
    {
        cells[at] = cell;
        positions[cell] = at;
    }
}
