using System.Globalization;
using System.Numerics;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Playthrough.Monkey;

/// <summary>The monkey's moves, drawn by weight: mostly taps, some of them on a button so it gets deep into the windows.</summary>
public sealed partial class Monkey
{
    private void Act()
    {
        var roll = dice.Range(0, 100);
        // Restarts cost the most time, so they are the rarest move.
        if (roll < 30) TapAnywhere();
        else if (roll < 55) TapSomeButton();
        else if (roll < 65) DragSomewhere();
        else if (roll < 70) WheelSomewhere();
        else if (roll < 78) BackKey();
        else if (roll < 81) Minimise();
        else if (roll < 82) Relaunch();
        else if (roll < 86) JumpClock();
        else Wait(dice.Range(0.5f, 4f));
        // A quit answered yes ends the process; the player starts the game again.
        if (Play.Runtime.QuitRequested && !Play.Runtime.IsQuitting) Relaunch();
        else Wait(0.2);
    }

    private void TapAnywhere()
    {
        var at = AnyPoint();
        Did(string.Create(CultureInfo.InvariantCulture, $"tap {at.X:0},{at.Y:0}"));
        Host.Click(at);
    }

    private void TapSomeButton()
    {
        Vector2 at;
        string name;
        using (Play.Runtime.Enter())
        {
            buttons.Clear();
            Play.Runtime.Scenes.FindAll(buttons);
            buttons.RemoveAll(b => !b.SceneObject.ActiveInHierarchy || !b.Interactable || b.Transform is not RectTransform);
            if (buttons.Count == 0)
            {
                TapAnywhere();
                return;
            }
            var button = buttons[dice.Range(0, buttons.Count)];
            at = ((RectTransform)button.Transform).ScreenRect.Center;
            name = button.SceneObject.Name;
        }
        var size = ScreenSize;
        if (at.X < 0 || at.Y < 0 || at.X >= size.X || at.Y >= size.Y) return;
        Did("tap button " + name);
        Host.Click(at);
    }

    private void DragSomewhere()
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        Did(string.Create(CultureInfo.InvariantCulture, $"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}"));
        Host.Drag(from, to, dice.Range(1, 12));
    }

    private void WheelSomewhere()
    {
        var notches = dice.Range(-3, 4);
        Did($"wheel {notches}");
        Host.Wheel(AnyPoint(), new Vector2(0, notches));
    }

    private void BackKey()
    {
        Did("back");
        Play.Back();
    }

    /// <summary>The window minimised or left for a while, the game paused and out of focus, then back.</summary>
    private void Minimise()
    {
        var away = dice.Range(1f, 3600f);
        Did($"minimise for {away:0} s");
        report.Pauses++;
        Play.Runtime.SetFocus(false);
        Play.Runtime.SetPaused(true);
        Host.Step(Frame);
        Host.Clock.Advance(away);
        Play.Runtime.SetPaused(false);
        Play.Runtime.SetFocus(true);
    }

    private void Relaunch()
    {
        var away = dice.Range(0f, 7200f);
        Did($"restart after {away:0} s");
        report.Restarts++;
        // A new start is a new wait for the town: the one before it ended with the game.
        awaySince = -1;
        Host.Restart(TimeSpan.FromSeconds(away));
        Wait(2);
    }

    /// <summary>The player sets the device's clock: minutes to days, forward or back.</summary>
    private void JumpClock()
    {
        var hours = dice.Range(-72f, 72f) * dice.Value;
        Did($"clock {hours:+0.0;-0.0} h");
        report.ClockJumps++;
        Host.Clock.SetWallClock(Host.Clock.UtcNow.AddHours(hours));
    }

    private void Wait(double seconds)
    {
        Host.Run(TimeSpan.FromSeconds(seconds), Frame);
        played += seconds;
    }
}
