using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;

namespace Tallowen;

/// <summary>A one-button message box of the SDK, used to ask for a restart after the consent changed.</summary>
public sealed class TallowenDialog : Behaviour
{
    public const string TemplatePath = "GDPR/TallowenDialog";

    private static readonly RunLocal<Holder> Current = new(() => new Holder());

    public DialogLabel header = null!;
    public DialogLabel text = null!;
    public DialogLabel button = null!;

    // Hidden for good and waiting for the end of the frame to go.
    private bool gone;

    /// <summary>The live message box: the scene's, or one built from its template.</summary>
    public static TallowenDialog Instance
    {
        get
        {
            var holder = Current.Value;
            if (holder.Instance.IsAlive()) return holder.Instance!;
            var found = new List<TallowenDialog>();
            Runtime.Current.Scenes.FindAll(found, includeInactive: true);
            holder.Instance = found.FirstOrDefault(d => !d.gone)
                ?? Runtime.Current.Resources.GetTemplate(TemplatePath)?.Instantiate().GetComponent<TallowenDialog>()
                ?? throw new InvalidOperationException($"The template {TemplatePath} is missing: install the SDK first");
            return holder.Instance;
        }
    }

    public bool IsShown => SceneObject.ActiveSelf;

    public void Show(string title, string message, string buttonText)
    {
        header.Text = title;
        text.Text = message;
        button.Text = buttonText;
        SceneObject.SetActive(true);
    }

    /// <summary>Bound to the button.</summary>
    public void Hide()
    {
        gone = true;
        SceneObject.SetActive(false);
        Current.Value.Instance = null;
        SceneObject.Destroy(SceneObject);
    }

    public static Template Template() => new Template<TallowenDialog>(TemplatePath, () =>
    {
        var root = new SceneObject("TallowenDialog");
        var dialog = root.AddComponent<TallowenDialog>();
        dialog.header = Label(root, "Header");
        dialog.text = Label(root, "Text");
        dialog.button = Label(root, "Button");
        root.SetActive(false);
        return dialog;
    });

    private static DialogLabel Label(SceneObject parent, string name) =>
        new SceneObject(name, parent.Transform).AddComponent<DialogLabel>();

    private sealed class Holder
    {
        public TallowenDialog? Instance;
    }
}
