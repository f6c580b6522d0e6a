namespace Tallowen.Sound;

/// <summary>A list walked as a ring: stepping past either end wraps to the other.</summary>
/// <remarks><see cref="next"/> and <see cref="prev"/> need a non-empty list.</remarks>
public class ListIterator<T>
{
    public List<T> list;

    protected int _iterator;

    public ListIterator()
        : this(new List<T>())
    {
    }

    public ListIterator(List<T> list) => this.list = list;

    public int count => list.Count;

    /// <summary>Steps one forward, wrapping to the first after the last, and returns that element.</summary>
    public T next
    {
        get
        {
            _iterator = _iterator + 1 >= list.Count ? 0 : _iterator + 1;
            return list[_iterator];
        }
    }

    /// <summary>Steps one back, wrapping to the last below the first, and returns that element.</summary>
    public T prev
    {
        get
        {
            _iterator = _iterator - 1 < 0 ? list.Count - 1 : _iterator - 1;
            return list[_iterator];
        }
    }
}
