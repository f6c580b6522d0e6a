using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;
using Tallowen.Localization;
using Tallowen.Windows.Default;
using static Tallowen.Windows.WindowsController;

namespace Tallowen.Windows;

/// <summary>The back key: closes the newest popup, else the newest window, else asks whether to quit.</summary>
public sealed class BackTracker : Behaviour
{
    public const string QuitKey = "QuitGame";

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    // Late, so a window opened or closed by this frame's taps is already listed.
    protected override void OnLateFrame()
    {
        if (!Runtime.Input.WasPressed(Key.Escape)) return;
        if (TryGetLast(WindowType.Popup, out var popup)) popup!.Hide();
        else if (TryGetLast(WindowType.Window, out var window)) window!.Hide();
        else Get<YesNoPopup>()?.Show(Localizator.Get(QuitKey), Runtime.RequestQuit, null);
    }
}
