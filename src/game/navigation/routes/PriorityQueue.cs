namespace Vantor.Game;

/// <summary>
/// A binary min-heap. It stands in for the library's because the order in which equal priorities leave it decides between
/// equally short routes: a pair moves only past a strictly greater one, and the left child wins a tie.
/// </summary>
public sealed class PriorityQueue<TElement, TPriority> where TPriority : IComparable<TPriority>
{
    // The heap in array form. A sift carries its pair along a hole instead of swapping at each level, which leaves the same order.
    private (TElement Element, TPriority Priority)[] 元素列表 = new (TElement, TPriority)[16];

    public int Count { get; private set; }

    public void Enqueue(TElement 元素, TPriority 优先级)
    {
        if (Count == 元素列表.Length)
            Array.Resize(ref 元素列表, 2 * Count);

        var i = Count++;
        for (; i > 0 && 优先级.CompareTo(元素列表[ParentOf(i)].Priority) < 0; i = ParentOf(i))
            元素列表[i] = 元素列表[ParentOf(i)];
        元素列表[i] = (元素, 优先级);
    }

    /// <exception cref="InvalidOperationException">The queue is empty.</exception>
    public TElement Dequeue()
    {
        var front = Peek();
        var last = 元素列表[--Count];
        元素列表[Count] = default;
        if (Count > 0)
            SiftDown(last);
        return front;
    }

    /// <inheritdoc cref="Dequeue"/>
    public TElement Peek() => Count > 0 ? 元素列表[0].Element : throw new InvalidOperationException("队列为空");

    public void Clear()
    {
        Array.Clear(元素列表, 0, Count);
        Count = 0;
    }

    private static int ParentOf(int index) => (index - 1) / 2;

    /// <summary>Places the pair at the root and lets it sink below every child that is strictly less, the left one on a tie.</summary>
    private void SiftDown((TElement Element, TPriority Priority) pair)
    {
        var (heap, count, i) = (元素列表, Count, 0);
        for (var left = 1; left < count; left = 2 * i + 1)
        {
            var (least, priority) = (-1, pair.Priority);
            if (heap[left].Priority.CompareTo(priority) < 0)
                (least, priority) = (left, heap[left].Priority);
            if (left + 1 < count && heap[left + 1].Priority.CompareTo(priority) < 0)
                least = left + 1;
            if (least < 0)
                break;

            heap[i] = heap[least];
            i = least;
        }

        heap[i] = pair;
    }
}
