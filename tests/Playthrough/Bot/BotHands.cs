using System.Numerics;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>The bot's finger: taps on what is shown, drags the town into view, and finds the controls a window shows.</summary>
public sealed class BotHands(Playthrough play)
{
    /// <summary>How long a player takes between two taps.</summary>
    public const double TapPause = 0.4;

    public Playthrough Play => play;

    public Action<string>? Trace { get; set; }

    public void Tap(Component element)
    {
        Trace?.Invoke("tap " + element.SceneObject.Name);
        play.Tap(element);
        play.Host.Run(TimeSpan.FromSeconds(TapPause), 0.1);
    }

    /// <summary>Taps the tappable control on or under a holder: a plain button or a hold button.</summary>
    public void TapControl(SceneObject holder) => Tap(ControlOf(holder) ?? throw new PlaythroughException($"{holder.Name} holds no button"));

    public Component? ControlOf(SceneObject holder)
    {
        using var scope = play.Runtime.Enter();
        return (Component?)holder.GetComponent<Selectable>() ?? holder.GetComponentInChildren<Selectable>();
    }

    /// <summary>Taps a point of the town, dragging it towards the middle of the screen first when it lies near an edge.</summary>
    public void TapWorld(Vector3 world)
    {
        Trace?.Invoke($"tap the town at {world}");
        BringIntoView(world);
        // A corner the drag cannot reach comes into view when the town is seen from further away.
        for (var notch = 0; notch < 4 && !InView(world); notch++)
        {
            Vector2 centre;
            using (play.Runtime.Enter()) centre = new Vector2(play.Runtime.Screen.Width, play.Runtime.Screen.Height) / 2;
            play.Host.Wheel(centre, new Vector2(0, -1));
            play.Host.Run(TimeSpan.FromSeconds(0.3), 0.1);
            BringIntoView(world);
        }
        if (!InView(world))
        {
            using var scope = play.Runtime.Enter();
            var camera = Game.GameCamera.Instance;
            // A popup that opened by itself while the town was being dragged takes the drags; the next look answers it.
            Tallowen.Windows.WindowsController.ForceCheckStack();
            if (Tallowen.Windows.WindowsController.TryGetLast(Tallowen.Windows.WindowsController.WindowType.Popup, out var popup)) return;
            throw new PlaythroughException($"{world} is not in view: camera at {camera?.Position}, locked {camera?.Locked}, flying {camera?.IsFlying}");
        }
        play.TapWorld(world);
        play.Host.Run(TimeSpan.FromSeconds(TapPause), 0.1);
    }

    public void Back()
    {
        play.Back();
        play.Host.Run(TimeSpan.FromSeconds(TapPause), 0.1);
    }

    /// <summary>Closes a window the way a player would: its close button when it shows one, the back key otherwise.</summary>
    public void Close(BaseWindow window)
    {
        Button? close;
        using (play.Runtime.Enter()) close = window.closeButton is { } b && b.IsAlive() && b.SceneObject.ActiveInHierarchy ? b : null;
        if (close is not null) Tap(close);
        else Back();
    }

    /// <summary>The buttons a window shows that are neither its close button nor its dimmed backdrop.</summary>
    public List<Button> ShownButtons(BaseWindow window)
    {
        using var scope = play.Runtime.Enter();
        return window.SceneObject.GetComponentsInChildren<Button>()
            .Where(b => b != window.closeButton && b.SceneObject.Name != "Dim" && b.SceneObject.ActiveInHierarchy && b.Interactable)
            .ToList();
    }

    private bool InView(Vector3 world)
    {
        using var scope = play.Runtime.Enter();
        var seen = Camera.Main!.WorldToScreenPoint(world);
        return seen.Z > 0 && seen.X >= 0 && seen.Y >= 0 && seen.X < play.Runtime.Screen.Width && seen.Y < play.Runtime.Screen.Height;
    }

    private void BringIntoView(Vector3 world)
    {
        for (var i = 0; i < 6; i++)
        {
            Vector2 centre, offset;
            using (play.Runtime.Enter())
            {
                var seen = Camera.Main!.WorldToScreenPoint(world);
                centre = new Vector2(play.Runtime.Screen.Width, play.Runtime.Screen.Height) / 2;
                offset = new Vector2(seen.X, seen.Y) - centre;
            }
            if (offset.Length() < centre.X * 0.6f) return;
            var step = offset.Length() > centre.X * 0.8f ? offset / offset.Length() * centre.X * 0.8f : offset;
            play.Host.Drag(centre, centre - step);
            play.Host.Run(TimeSpan.FromSeconds(0.5), 0.1);
        }
    }
}
