using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Game.Tutorial;

/// <summary>The speech bubble a tutorial talks through; with no words it shows the bubble alone, without its text frame, and it takes taps only when it has a click to give.</summary>
public class CharacterMessage : ShowHideImage
{
    public RectTransform? messageField;
    public TextLabel? message;

    /// <summary>The picture beside the words; a tutorial shows its own subject there.</summary>
    public Image? mascot;

    public void Show(string text, Action? onShowEnd, Action? onClick)
    {
        if (message.IsAlive()) message!.Text = text;
        if (messageField.IsAlive()) messageField!.SceneObject.SetActive(!string.IsNullOrEmpty(text));
        Show(onShowEnd, onClick);
        // The bubble lies above every window; with no click of its own it must not take the taps meant for them.
        canvasGroup!.BlocksRaycasts = onClick is not null;
    }
}
