using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>
/// The paging the item strips share: the page shown and its two neighbours swap places as the player drags, the dots
/// follow, and the pages slide back to rest. Page p holds rows p × size to p × size + size − 1.
/// </summary>
public sealed class PageStrip<TPage, TIcon> where TPage : ItemsPage<TIcon> where TIcon : Component
{
    private readonly Behaviour owner;
    private readonly Func<RectTransform, TPage> makePage;
    private readonly Action<TIcon, int> showRow;
    private readonly Action<TIcon> hideIcon;
    private readonly Action turned;
    private TPage? prev, current, next;
    private NodesList? nodes;
    private int rowCount;
    private float width;
    private Tween? moveAnimation;

    /// <param name="turned">Runs after every page turn, so the owner can move its selection marker.</param>
    public PageStrip(Behaviour owner, Func<RectTransform, TPage> makePage, Action<TIcon, int> showRow, Action<TIcon> hideIcon, Action turned)
    {
        this.owner = owner;
        this.makePage = makePage;
        this.showRow = showRow;
        this.hideIcon = hideIcon;
        this.turned = turned;
    }

    /// <summary>Rows a page.</summary>
    public int Size { get; set; } = 8;

    /// <summary>The gap between two pages, in canvas units.</summary>
    public float Gap { get; set; } = 16;

    /// <summary>Canvas units a second the pages slide back to rest.</summary>
    public float MoveSpeed { get; set; } = 100;

    public int CurrentPage { get; private set; }

    public int PageCount { get; private set; }

    /// <summary>How fast the last drag moved, fading while the strip is left alone.</summary>
    public float DragSpeed { get; private set; }

    public TPage? Current => current;

    public float PageX => current?.X ?? 0;

    private float Step => width + Gap;

    /// <summary>Lays the pages out around the selected row; the first open copies the page frame for the neighbours. False without a frame.</summary>
    public bool Open(RectTransform? container, int rows, int selected, NodesList? dots, bool hideLessTwoNodes)
    {
        if (current is null && container is not null)
        {
            prev = makePage(Template.Clone(container, container.Parent)!);
            next = makePage(Template.Clone(container, container.Parent)!);
            current = makePage(container);
        }
        if (current is null) return false;
        owner.Runtime.Get<UiSystem>().LayoutNow();
        width = current.Field.Rect.Width;
        moveAnimation?.Kill();
        nodes = dots;
        rowCount = rows;
        CurrentPage = Math.Max(0, selected) / Size;
        PageCount = (rows + Size - 1) / Size;
        nodes?.Show(hideLessTwoNodes && PageCount < 2 ? 0 : PageCount);
        nodes?.Refresh(CurrentPage);
        Place(prev!, CurrentPage - 1, -Step);
        Place(current, CurrentPage, 0);
        Place(next!, CurrentPage + 1, Step);
        return true;
    }

    /// <summary>The icon of a row on the shown page or a neighbour; none further away.</summary>
    public TIcon? IconOf(int index)
    {
        if (index < 0 || index >= rowCount) return null;
        var page = index / Size;
        var field = page == CurrentPage ? current : page == CurrentPage - 1 ? prev : page == CurrentPage + 1 ? next : null;
        var slot = index % Size;
        return field is { Active: true } && slot < field.Icons.Count ? field.Icons[slot] : null;
    }

    /// <summary>The pages that exist, shown or not.</summary>
    public IEnumerable<TPage> Pages()
    {
        if (prev is not null) yield return prev;
        if (current is not null) yield return current;
        if (next is not null) yield return next;
    }

    /// <summary>Turns one page back (−1) or on (1); at either end the page stays, but the drag speed, dots and marker are reset all the same.</summary>
    public void Turn(int direction)
    {
        var target = CurrentPage + direction;
        if (target >= 0 && target < PageCount && current is not null)
        {
            CurrentPage = target;
            if (direction < 0)
            {
                (prev, current, next) = (next, prev, current);
                Place(prev!, target - 1, current!.X - Step);
            }
            else
            {
                (prev, current, next) = (current, next, prev);
                Place(next!, target + 1, current!.X + Step);
            }
        }
        DragSpeed = 0;
        nodes?.Refresh(CurrentPage);
        turned();
    }

    public void BeginDrag()
    {
        moveAnimation?.Kill();
        DragSpeed = 0;
    }

    /// <summary>One drag step of <paramref name="dx"/> canvas units; the first and last pages stop one page and a gap away.</summary>
    public void Drag(float dx, float frameTime)
    {
        if (current is null) return;
        DragSpeed = dx / frameTime * 0.5f;
        if (dx > 0)
        {
            if (CurrentPage == 0) dx = MathF.Min(dx, Step - current.X);
            else if (current.X + dx > width * 0.5f) Turn(-1);
        }
        else if (dx < 0)
        {
            if (CurrentPage >= PageCount - 1) dx = MathF.Max(dx, -Step - current.X);
            else if (current.X + dx < -width * 0.5f - Gap) Turn(1);
        }
        current!.X += dx;
        prev!.X = current.X - Step;
        next!.X = current.X + Step;
    }

    /// <summary>A fling faster than <paramref name="swipeSensitive"/> turns the page; then the pages settle.</summary>
    public void EndDrag(float swipeSensitive)
    {
        if (DragSpeed > swipeSensitive) Turn(-1);
        else if (DragSpeed < -swipeSensitive) Turn(1);
        Settle(1);
    }

    public void Damp(float frameTime) => DragSpeed *= 1 - frameTime;

    /// <summary>Slides the pages back to rest, <paramref name="speedMultiplier"/> times the settle speed.</summary>
    public void Settle(float speedMultiplier)
    {
        if (current is null) return;
        moveAnimation?.Kill();
        var duration = MathF.Min(width, MathF.Abs(current.X)) / (MoveSpeed * speedMultiplier);
        // The pages are taken now: a turn during the slide must not hand the tween another page.
        var (c, p, n) = (current, prev!, next!);
        var sequence = Tweens.Sequence().Then(Tweens.To(() => c.X, x => c.X = x, 0f, duration));
        if (p.Active) sequence.With(Tweens.To(() => p.X, x => p.X = x, -Step, duration));
        if (n.Active) sequence.With(Tweens.To(() => n.X, x => n.X = x, Step, duration));
        moveAnimation = sequence.IgnoreTimeScale().BindTo(owner);
    }

    private void Place(TPage page, int index, float x)
    {
        var first = index * Size;
        page.Active = index >= 0 && first < rowCount;
        if (!page.Active) return;
        page.X = x;
        for (var k = 0; k < page.Icons.Count; k++)
            if (k < Size && first + k < rowCount) showRow(page.Icons[k], first + k);
            else hideIcon(page.Icons[k]);
    }
}
