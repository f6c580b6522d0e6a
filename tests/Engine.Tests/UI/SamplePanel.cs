/*
 * Builds a panel with a title, a button, a slider and a radial timer, for tests that need a
 * realistic canvas. The constructor does all the work on the fixture it is given, and the
 * properties expose the parts that tests measure. It runs no frame, so callers run one before
 * rendering. One white rounded sprite, drawn by RoundedRect, serves the panel, the button and the
 * slider handle, each with its own look.
 */
using System.Numerics;
using GlossAvenue.Engine.UI;
using SkiaSharp;

namespace GlossAvenue.Engine.Tests.UI;

/// <summary>A small panel of the common widgets, built the way a screen would build it.</summary>
public sealed class SamplePanel
{
    public SamplePanel(UiFixture ui)
    {
        var atlas = ui.Runtime.Get<SpriteAtlas>();
        // The 20-pixel border is wider than the 18-pixel radius, which keeps the curved corners
        // out of the stretched middle.
        var card = atlas.Add("card", RoundedRect(48, 48, 18), new Vector4(20, 20, 20, 20));

        Panel = ui.Element("Panel", null, new Vector2(0.5f, 0.5f), new Vector2(900, 1100));
        var background = ui.Add<Image>(Panel);
        background.Sprite = card;
        background.Type = ImageType.Sliced;
        background.Color = Color.FromHex("#FFF4F8");

        // Hangs from the panel's top edge, 130 units down. Its text mixes Latin, Cyrillic and
        // markup, so drawing it exercises all three.
        Title = ui.Add<TextLabel>(ui.Element("Title", Panel, new Vector2(0.5f, 1), new Vector2(820, 200), new Vector2(0, -130)));
        Title.Text = "Gloss Avenue <color=#E0457B>salon</color>\n<b>Салон красоты</b> — добро пожаловать";
        Title.FontSize = 54;
        Title.Alignment = Alignment.Center;
        Title.Color = Color.FromHex("#4A2B52");

        var buttonRect = ui.Element("Button", Panel, new Vector2(0.5f, 0.5f), new Vector2(520, 150), new Vector2(0, 60));
        var buttonImage = ui.Add<Image>(buttonRect);
        buttonImage.Sprite = card;
        buttonImage.Type = ImageType.Sliced;
        buttonImage.Color = Color.FromHex("#E0457B");
        Button = ui.Add<Button>(buttonRect);
        var buttonText = ui.Add<TextLabel>(UiFixture.Element("Label", buttonRect).Fill());
        buttonText.Text = "Купить 1 250";
        buttonText.FontSize = 56;
        buttonText.Weight = FontWeight.Bold;
        buttonText.Alignment = Alignment.Center;
        buttonText.OutlineWidth = 3;
        buttonText.OutlineColor = Color.FromHex("#8C1F48");
        // The label covers the whole button, so it must let rays through to the button's image.
        buttonText.RaycastTarget = false;

        var sliderRect = ui.Element("Slider", Panel, new Vector2(0.5f, 0.5f), new Vector2(700, 40), new Vector2(0, -160));
        ui.Add<Image>(sliderRect).Color = Color.FromHex("#E6D3DD");
        var fillRect = UiFixture.Element("Fill", sliderRect);
        // With zero size delta the fill adds nothing to the span its anchors give it.
        fillRect.SizeDelta = Vector2.Zero;
        ui.Add<Image>(fillRect).Color = Color.FromHex("#3FA9F5");
        var handleRect = UiFixture.Element("Handle", sliderRect);
        handleRect.SizeDelta = new Vector2(60, 30);
        var handleImage = ui.Add<Image>(handleRect);
        handleImage.Sprite = card;
        handleImage.Type = ImageType.Sliced;
        // The handle is much smaller than the other sliced images, 60 by 30 against borders of 20
        // a side, so it uses a reduced slice scale.
        handleImage.SliceScale = 0.5f;
        Slider = ui.Add<Slider>(sliderRect);
        Slider.TargetGraphic = handleImage;
        Slider.Fill = fillRect;
        Slider.Handle = handleRect;
        Slider.Value = 0.35f;

        var timer = ui.Add<Image>(ui.Element("Timer", Panel, new Vector2(0.5f, 0), new Vector2(160, 160), new Vector2(0, 170)));
        timer.Type = ImageType.Filled;
        timer.FillMethod = FillMethod.Radial;
        // Seven tenths of the circle, or 252 degrees.
        timer.FillAmount = 0.7f;
        timer.Color = Color.FromHex("#FFB636");
    }

    public RectTransform Panel { get; }

    public TextLabel Title { get; }

    public Button Button { get; }

    public Slider Slider { get; }

    /// <summary>
    /// The shape is white so that an image's Color decides what shows, and the corners stay
    /// transparent. The canvas and paint are disposed here, but the bitmap passes to the caller.
    /// </summary>
    public static SKBitmap RoundedRect(int width, int height, float radius)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.Clear(SKColors.Transparent);
        canvas.DrawRoundRect(new SKRect(0, 0, width, height), radius, radius, paint);
        return bitmap;
    }
}
