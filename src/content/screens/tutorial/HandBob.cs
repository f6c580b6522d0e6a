using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens.Tutorial;

/// <summary>
/// A gentle tapping bob of the pointing hand's glove along its finger, on real time so it moves while the game is
/// paused. On a control the fingertip stops at the control's edge, so the hand lies beside it.
/// </summary>
public sealed class HandBob : Behaviour
{
    public float distance = 26;
    public float period = 0.9f;
    private Vector2 rest;
    private bool known;

    protected override void OnFrame()
    {
        if (Transform is not RectTransform rect) return;
        if (!known)
        {
            rest = rect.AnchoredPosition;
            known = true;
        }
        var phase = (float)(Runtime.Time.UnscaledElapsed % period) / period;
        // Quick in, slow out: the finger taps towards the target, then eases back.
        var away = phase < 0.25f ? 1 - phase / 0.25f : (phase - 0.25f) / 0.75f;
        rect.AnchoredPosition = rest - new Vector2(0, Reach(rect) + distance * away * away);
    }

    // From the control's middle back along the finger to its edge, in the hand's own units.
    private float Reach(RectTransform glove)
    {
        if (glove.Parent?.SceneObject.GetComponent<Game.Tutorial.WaveHand>() is not { target: RectTransform target } hand
            || !target.SceneObject.ActiveInHierarchy || GetComponentInParent<Canvas>() is not { ScaleFactor: > 0 } canvas) return 0;
        var turn = hand.Transform.LocalEulerAngles.Z * MathF.PI / 180;
        var along = new Vector2(MathF.Abs(MathF.Sin(turn)), MathF.Abs(MathF.Cos(turn)));
        var size = target.ScreenRect.Size * 0.5f;
        var edge = MathF.Min(along.X > 1e-3f ? size.X / along.X : float.MaxValue, along.Y > 1e-3f ? size.Y / along.Y : float.MaxValue);
        var reach = edge / canvas.ScaleFactor + Theme.HandClearance;
        // A control by the window's edge leaves no room for the whole hand beside it: the hand then comes only so far
        // back that it stays in the window, its finger over the control's rim.
        return MathF.Max(0, reach - Overflow(hand.Rect().ScreenRect.Center, glove, turn, reach, canvas));
    }

    // How far, in the hand's units, the glove drawn at this reach runs out of the window along the way it moves back.
    private static float Overflow(Vector2 tip, RectTransform glove, float turn, float reach, Canvas canvas)
    {
        var scale = canvas.ScaleFactor;
        var screen = canvas.RectTransform.ScreenRect;
        var back = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
        var size = glove.Rect.Size * scale;
        var (cos, sin) = (MathF.Cos(turn), MathF.Sin(turn));
        var most = 0f;
        // The picture's clear margin may leave the window.
        foreach (var u in (ReadOnlySpan<float>)[GloveMargin, 1 - GloveMargin])
            foreach (var v in (ReadOnlySpan<float>)[GloveMargin, 1 - GloveMargin])
            {
                var corner = new Vector2((u - glove.Pivot.X) * size.X, (v - glove.Pivot.Y) * size.Y);
                var at = tip + new Vector2(corner.X * cos - corner.Y * sin, corner.X * sin + corner.Y * cos) + back * (reach * scale);
                if (back.X > 1e-3f) most = MathF.Max(most, (at.X - screen.Max.X) / back.X);
                if (back.X < -1e-3f) most = MathF.Max(most, (at.X - screen.Min.X) / back.X);
                if (back.Y > 1e-3f) most = MathF.Max(most, (at.Y - screen.Max.Y) / back.Y);
                if (back.Y < -1e-3f) most = MathF.Max(most, (at.Y - screen.Min.Y) / back.Y);
            }
        return most / scale;
    }

    /// <summary>The share of the glove picture's box, on each side, that may leave the window: its clear margin and the wrist's end.</summary>
    private const float GloveMargin = 0.22f;
}
