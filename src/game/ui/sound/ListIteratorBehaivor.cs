using GlossAvenue.Engine.Scenes;

namespace Tallowen.Sound;

/// <summary>A ring of components that can skip ahead to the next idle one.</summary>
public class ListIteratorBehaivor<T> : ListIterator<T> where T : Behaviour
{
    public ListIteratorBehaivor()
    {
    }

    public ListIteratorBehaivor(List<T> list)
        : base(list)
    {
    }

    /// <summary>The first idle element after the current one, which becomes current; <see cref="ListIterator{T}.next"/> when all are busy.</summary>
    public T nextInactive
    {
        get
        {
            for (var k = 1; k < count; k++)
            {
                var at = (_iterator + k) % count;
                if (IsIdle(list[at]))
                {
                    _iterator = at;
                    return list[at];
                }
            }
            return next;
        }
    }

    /// <summary>As <see cref="nextInactive"/>, backwards.</summary>
    /// <remarks>Once the probe passes the first element it keeps probing the last, as the game has always stepped.</remarks>
    public T prevInactive
    {
        get
        {
            for (var k = 1; k < count; k++)
            {
                var at = _iterator - k;
                if (at < 0) at = count - 1;
                if (IsIdle(list[at]))
                {
                    _iterator = at;
                    return list[at];
                }
            }
            return prev;
        }
    }

    private static bool IsIdle(T element) => !element.IsActiveAndEnabled;
}
