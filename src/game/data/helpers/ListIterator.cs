/// <summary>A ring cursor over a list: next and previous wrap round.</summary>
public class ListIterator<T>
{
    public List<T> list;
    public int _iterator;

    public ListIterator() : this(new List<T>()) { }

    public ListIterator(List<T> list) => this.list = list;

    public int count => list.Count;

    public T next
    {
        get
        {
            // The cursor moves before it reads, so a new ring of three yields items 1, 2, 0. The
            // list must not be empty: the modulo by zero throws.
            _iterator = (_iterator + 1) % count;
            return list[_iterator];
        }
    }

    public T prev
    {
        get
        {
            _iterator = _iterator - 1 < 0 ? count - 1 : _iterator - 1;
            return list[_iterator];
        }
    }
}
