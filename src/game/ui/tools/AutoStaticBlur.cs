using System.Numerics;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>
/// The blurred scene behind a popup: each time it is enabled the main camera is pictured once and the picture
/// blurred once, then faded in over half a second following its canvas group. While the popup stays open nothing
/// is drawn or blurred again, so a popup over a busy street costs nothing a frame.
/// </summary>
public sealed class AutoStaticBlur : Behaviour
{
    /// <summary>Alpha per second: a full fade takes half a second.</summary>
    public const float FadeSpeed = 2f;

    private const string Parameter = "_Parameter";

    /// <summary>The blur works on the picture shrunk by 2 to this power each way.</summary>
    public int downsample = 1;

    /// <summary>The spread of the blur, in texels of the full picture.</summary>
    public float blurSize = 4.5f;

    public int blurIterations = 2;
    public Shader? blurShader = Shader.Blur;
    public RawImage? rawImage;

    /// <summary>Shows the sharp picture until the blur has faded in over it.</summary>
    public RawImage? backGround;

    public Material? blurMaterial;

    /// <summary>The blurred picture, the size of the screen.</summary>
    public RenderTexture? renderTexture;

    /// <summary>The raw image's colour; its alpha is the alpha shown now.</summary>
    public Color currentColor = Color.White;

    /// <summary>Its alpha is the alpha the blur fades towards; without one it fades to full.</summary>
    public CanvasGroup? canvasGroup;

    private bool initialized;

    // A picture asked for and not yet come, the frame it was asked in, and whether it fades in from clear.
    private bool awaiting;
    private long askedIn;
    private bool awaitedFadeIn;

    /// <summary>The alpha the blur shows now.</summary>
    public float ShownAlpha => currentColor.A;

    protected override void OnEnabled() => UseBlur();

    /// <summary>Pictures the scene afresh, blurs it and fades it in from clear.</summary>
    public void UseBlur()
    {
        Initialize();
        // A window's fade may add its group only when it first shows.
        canvasGroup ??= GetComponentInParent<CanvasGroup>();
        SetShownAlpha(0);
        TakePicture(fadeIn: true);
        if (backGround is not null && CameraTextureGraber.Instance?.Texture is { } sharp)
        {
            // Until the end of the frame this is the last picture; the new one is drawn into the same texture.
            backGround.SceneObject.SetActive(true);
            backGround.Enabled = true;
            backGround.Texture = sharp;
        }
    }

    // A closed window's picture is not drawn again: the renderer may hand its memory back at once.
    protected override void OnDestroyed() => renderTexture?.Release();

    protected override void OnFrame()
    {
        // Only the last request of a frame is answered: with two popups stacked, both ask on a resize, and the one
        // left unanswered asks again in the next frame instead of keeping an empty picture.
        if (awaiting && Runtime.Time.Frame > askedIn) TakePicture(awaitedFadeIn);
        else if (!awaiting && renderTexture is not null && (renderTexture.Width, renderTexture.Height) != (Runtime.Screen.Width, Runtime.Screen.Height)) Resized();
        if (rawImage?.Texture is null) return;
        var target = canvasGroup?.Alpha ?? 1f;
        var step = FadeSpeed * Runtime.Time.UnscaledDelta;
        var shown = currentColor.A;
        SetShownAlpha(shown < target ? MathF.Min(target, shown + step) : MathF.Max(target, shown - step));
        if (backGround is not null && backGround.SceneObject.ActiveSelf && currentColor.A >= 1) backGround.SceneObject.SetActive(false);
    }

    private void Initialize()
    {
        if (initialized) return;
        initialized = true;
        rawImage ??= GetComponent<RawImage>() ?? Adopt();
        currentColor = rawImage.Color;
        canvasGroup ??= GetComponentInParent<CanvasGroup>() ?? rawImage.GetComponentInParent<CanvasGroup>();
        renderTexture = new RenderTexture("Blurred picture", Runtime.Screen.Width, Runtime.Screen.Height);
        if (blurMaterial is null && blurShader is not null) blurMaterial = new Material("Still blur", blurShader);
    }

    // A backdrop styled on a plain image hands its tint to the raw image that now draws the picture.
    private RawImage Adopt()
    {
        var raw = AddComponent<RawImage>();
        if (GetComponent<Image>() is { } plain)
        {
            raw.Color = plain.Color;
            raw.RaycastTarget = plain.RaycastTarget;
            plain.Enabled = false;
        }
        return raw;
    }

    // A new window size needs a new picture at that size; the fade goes on where it is, and the old picture stays
    // until the new one has come.
    private void Resized() => TakePicture(fadeIn: false);

    private void TakePicture(bool fadeIn)
    {
        awaiting = true;
        askedIn = Runtime.Time.Frame;
        awaitedFadeIn = fadeIn;
        CameraTextureGraber.Instance?.MakeTexture(picture =>
        {
            if (!this.IsAlive() || renderTexture is null) return;
            awaiting = false;
            if ((renderTexture.Width, renderTexture.Height) != (picture.Width, picture.Height)) renderTexture.Resize(picture.Width, picture.Height);
            Blur(picture, renderTexture);
            Show(fadeIn);
        });
    }

    /// <summary>Shrinks the picture, blurs it down and across for each iteration, and copies the result into the destination.</summary>
    private void Blur(Texture source, RenderTexture destination)
    {
        var jobs = Runtime.Get<RenderJobs>();
        var m = 1f / (1 << Math.Max(0, downsample));
        blurMaterial?.SetVector(Parameter, new Vector4(blurSize * m, -blurSize * m, 0, 0));
        source.Filter = TextureFilter.Linear;
        var width = Math.Max(1, source.Width >> downsample);
        var height = Math.Max(1, source.Height >> downsample);
        var current = jobs.GetTemporary(width, height);
        jobs.Blit(source, current, blurMaterial, 0);
        for (var i = 0; i < blurIterations; i++)
        {
            blurMaterial?.SetVector(Parameter, new Vector4(blurSize * m + i, -blurSize * m - i, 0, 0));
            var down = jobs.GetTemporary(width, height);
            jobs.Blit(current, down, blurMaterial, 1);
            jobs.ReleaseTemporary(current);
            current = jobs.GetTemporary(width, height);
            jobs.Blit(down, current, blurMaterial, 2);
            jobs.ReleaseTemporary(down);
        }
        jobs.Blit(current, destination);
        jobs.ReleaseTemporary(current);
    }

    private void Show(bool fadeIn)
    {
        if (rawImage is null) return;
        rawImage.Texture = renderTexture;
        rawImage.Enabled = true;
        if (fadeIn) SetShownAlpha(0);
    }

    private void SetShownAlpha(float alpha)
    {
        currentColor = currentColor with { A = alpha };
        if (rawImage is not null) rawImage.Color = currentColor;
    }
}
