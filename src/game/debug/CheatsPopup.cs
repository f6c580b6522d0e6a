using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Cheats;

/// <summary>The developer's debug menu: one tab per registered field and a close tab, over the whole screen.</summary>
/// <remarks>It stands outside the window registry, so that it can look at any window without becoming one.</remarks>
public class CheatsPopup : Behaviour
{
    public const string CloseCaption = "<b>CLOSE</b>";

    // Registration order matters: among equal orders the field registered last comes first.
    private static readonly RunLocal<OrderedDictionary<string, AbstractField.AbstractFieldData>> Registry = new(() => new());

    public TextLabel? title;
    public Transform? tabsField;
    public string currentTab = "";
    public AbstractField? currentField;

    public readonly List<Button> tabs = new();
    private Dictionary<Type, AbstractField>? abstractFields;

    /// <summary>The registry of fields: it outlives every menu of the run.</summary>
    public static OrderedDictionary<string, AbstractField.AbstractFieldData> datas => Registry.Value;

    public static void AddField(AbstractField.AbstractFieldData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        datas[data.Name] = data;
    }

    public static bool RemoveField(string name) => datas.Remove(name);

    public static void AddButton(string fieldName, ButtonsField.ButtonData button)
    {
        ArgumentNullException.ThrowIfNull(button);
        if (!datas.TryGetValue(fieldName, out var data) || data is not ButtonsField.ButtonsFieldData field)
        {
            AddField(new ButtonsField.ButtonsFieldData { Name = fieldName, Buttons = [button] });
            return;
        }
        if (field.Buttons is null)
        {
            field.Buttons = [button];
            return;
        }
        var at = field.Buttons.FindIndex(b => b.ID == button.ID);
        if (at >= 0) field.Buttons[at] = button;
        else field.Buttons.Add(button);
    }

    public static bool RemoveButton(string fieldName, string buttonName)
    {
        if (!datas.TryGetValue(fieldName, out var data) || data is not ButtonsField.ButtonsFieldData { Buttons: { } buttons }) return false;
        var at = buttons.FindIndex(b => b.ID == buttonName);
        if (at < 0) return false;
        buttons.RemoveAt(at);
        return true;
    }

    /// <summary>The tabs in the order the menu shows them: highest order first, the later registration first among equals.</summary>
    public static List<AbstractField.AbstractFieldData> Tabs()
    {
        var sorted = datas.Values.OrderBy(d => d.Order).ToList();
        sorted.Reverse();
        return sorted;
    }

    /// <summary>Fills the registry before the menu shows; the menu of a game may override it.</summary>
    public virtual void InitData() { }

    public void Show()
    {
        InitData();
        if (abstractFields is null)
        {
            abstractFields = new Dictionary<Type, AbstractField>();
            foreach (var field in SceneObject.GetComponentsInChildren<AbstractField>(includeInactive: true))
            {
                abstractFields.TryAdd(field.GetType(), field);
                field.Hide();
            }
        }
        var fields = Tabs();
        for (var i = 0; i < fields.Count; i++)
        {
            var name = fields[i].Name;
            if (Tab(i) is { } tab) SetButton(tab, name, () => ShowTab(name));
        }
        if (Tab(fields.Count) is { } close) SetButton(close, CloseCaption, Hide);
        for (var i = fields.Count + 1; i < tabs.Count; i++) tabs[i].SceneObject.SetActive(false);
        if (currentTab.Length == 0) currentTab = fields.Count > 0 ? fields[0].Name : "";
        ShowTab(currentTab);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void ShowTab(string name)
    {
        if (abstractFields is null || !datas.TryGetValue(name, out var data) || !abstractFields.TryGetValue(data.FieldType, out var field)) return;
        currentField?.Hide();
        field.Show(data);
        currentTab = name;
        currentField = field;
        if (title is not null) title.Text = name;
    }

    public static void SetButton(Button button, string text, Action onClick)
    {
        ArgumentNullException.ThrowIfNull(button);
        button.SceneObject.SetActive(true);
        ClickListeners.Of(button).Replace(onClick);
        // The menu may still be hidden while it sets its tabs up, so hidden labels count.
        if (button.GetComponentInChildren<TextLabel>(includeInactive: true) is { } label) label.Text = text;
    }

    /// <summary>Tab button i, cloned from the first as needed.</summary>
    private Button? Tab(int index)
    {
        if (tabsField is null) return null;
        if (tabs.Count == 0)
            for (var i = 0; i < tabsField.ChildCount; i++)
                if (tabsField.GetChild(i).SceneObject.GetComponent<Button>() is { } b) tabs.Add(b);
        if (tabs.Count == 0) return null;
        while (tabs.Count <= index)
        {
            if (Template.Clone(tabs[0], tabsField) is not { } copy) return null;
            tabs.Add(copy);
        }
        return tabs[index];
    }
}
