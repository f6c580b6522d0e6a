using System.Numerics;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game.Popups;

/// <summary>A department not yet bought, in the design overview: only its name, and a note that it must be opened first.</summary>
public class DesignEmptyDepartmentRow : Behaviour
{
    public TextLabel? nameText;
    public Transform? notePosition;

    public void Show(string name)
    {
        SceneObject.SetActive(true);
        if (nameText is not null) nameText.Text = name;
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click() => WindowsController.Get<NotePopup>()?.Show((notePosition ?? Transform).Position, Vector3.Zero,
        NotePopup.Allow.CenterBottom, Localizator.Get("require_department_open"));
}
