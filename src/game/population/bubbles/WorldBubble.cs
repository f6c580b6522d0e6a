using GlossAvenue.Engine.UI;

namespace Game.Customers;

/// <summary>A bubble in the world that shows one icon.</summary>
public class WorldBubble : Bubble
{
    /// <summary>Draws the icon; it is shown only while there is an icon to draw.</summary>
    public Image? iconSpriteRenderer;

    public override void SetIcon(Sprite? icon)
    {
        if (iconSpriteRenderer is null) return;
        if (icon is not null) iconSpriteRenderer.Sprite = icon;
        iconSpriteRenderer.SceneObject.SetActive(icon is not null);
    }
}
