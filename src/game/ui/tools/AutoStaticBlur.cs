using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>
/// The blurred scene behind a popup: a full-screen picture that blurs what was drawn under it and fades in over
/// half a second each time it is enabled, following the alpha of its canvas group.
/// </summary>
public sealed class AutoStaticBlur : Behaviour
{
    /// <summary>Alpha per second: a full fade takes half a second.</summary>
    public const float FadeSpeed = 2f;

    public Image? rawImage;
    public CanvasGroup? canvasGroup;
    private float shownAlpha;
    private float tint = 1f;
    private bool initialized;

    /// <summary>The alpha the blur shows now, before its tint.</summary>
    public float ShownAlpha => shownAlpha;

    protected override void OnEnabled() => UseBlur();

    /// <summary>Starts again from a clear picture, as when the popup opens.</summary>
    public void UseBlur()
    {
        if (!initialized)
        {
            rawImage ??= GetComponent<Image>() ?? AddComponent<Image>();
            canvasGroup ??= GetComponentInParent<CanvasGroup>();
            tint = rawImage.Color.A;
            initialized = true;
        }
        rawImage!.BlurBehind = true;
        shownAlpha = 0;
        Apply();
    }

    protected override void OnFrame()
    {
        if (rawImage is null) return;
        var target = canvasGroup?.Alpha ?? 1f;
        var step = FadeSpeed * Runtime.Time.UnscaledDelta;
        shownAlpha = shownAlpha < target ? MathF.Min(target, shownAlpha + step) : MathF.Max(target, shownAlpha - step);
        Apply();
    }

    private void Apply()
    {
        if (rawImage is not null) rawImage.Color = rawImage.Color with { A = tint * shownAlpha };
    }
}
