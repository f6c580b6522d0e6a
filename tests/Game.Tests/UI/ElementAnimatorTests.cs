/*
 * Checks how an ElementAnimator shows and hides an interface element by scale, alpha or movement,
 * and what state it leaves behind. The Element helper builds a small canvas with one hidden
 * element, and each test then calls Show or Hide and runs the scene past the 0.3 s animation, or
 * stops partway to catch two animations at once.
 */
using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.ElementAnimators;
using static Tallowen.Windows.ElementAnimators.ElementAnimator;

namespace GlossAvenue.Game.Tests.UI;

public sealed class ElementAnimatorTests
{
    /// <summary>
    /// Init comes before InstantHide, so the animator is set up when it is first hidden and each
    /// test begins with a hidden element. With ownCanvas the element gets a canvas and two children
    /// before Init, since Init is what gathers them.
    /// </summary>
    private static ElementAnimator Element(HideSideType show, HideSideType hide, bool ownCanvas = false)
    {
        var root = (RectTransform)SceneObject.Create<RectTransform>("Screen").Transform;
        root.SceneObject.AddComponent<Canvas>();
        root.SceneObject.AddComponent<CanvasScaler>();
        var element = (RectTransform)SceneObject.Create<RectTransform>("Element", root).Transform;
        element.Place(new Vector2(0.5f, 0.5f), new Vector2(400, 300));
        if (ownCanvas)
        {
            element.SceneObject.AddComponent<Canvas>();
            SceneObject.Create<RectTransform>("A", element);
            SceneObject.Create<RectTransform>("B", element);
        }
        var animator = element.SceneObject.AddComponent<ElementAnimator>();
        animator.ShowType = show;
        animator.HideType = hide;
        animator.ShowTime = animator.HideTime = 0.3f;
        animator.Init();
        animator.InstantHide();
        return animator;
    }

    [Fact]
    public void A_scale_show_running_through_an_alpha_hide_does_not_bring_the_element_back()
    {
        using var run = new WindowsFixture();
        var element = Element(HideSideType.Scale, HideSideType.Alpha);
        element.Show();
        // Only 0.1 of the 0.3 s have passed, so the scale show is still running when the alpha
        // hide begins.
        run.Run(0.1);
        var hidden = 0;
        element.Hide(() => hidden++);
        run.Run(1.0);

        Assert.False(element.IsActive);
        Assert.False(element.SceneObject.ActiveSelf);
        Assert.Equal(1, hidden);
        // The hide leaves the scale at zero, ready for the next scale show, and puts alpha back to
        // 1 so that show would not be invisible.
        Assert.Equal(Vector3.Zero, element.Transform.LocalScale);
        Assert.Equal(1f, element.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_show_without_animation_reports_at_once()
    {
        using var run = new WindowsFixture();
        var element = Element(HideSideType.None, HideSideType.MoveTop);
        var shown = 0;
        element.Show(() => shown++);
        // No frame has run, so the callback came from inside Show.
        Assert.Equal(1, shown);
        Assert.True(element.IsActive);
    }

    [Fact]
    public void With_show_from_hide_the_next_show_comes_in_from_the_side_just_left()
    {
        using var run = new WindowsFixture();
        var element = Element(HideSideType.MoveLeft, HideSideType.MoveRight);
        element.ShowFromHide = true;
        var rect = (RectTransform)element.Transform;
        element.Show();
        run.Run(0.5);
        element.Hide();
        run.Run(0.5);

        element.Show();
        run.Host.Step();
        // The element left to the right, so it must come in from there despite its MoveLeft show
        // type. After one frame it is still far out, and a positive X tells the right side from
        // the left.
        Assert.True(rect.AnchoredPosition.X > 200, $"entered at {rect.AnchoredPosition.X}");
        run.Run(0.5);
        Assert.Equal(0, rect.AnchoredPosition.X, 3);
    }

    [Fact]
    public void An_element_on_its_own_canvas_moves_its_children_into_one_mover()
    {
        using var run = new WindowsFixture();
        var element = Element(HideSideType.MoveTop, HideSideType.MoveTop, ownCanvas: true);
        // The helper has called Init already; this second call must not wrap the children in
        // another mover.
        element.Init();

        var mover = Assert.Single(element.Transform.Children);
        Assert.Equal(MoverName, mover.SceneObject.Name);
        Assert.Equal(["A", "B"], mover.Children.Select(c => c.SceneObject.Name));
    }

    /// <summary>
    /// The curve starts at 0 and ends at exactly 1, but two thirds of the way it stands at 28/27,
    /// about 1.037, so the element briefly goes almost 4 percent too far before it settles.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(2 / 3f, 28 / 27f)]
    [InlineData(1f, 1f)]
    public void The_elastic_show_curve_overshoots_and_settles(float t, float expected) =>
        Assert.Equal(expected, EaseOut(t, 2), 4);
}
