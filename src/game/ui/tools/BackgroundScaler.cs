using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>Makes a background picture cover the screen without stretching it out of shape.</summary>
public sealed class BackgroundScaler : Behaviour
{
    /// <summary>The width and height to fit when there is no screen to ask, as in a preview.</summary>
    public Vector2 testAspectRatio = new(1080, 1920);

    protected override void OnCreate() => Refresh();

    protected override void OnEnabled() => Refresh();

    public void Refresh()
    {
        if (GetComponent<Image>()?.Sprite is not { } sprite || sprite.Size.Y <= 0) return;
        var a = sprite.Size.X / sprite.Size.Y;
        var s = Runtime.Screen.Height > 0 ? (float)Runtime.Screen.Width / Runtime.Screen.Height : testAspectRatio.X / testAspectRatio.Y;
        Transform.LocalScale = a > s ? new Vector3(a / s, 1, 1) : new Vector3(1, s / a, 1);
    }
}
