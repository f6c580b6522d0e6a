using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game;

/// <summary>A backdrop picture that scales itself so that it covers the whole of the camera's view.</summary>
public sealed class Background : Behaviour
{
    public float scaleValue = 1;
    public float cameraScale = 1;
    private Sprite? picture;
    private Color tint = Color.White;

    public Sprite? sprite
    {
        get => picture;
        set
        {
            picture = value;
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
        get => tint;
        set => tint = value;
    }

    // Fit the height; a picture narrower than the screen is widened until it covers the sides as well.
    private void Rescale()
    {
        if (picture is null || Camera.Main is not { } view) return;
        var rect = picture.PixelRect.Size;
        var pictureAspect = rect.X / rect.Y;
        var screen = view.PixelSize;
        var screenAspect = screen.X / screen.Y;
        var fit = view.OrthographicSize * picture.PixelsPerUnit * 2 / rect.Y;
        cameraScale = pictureAspect < screenAspect ? fit * screenAspect / pictureAspect : fit;
        Transform.LocalScale = Vector3.One * (cameraScale * scaleValue);
    }
}
