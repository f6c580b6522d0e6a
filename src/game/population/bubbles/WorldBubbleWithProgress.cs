using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>The worker's timer bubble: the service's icon inside a filling ring.</summary>
public class WorldBubbleWithProgress : BubbleWithProgress
{
    public Image? iconSpriteRenderer;

    /// <summary>The ring that fills; a radially filled image.</summary>
    public Image? shadowSpriteRenderer;

    /// <summary>What shows and hides with the ring, such as the ring and its track; the ring's own object when none.</summary>
    public SceneObject? ringRoot;

    private float fillAmount;

    public override float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = Math.Clamp(value, 0f, 1f);
            if (shadowSpriteRenderer is not null) shadowSpriteRenderer.FillAmount = fillAmount;
        }
    }

    public override void SetShadowActive(bool state) => (ringRoot ?? shadowSpriteRenderer?.SceneObject)?.SetActive(state);

    public override void SetIcon(Sprite? icon)
    {
        if (iconSpriteRenderer is not null && icon is not null) iconSpriteRenderer.Sprite = icon;
    }
}
