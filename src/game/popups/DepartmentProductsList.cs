/*
 * Shows a row of service cards with three reused card objects: the centred one and a neighbour on
 * each side. Show finds the highest service the level unlocks, fills the cards and, when that
 * service is not the centred one, starts a routine that steps towards it. Prev and Next change
 * which card plays which part and refill the one that wraps round, while OnDrag and MoveFields
 * shift the cards. A drag kills the running tween and stops the routine before it moves anything.
 */
using System.Collections;
using Data;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;
using Tallowen.Sound;

namespace Game.Popups;

/// <summary>The swipe carousel of a building's services: passed, current and coming ones, sliding by itself to a newly opened one.</summary>
public class DepartmentProductsList : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const double Tiny = 1.0 / 4096;

    public float moveSpeed = 100;
    public float swipeSensitive = 100;
    public Animator? incomeBarAnimator;
    public TextLabel? incomeBarMultiplierText;
    public DepartmentProductField? current;
    public DepartmentProductField? prev;
    public DepartmentProductField? next;
    /// <summary>
    /// Index of the centred service in the set, -1 until the first Show that finds a non-empty set.
    /// </summary>
    public int currentProduct = -1;
    /// <summary>
    /// Highest unlocked index found by the latest Show. A higher one at the next Show means an
    /// unlock, and MoveToLast reads it at each step, so a target that changes during the slide is
    /// followed.
    /// </summary>
    public int lastProduct = -1;
    private BuildingInfo? buildingInfo;
    private int level;
    private ProductsSet? productsSet;
    private Sequence? moveAnimation;
    private float dragSpeed;
    private Routine? moveToLastRoutine;

    public bool Locked { get; set; }

    public int Level => level;

    public bool IsSliding => moveToLastRoutine is not null;

    /// <summary>
    /// Falls back to 1 when there is no card or its width is 1 or less, so the places and limits
    /// derived from it never collapse to zero.
    /// </summary>
    private float Width => current?.RectFrame.Rect.Width is > 1 and var w ? w : 1;

    public void Show(BuildingInfo? buildingInfo, int level, bool resetCurrent)
    {
        this.buildingInfo = buildingInfo;
        this.level = level;
        FindCards();
        productsSet = (buildingInfo as DepartmentInfo)?.GetProductsSet();
        if (productsSet is null || productsSet.Set.Count == 0) return;
        if (resetCurrent || currentProduct < 0) currentProduct = 0;
        var last = 0;
        // Keeps the last entry whose level is reached: with required levels 1, 10 and 20 and level
        // 12, last ends as 1. On a reset the centre goes along with it, so no slide follows.
        for (var i = 0; i < productsSet.Set.Count; i++)
        {
            if (level < productsSet.Set[i].RequiredLevel) continue;
            last = i;
            if (!resetCurrent) continue;
            currentProduct = lastProduct = i;
            StopSlide();
        }
        currentProduct = Math.Min(currentProduct, productsSet.Set.Count - 1);
        InitFields(resetCurrent);
        // Must run before lastProduct is overwritten, since the old value is what reveals the
        // unlock.
        if (lastProduct < last && !resetCurrent) AnnounceUnlock();
        lastProduct = last;
        if (last != currentProduct && moveToLastRoutine is null) moveToLastRoutine = StartRoutine(MoveToLast());
    }

    private void AnnounceUnlock()
    {
        if (incomeBarMultiplierText is not null)
            incomeBarMultiplierText.Text = DepartmentProductField.MultiplierText(IncomeFactor(level));
        incomeBarAnimator?.Play("IncomeBarWave");
        SoundManager.Instance?.Play(PopupSounds.NewThing, false);
    }

    /// <summary>Income at the level over income one level below; 1 where the level below earns nothing.</summary>
    public double IncomeFactor(int atLevel)
    {
        if (buildingInfo is null) return 1;
        var below = buildingInfo.GetIncome([atLevel - 1]).Value;
        return below > Tiny ? buildingInfo.GetIncome([atLevel]).Value / below : 1;
    }

    private void InitFields(bool resetPosition)
    {
        if (current is null || prev is null || next is null) return;
        RefreshField(current, currentProduct);
        // Cards are placed only on a reset; otherwise they keep their X, so a refresh in the
        // middle of a slide or drag does not make them jump.
        if (resetPosition) current.X = 0;
        current.Active = true;
        Neighbour(prev, currentProduct - 1, resetPosition ? -Width : (float?)null);
        Neighbour(next, currentProduct + 1, resetPosition ? Width : (float?)null);
    }

    private void Neighbour(DepartmentProductField card, int index, float? x)
    {
        if (index < 0 || productsSet is null || index >= productsSet.Set.Count)
        {
            card.Active = false;
            return;
        }
        RefreshField(card, index);
        if (x is { } place) card.X = place;
        card.Active = true;
    }

    private void RefreshField(DepartmentProductField card, int index)
    {
        if (productsSet?.GetByIndex(index) is not { } product) return;
        var set = productsSet.Set;
        var from = set[index].RequiredLevel;
        var to = index + 1 < set.Count ? set[index + 1].RequiredLevel : from;
        // With from 10 and to 20, level 15 gives 0.5, level 5 gives -0.5 (still locked) and level
        // 25 gives 1.5 (passed, shown at level 19). The last service has to equal to from, so the
        // float division yields infinity or NaN instead of throwing: below its level progress is
        // negative infinity and counts as locked, otherwise the IsFinite test lets the real level
        // show.
        var progress = 1 - (float)(to - level) / (to - from);
        var shown = progress < 0 ? from : float.IsFinite(progress) && progress >= 1 ? to - 1 : level;
        var factor = IncomeFactor(from);
        var department = buildingInfo as DepartmentInfo;
        var sprite = progress < 0 ? department?.EmptyProductIcon : product.Icon;
        var tint = progress < 0 ? department?.EmptyProductIconColor ?? Color.White : Color.White;
        card.Show(index, product, sprite, tint, shown, progress, to, factor);
    }

    /// <summary>
    /// Steps back by rotating the roles: the left card becomes the centre, the centre the right
    /// one, and the spare right card is refilled and placed on the far left. Nothing slides here;
    /// the caller moves the cards afterwards.
    /// </summary>
    public void Prev()
    {
        dragSpeed = 0;
        if (currentProduct <= 0 || current is null || prev is null || next is null) return;
        currentProduct--;
        (current, next, prev) = (prev, current, next);
        Neighbour(prev, currentProduct - 1, current.X - Width);
    }

    public void Next()
    {
        dragSpeed = 0;
        if (productsSet is null || currentProduct >= productsSet.Set.Count - 1 || current is null || prev is null || next is null) return;
        currentProduct++;
        (current, prev, next) = (next, current, prev);
        Neighbour(next, currentProduct + 1, current.X + Width);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (Locked) return;
        moveAnimation?.Kill();
        StopSlide();
        dragSpeed = 0;
    }

    public void OnDrag(PointerEventData e)
    {
        if (Locked || current is null || productsSet is null) return;
        var dx = e.Delta.X / MathF.Max(e.CanvasScale, 0.0001f);
        var frame = MathF.Max(Runtime.Time.UnscaledDelta, 0.0001f);
        // Taken before dx is limited. Prev and Next reset it to zero, so a page turned during the
        // drag is not turned again on release unless the finger keeps moving.
        dragSpeed = dx / frame * 0.5f;
        var width = Width;
        if (dx > 0)
        {
            // At either end the card can be pulled only a fifth of its width: at width 500 and X
            // 80, a dx of 50 is cut to 20. The inner Max stops the limit from pushing the card
            // back.
            if (currentProduct == 0) dx = MathF.Min(dx, MathF.Max(0, 0.2f * width - current.X));
            else if (current.X + dx > 0.5f * width) Prev();
        }
        else if (dx < 0)
        {
            if (currentProduct >= productsSet.Set.Count - 1) dx = MathF.Max(dx, MathF.Min(0, -0.2f * width - current.X));
            else if (current.X + dx < -0.5f * width) Next();
        }
        foreach (var card in Cards()) card.X += dx;
    }

    public void OnEndDrag(PointerEventData e)
    {
        if (Locked) return;
        if (dragSpeed > swipeSensitive) Prev();
        else if (dragSpeed < -swipeSensitive) Next();
        MoveFields(1, true);
    }

    /// <summary>
    /// Lets the speed fade while the pointer rests, so a drag held still before release counts less
    /// as a swipe.
    /// </summary>
    protected override void OnFrame() => dragSpeed *= 1 - Runtime.Time.UnscaledDelta;

    public void MoveFields(float speedMultiplier, bool withStopping)
    {
        if (current is null || prev is null || next is null) return;
        moveAnimation?.Kill();
        var width = Width;
        // Time follows the distance left: 50 units at moveSpeed 100 and multiplier 1 take 0.5, and
        // multiplier 2 halves that.
        var duration = MathF.Min(width, MathF.Abs(current.X)) / (moveSpeed * speedMultiplier);
        // The tweens hold these locals rather than the fields, because Prev and Next swap the
        // fields and would otherwise hand a running tween another card.
        var (c, p, n) = (current, prev, next);
        var ease = withStopping ? Ease.InOutSine : Ease.Linear;
        var sequence = Tweens.Sequence().Then(Tweens.To(() => c.X, x => c.X = x, 0f, duration).WithEase(ease));
        if (p.Active) sequence.With(Tweens.To(() => p.X, x => p.X = x, -width, duration).WithEase(ease));
        if (n.Active) sequence.With(Tweens.To(() => n.X, x => n.X = x, width, duration).WithEase(ease));
        moveAnimation = sequence.IgnoreTimeScale().BindTo(this);
    }

    private IEnumerator MoveToLast()
    {
        // The starting distance sets the speed of the whole slide, so a jump of three services
        // runs each step three times as fast.
        var multiplier = Math.Abs(currentProduct - lastProduct);
        while (multiplier > 0 && currentProduct != lastProduct)
        {
            while (moveAnimation is { IsActive: true, IsComplete: false }) yield return null;
            if (currentProduct > lastProduct) Prev();
            else Next();
            MoveFields(multiplier, false);
        }
        moveToLastRoutine = null;
    }

    private void StopSlide()
    {
        StopRoutine(moveToLastRoutine);
        moveToLastRoutine = null;
    }

    private IEnumerable<DepartmentProductField> Cards()
    {
        if (current is not null) yield return current;
        if (prev is { Active: true }) yield return prev;
        if (next is { Active: true }) yield return next;
    }

    private void FindCards()
    {
        if (current is not null && prev is not null && next is not null) return;
        var cards = new List<DepartmentProductField>();
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i).SceneObject.GetComponent<DepartmentProductField>() is { } card) cards.Add(card);
        // Unassigned parts are taken by child order: centre, left, right.
        current ??= cards.ElementAtOrDefault(0);
        prev ??= cards.ElementAtOrDefault(1);
        next ??= cards.ElementAtOrDefault(2);
    }
}
