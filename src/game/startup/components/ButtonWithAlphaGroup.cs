using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Default;

/// <summary>Fades a button's whole group, children included, to the alpha of its state colour instead of tinting one graphic.</summary>
public sealed class ButtonWithAlphaGroup : Behaviour
{
    /// <summary>How long a fade between two states takes, in seconds.</summary>
    public float fadeDuration = 0.1f;
    public CanvasGroup? canvasGroup;

    private Button? button;
    private Tween? fade;

    protected override void OnCreate()
    {
        canvasGroup ??= GetComponent<CanvasGroup>() ?? SceneObject.AddComponent<CanvasGroup>();
        button = GetComponent<Button>();
        if (button is not null) button.StateChanged += Fade;
    }

    protected override void OnDisabled()
    {
        // A hidden button comes back at rest, not half way through a fade.
        fade?.Kill();
        if (canvasGroup is not null && button?.Transition == Transition.ColorTint) canvasGroup.Alpha = 1;
    }

    protected override void OnDestroyed()
    {
        if (button is not null) button.StateChanged -= Fade;
    }

    private void Fade(SelectionState state)
    {
        if (button is null || canvasGroup is null || button.Transition != Transition.ColorTint) return;
        if (!SceneObject.ActiveInHierarchy) return;
        fade?.Kill();
        var group = canvasGroup;
        fade = Tweens.To(() => group.Alpha, a => group.Alpha = a, button.Colors.For(state).A, fadeDuration).BindTo(this);
    }
}
