namespace Vantor.Game;

/// <summary>
/// A binary min-heap. It stands in for the library's because the order in which equal priorities leave it decides between
/// equally short routes: a pair moves only past a strictly greater one, and the left child wins a tie.
/// </summary>
public sealed class PriorityQueue<TElement, TPriority> where TPriority : IComparable<TPriority>
{
    private readonly List<(TElement Element, TPriority Priority)> 元素列表 = [];

    public int Count => 元素列表.Count;

    public void Enqueue(TElement 元素, TPriority 优先级)
    {
        元素列表.Add((元素, 优先级));
        for (var i = Count - 1; i > 0 && IsLess(i, ParentOf(i)); i = ParentOf(i))
            Swap(i, ParentOf(i));
    }

    /// <exception cref="InvalidOperationException">The queue is empty.</exception>
    public TElement Dequeue()
    {
        var front = Peek();
        元素列表[0] = 元素列表[^1];
        元素列表.RemoveAt(Count - 1);
        for (var i = 0; LeastOfFamily(i) is var least && least != i; i = least)
            Swap(i, least);
        return front;
    }

    /// <inheritdoc cref="Dequeue"/>
    public TElement Peek() => Count > 0 ? 元素列表[0].Element : throw new InvalidOperationException("队列为空");

    public void Clear() => 元素列表.Clear();

    private static int ParentOf(int index) => (index - 1) / 2;

    private int LeastOfFamily(int parent)
    {
        var least = parent;
        for (var child = 2 * parent + 1; child <= 2 * parent + 2 && child < Count; child++)
        {
            if (IsLess(child, least))
                least = child;
        }

        return least;
    }

    private bool IsLess(int a, int b) => 元素列表[a].Priority.CompareTo(元素列表[b].Priority) < 0;

    private void Swap(int 索引1, int 索引2) => (元素列表[索引1], 元素列表[索引2]) = (元素列表[索引2], 元素列表[索引1]);
}
