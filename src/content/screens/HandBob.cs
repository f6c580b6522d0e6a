using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Content.Screens;

/// <summary>A gentle tapping bob of the pointing hand's glove along its finger, on real time so it moves while the game is paused.</summary>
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
        rect.AnchoredPosition = rest - new Vector2(0, distance * away * away);
    }
}
