/*
 * Runs scene changes behind one overlay shared through instance. Show and RestartLevel first call
 * Init to find or make it, then Begin stops game time and starts LoadSequence, which loads the
 * scene and fills the bar. The sequence never hides the overlay: the new scene must call
 * LoadComplete, or the overlay stays up and Time.Scale stays 0.
 */
using System.Collections;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Routines;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.Tweening;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;

namespace Default;

/// <summary>The loading overlay: covers every scene change, freezes game time, and stays up until the new scene says it is ready.</summary>
public sealed class LoadLevel : Behaviour
{
    public const string ResourcePath = "LoadLevel";

    private static readonly RunLocal<LoadLevel?[]> current = new(() => [null]);
    /// <summary>
    /// Must be real time, since Begin sets the game's time scale to 0.
    /// </summary>
    private static readonly WaitSeconds settle = new(1f, realtime: true);

    public SlicedProgressBar? loadingBar;
    public TextLabel? noteText;

    /// <summary>The least number of seconds a load is shown, so a quick load does not flash.</summary>
    public float fakeTime = 2;

    private SceneLoad? loading;
    private DateTime loadStarted;

    public static LoadLevel? instance
    {
        get => current.Value[0];
        private set => current.Value[0] = value;
    }

    public static void Show(string sceneName, string note)
    {
        Init();
        instance?.LoadScene(sceneName, note);
    }

    public static void Init()
    {
        // A live overlay is reused, then one already placed in a scene, and only then is one made
        // from the template.
        if (instance.IsAlive()) return;
        if (Runtime.Current.Scenes.FindFirst<LoadLevel>() is { } placed)
        {
            instance = placed;
            return;
        }
        var template = Runtime.Current.Resources.GetTemplate(ResourcePath);
        if (template?.Instantiate().GetComponent<LoadLevel>() is not { } made)
        {
            Log.Error("The loading overlay \"" + ResourcePath + "\" cannot be made");
            return;
        }
        instance = made;
        // The made overlay has to outlive the scene it was opened from, because the next scene is
        // the one that closes it.
        made.SceneObject.KeepAcrossScenes();
    }

    public static void RestartLevel()
    {
        Init();
        instance?.RestartScene();
    }

    /// <summary>Called by the new scene once it is ready: hides the overlay and lets game time run again.</summary>
    public static void LoadComplete()
    {
        // Does nothing when no overlay is alive, as when a world scene is opened directly.
        if (instance.IsAlive()) instance!.SceneLoaded();
    }

    public void LoadScene(string sceneName, string note)
    {
        Runtime.TargetFrameRate = 60;
        if (noteText is not null)
        {
            var hasNote = !string.IsNullOrEmpty(note);
            noteText.SceneObject.SetActive(hasNote);
            if (hasNote) noteText.Text = note;
        }
        loadStarted = Time.DeviceUtcNow;
        Begin(sceneName);
    }

    /// <summary>
    /// Reloads the active scene under its own name and leaves the note text as it was.
    /// </summary>
    public void RestartScene() => Begin(Runtime.Scenes.Active.Name);

    private void Begin(string sceneName)
    {
        SceneObject.SetActive(true);
        Tweens.KillAll(complete: false);
        Time.Scale = 0;
        // Drops a sequence still running from an earlier call, so two never drive the bar at once.
        StopAllRoutines();
        StartRoutine(LoadSequence(sceneName));
    }

    private void SceneLoaded()
    {
        SceneObject.SetActive(false);
        Time.Scale = 1;
    }

    private IEnumerator LoadSequence(string sceneName)
    {
        // Taken before the settling pause, so that second counts towards fakeTime: with 2, at
        // least about one more second follows.
        loadStarted = Time.DeviceUtcNow;
        if (loadingBar is not null) loadingBar.fillAmount = 0;
        yield return settle;
        loading = Runtime.Scenes.LoadAsync(sceneName);
        while (true)
        {
            var elapsed = (float)(Time.DeviceUtcNow - loadStarted).TotalSeconds;
            // Both must hold: a quick load waits for fakeTime, and a slow one runs on past it.
            if (loading.IsDone && elapsed >= fakeTime) break;
            // Progress of 0.9 is treated as full, 0.9 / 0.9 = 1; lower values are used as they
            // are.
            var progress = loading.Progress >= 0.9f ? loading.Progress / 0.9f : loading.Progress;
            // Half comes from elapsed seconds and half from progress: 1 second and 0.4 give 0.5 +
            // 0.2 = 0.7.
            if (loadingBar is not null) loadingBar.fillAmount = 0.5f * elapsed + 0.5f * progress;
            yield return null;
        }
        yield return loading;
    }
}
