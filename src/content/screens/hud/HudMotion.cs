/*
 * Turns a HUD state name into a tween on this object's own transform. At most one motion is held
 * in running: Play and Pause both go through Stop, which returns the transform to rest.
 */
using System.Numerics;
using Game.UI;
using GlossAvenue.Engine.Tweening;

namespace GlossAvenue.Content.Screens.Hud;

/// <summary>The HUD's motions: a pop when something appears, a pulse when it changes, a wobble while it waits for a tap.</summary>
public sealed class HudMotion : HudAnimation
{
    public float pulse = 0.18f;
    public float wobble = 9;
    private Tween? running;

    public override void Play(string state)
    {
        Stop();
        var target = Transform;
        // An unlisted state falls through to the pulse, so a mistyped name still moves. One wobble
        // round lasts 0.12 + 0.24 + 0.12 + 0.9 = 1.38 seconds and repeats until stopped.
        running = state switch
        {
            "Show" => Pop(),
            "StartWave" or "Wave" or "MiniGamesWave" => Tweens.Sequence()
                .Then(target.RotateEulerTo(new Vector3(0, 0, wobble), 0.12f))
                .Then(target.RotateEulerTo(new Vector3(0, 0, -wobble), 0.24f))
                .Then(target.RotateEulerTo(Vector3.Zero, 0.12f))
                .Wait(0.9f)
                .WithLoops(-1).IgnoreTimeScale().BindTo(this),
            "Empty" or "Active" or "MiniGamesActive" => null,
            _ => target.PunchScale(new Vector3(pulse), 0.35f).IgnoreTimeScale().BindTo(this),
        };
    }

    public override void Pause() => Stop();

    private Tween Pop()
    {
        Transform.LocalScale = new Vector3(0.6f);
        return Transform.ScaleTo(1, Theme.ShowSeconds).WithEase(Ease.OutBack).IgnoreTimeScale().BindTo(this);
    }

    private void Stop()
    {
        // Killed before the reset, as a running tween would overwrite the scale and rotation set
        // here.
        running?.Kill();
        running = null;
        Transform.LocalScale = Vector3.One;
        Transform.LocalEulerAngles = Vector3.Zero;
    }
}
