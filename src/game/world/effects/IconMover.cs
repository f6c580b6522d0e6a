using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;

namespace Game.UI.Effects;

/// <summary>An icon that travels along a path of points, growing as it sets off and shrinking as it arrives.</summary>
public sealed class IconMover : Behaviour, IActiveObject
{
    public Image? icon;

    private Sequence? animation;
    private Vector3 at;

    public bool IsActive { get; set; }

    /// <summary>
    /// Moves through <paramref name="positions"/> at <paramref name="speed"/> units a second; with one position it
    /// only pops in and out there, and <paramref name="speed"/> is then the whole time in seconds.
    /// </summary>
    public void Show(Sprite? sprite, float size, Vector3[]? positions, float speed)
    {
        if (positions is not { Length: > 0 })
        {
            Hide();
            return;
        }
        animation?.Kill();
        if (icon is not null) icon.Sprite = sprite;
        SceneObject.SetActive(true);
        Place(positions[0]);
        Transform.LocalScale = Vector3.Zero;
        IsActive = true;
        animation = Tweens.Sequence();
        if (positions.Length == 1) animation.Then(Pop(size, speed));
        for (var i = 0; i + 1 < positions.Length; i++)
        {
            var d = Vector3.Distance(positions[i], positions[i + 1]) / speed;
            animation.Then(Tweens.To(() => at, Place, positions[i + 1], d).WithEase(Ease.Linear));
            if (positions.Length == 2) animation.With(Pop(size, d));
            else if (i == 0) animation.With(Transform.ScaleTo(size, d));
            else if (i == positions.Length - 2) animation.With(Transform.ScaleTo(0f, d));
        }
        animation.OnDone(Hide).BindTo(SceneObject);
    }

    public void Hide()
    {
        animation?.Kill();
        animation = null;
        SceneObject.SetActive(false);
        IsActive = false;
    }

    /// <summary>Grows over two fifths of the time, holds for one and shrinks over the last two.</summary>
    private Sequence Pop(float size, float duration) => Tweens.Sequence()
        .Then(Transform.ScaleTo(size, duration * 0.4f))
        .Wait(duration * 0.2f)
        .Then(Transform.ScaleTo(0f, duration * 0.4f));

    private void Place(Vector3 position)
    {
        at = position;
        Transform.PlaceAt(position);
    }
}
