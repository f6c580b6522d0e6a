using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen;

/// <summary>The content of one native ad: its picture, texts, and what a tap does.</summary>
public sealed class TallowenButton
{
    public Texture? Texture { get; set; }

    public string Text { get; set; } = "";

    public string Text2 { get; set; } = "";

    public string CallToActionText { get; set; } = "";

    public Action? Action { get; set; }

    public Action<SceneObject>? RegisterIconAsClickable { get; set; }

    public Action<SceneObject>? RegisterLabelAsClickable { get; set; }

    /// <summary>A sprite over the whole picture; our sprites are drawn about their centre, so the pivot needs no setting.</summary>
    public Sprite? GetSprite() =>
        Texture is null ? null : new Sprite(Texture.Name, Texture, new UiRect(0, 0, Texture.Width, Texture.Height));

    /// <summary>Takes away the box that made the object tappable, when it has one.</summary>
    public void UnregisterFromClickable(SceneObject? target)
    {
        if (target?.GetComponent<BoxCollider>() is { } box) SceneObject.Destroy(box);
    }
}
