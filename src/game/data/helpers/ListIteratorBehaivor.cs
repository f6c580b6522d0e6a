using GlossAvenue.Engine.Scenes;

/// <summary>A ring cursor over pooled components that also finds the next one not in use, dropping destroyed ones.</summary>
public class ListIteratorBehaivor<T> : ListIterator<T> where T : Behaviour
{
    public ListIteratorBehaivor() { }

    public ListIteratorBehaivor(List<T> list) : base(list) { }

    public T nextInactive => FindInactive(step: 1) ?? next;

    public T prevInactive => FindInactive(step: -1) ?? prev;

    private T? FindInactive(int step)
    {
        for (var i = 1; i < count; i++)
        {
            var index = ((_iterator + step * i) % count + count) % count;
            var item = list[index];
            if (item.IsDestroyed)
            {
                // The same step is tried again on the shorter list.
                list.RemoveAt(index);
                i--;
                continue;
            }
            if (item.IsActiveAndEnabled) continue;
            _iterator = index;
            return item;
        }
        return null;
    }
}
