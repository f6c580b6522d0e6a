using System.Globalization;
using System.Numerics;
using Data.Users;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Reactive;
using Tallowen.Localization;
using Tallowen.Persistence;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.UI;

/// <summary>A quiet line under the top bar while the game cannot save, with why; gone once a save goes through.</summary>
public sealed class SaveNotice : Behaviour
{
    public const string DiskFullKey = "saving_fails_disk_full";
    public const string NotWritableKey = "saving_fails";
    public const string UnreadableKey = "save_unreadable";

    /// <summary>The line itself: shown while saving fails; the notice's own object stays on to listen.</summary>
    public SceneObject? note;
    public TextLabel? text;
    private IReadOnlyReactive<SaveProblem>? saving;
    private Action<SaveProblem>? listener;

    /// <summary>Tells the player once, in a note, that the saved salon could not be read and where its files are kept.</summary>
    public static void TellUnreadable()
    {
        if (UsersController.TakeUnreadableNotice() is not { } folder) return;
        var note = WindowsController.Get<NotePopup>() ?? throw new InvalidOperationException("The note popup is missing");
        var screen = Runtime.Current.Screen;
        // Low on the screen, clear of the middle where a tutorial's hand points on a salon started afresh.
        note.Show(new Vector3(screen.Width * 0.5f, screen.Height * 0.2f, 0), Vector3.Zero, NotePopup.Allow.CenterBottom,
            string.Format(CultureInfo.InvariantCulture, Localizator.Get(UnreadableKey), folder));
    }

    protected override void OnStart()
    {
        saving = UsersController.Distributor?.Saving;
        saving?.OnChanged.AddListener(listener ??= Show);
        Show(saving?.Value ?? SaveProblem.None);
    }

    protected override void OnDestroyed()
    {
        if (listener is not null) saving?.OnChanged.RemoveListener(listener);
    }

    private void Show(SaveProblem problem)
    {
        var failing = problem != SaveProblem.None;
        if (failing && text is not null)
            text.Text = Localizator.Get(problem == SaveProblem.DiskFull ? DiskFullKey : NotWritableKey);
        (note ?? throw new InvalidOperationException("The save notice has no line to show")).SetActive(failing);
    }
}
