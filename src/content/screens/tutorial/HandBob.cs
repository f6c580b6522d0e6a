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
        return edge / canvas.ScaleFactor + Theme.HandClearance;
    }
}
