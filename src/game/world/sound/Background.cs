using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game;

/// <summary>A backdrop picture that scales itself so that it covers the whole of the camera's view.</summary>
/// <remarks>The picture is drawn by the object's image, at its own size: it is meant for a world canvas that draws a canvas unit as a centimetre.</remarks>
public sealed class Background : Behaviour
{
    public float scaleValue = 1;
    public float cameraScale = 1;
    private Image? image;

    public Sprite? sprite
    {
        get => renderer?.Sprite;
        set
        {
            if (renderer is null) return;
            renderer.Sprite = value;
            if (value is not null) renderer.RectTransform.SizeDelta = value.Size;
            Rescale();
        }
    }

    public float scale
    {
        get => scaleValue;
        set
        {
            scaleValue = value;
            Transform.LocalScale = Vector3.One * (cameraScale * scaleValue);
            Transform.LocalPosition = new Vector3(0, 0, 3 - scaleValue);
        }
    }

    public Color color
    {
        get => renderer?.Color ?? Color.White;
        set
        {
            if (renderer is not null) renderer.Color = value;
        }
    }

    // Looked up on use, so the image may be added after the backdrop.
    private Image? renderer => image ??= GetComponent<Image>();

    // Fit the height; a picture narrower than the screen is widened until it covers the sides as well.
    private void Rescale()
    {
        if (renderer?.Sprite is not { } picture || Camera.Main is not { } view) return;
        var rect = picture.PixelRect.Size;
        var pictureAspect = rect.X / rect.Y;
        var screen = view.PixelSize;
        var screenAspect = screen.X / screen.Y;
        var fit = view.OrthographicSize * picture.PixelsPerUnit * 2 / rect.Y;
        cameraScale = pictureAspect < screenAspect ? fit * screenAspect / pictureAspect : fit;
        Transform.LocalScale = Vector3.One * (cameraScale * scaleValue);
    }
}
