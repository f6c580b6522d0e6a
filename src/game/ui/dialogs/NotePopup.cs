using System.Numerics;
using Game.UI.Effects;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Tallowen.Windows.Default;

/// <summary>The stock note: a short text placed beside a point of the screen, closed by the next tap or key.</summary>
public class NotePopup : BaseWindowWithAnimation
{
    public enum Allow { Center = 0, LeftTop = 1, RightTop = 2, LeftBottom = 3, RightBottom = 4, LeftCenter = 5, RightCenter = 6, CenterTop = 7, CenterBottom = 8 }

    /// <summary>How long a fresh note ignores taps, so the tap that opened it does not close it.</summary>
    public const float TapGuard = 0.1f;

    public Canvas? canvas;
    public TextLabel? message;
    public RectTransform? field;
    public Vector3 testOffset;
    public float hideDelay;

    public void Show(Vector3 position, Vector3 offset, Allow allow, string message)
    {
        Show();
        SetAllow(allow);
        if (field is not null)
        {
            var scale = canvas?.ScaleFactor ?? 1f;
            // The layout places the field by its anchors, so a position written straight onto it would last only
            // until the next layout; it is placed through its anchored position once the layout is current.
            GlossAvenue.Engine.Runtime.Current.Get<UiSystem>().RefreshNow();
            field.PlaceAt(position + (offset + testOffset) * scale);
        }
        if (this.message is not null) this.message.Text = Localizator.linebreak(message);
        hideDelay = TapGuard;
    }

    public void SetAllow(Allow allow)
    {
        if (field is null) return;
        Vector2? pivot = allow switch
        {
            Allow.Center => new(0.5f, 0.5f),
            Allow.LeftTop => new(0, 1),
            Allow.RightTop => new(1, 1),
            Allow.LeftBottom => new(0, 0),
            Allow.RightBottom => new(1, 0),
            Allow.LeftCenter => new(0, 0.5f),
            Allow.RightCenter => new(1, 0.5f),
            Allow.CenterTop => new(0.5f, 1),
            Allow.CenterBottom => new(0.5f, 0),
            _ => null,
        };
        if (pivot is { } p) field.Pivot = p;
    }

    protected override void OnFrame()
    {
        if (!IsActive) return;
        hideDelay -= Runtime.Time.UnscaledDelta;
        if (hideDelay <= 0 && AnyPress()) Hide();
    }

    // The back key is the back tracker's: it closes the newest popup, which is the note itself when the note is on
    // top, and the same press must not close the popup beneath as well.
    private bool AnyPress()
    {
        foreach (var e in Runtime.Input.FrameEvents)
        {
            if (e is { Kind: InputKind.Key, Key.Key: Key.Escape }) continue;
            if (e is { Kind: InputKind.Pointer, Pointer.Action: PointerAction.Down } or { Kind: InputKind.Key, Key.Pressed: true }) return true;
        }
        return false;
    }
}
