using GlossAvenue.Engine;
using GlossAvenue.Engine.Input;
using GlossAvenue.Engine.Scenes;

namespace Default;

/// <summary>A developer tool: a key saves numbered pictures of the screen, with chosen objects hidden for the picture.</summary>
public sealed class ScreenShotMaker : Behaviour
{
    public SceneObject[] offOnScreenshot = [];
    public int screenshotNum;
    public Key screenshotButton = Key.Backspace;

    /// <summary>Saves the current screen as a picture at the given path; the host that can read the screen back sets it.</summary>
    public Action<string>? SaveScreen;

    private bool requested;
    private bool hidden;

    public string FileName => $"screen_{screenshotNum}.png";

    private string FilePath => Path.Combine(Runtime.Files.PersistentDataPath, FileName);

    protected override void OnEnabled()
    {
        while (Runtime.Files.FileExists(FilePath)) screenshotNum++;
    }

    protected override void OnFrame()
    {
        // The hidden objects come back the frame after the picture, so the picture never shows them.
        if (hidden && !requested)
        {
            SetShown(true);
            hidden = false;
        }
        if (requested)
        {
            SaveScreen?.Invoke(FilePath);
            screenshotNum++;
            requested = false;
        }
        if (Runtime.Input.WasPressed(screenshotButton))
        {
            SetShown(false);
            hidden = true;
            requested = true;
        }
    }

    private void SetShown(bool shown)
    {
        foreach (var target in offOnScreenshot)
            if (target.IsAlive()) target.SetActive(shown);
    }
}
