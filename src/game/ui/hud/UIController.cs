/*
 * Builds the HUD panels listed in the world's settings, at most one per class, and passes show,
 * hide and lock on to them. The constructor makes a first pass; RefreshUI repeats it and adds
 * panels not built yet, such as those a tutorial step held back. Building also records the points
 * that panels give for each money type, from which GetCurrencyPosition answers.
 */
using Data;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using static Data.Users.WalletInfo;

namespace Game.UI;

/// <summary>The world's HUD: its panels, money counters and indicators, created for the life of the world scene.</summary>
public sealed class UIController
{
    private readonly Dictionary<Type, UIItem> items = new();
    private readonly Dictionary<MoneyType, Transform> currencyPoints = new();
    private readonly WorldController? worldController;

    public UIController(WorldController? worldController)
    {
        this.worldController = worldController;
        if (Settings is not null) CreateUIElements();
    }

    /// <summary>
    /// Read afresh at each use, so a HUD constructed before its settings exist can still be built
    /// by a later RefreshUI.
    /// </summary>
    private UISettings? Settings => worldController?.World?.UISettings;

    public void CreateUIElements()
    {
        if (Settings is not { } settings) return;
        foreach (var entry in settings.UIItemWithConditions)
        {
            // A key never saved reads as 0; with StepTutorialId 3 the panel is skipped at saved
            // steps 0 to 2 and built from 3 on.
            if (entry.HideOnTutorial && DataController.SystemPreferences.GetInt(entry.TutorialKey, 0) < entry.StepTutorialId) continue;
            if (ClassOf(entry.UIItem) is not { } type || items.ContainsKey(type)) continue;
            if (entry.UIItem!.Instantiate().GetComponent<UIItem>() is not { } item) continue;
            items[type] = item;
            item.Init(worldController);
            item.Show();
            // When two panels give a point for the same money type, the one built later wins.
            if (item is ICurrencyPositionHolder { GetCurrencyPosition: { } points })
                foreach (var point in points)
                    if (point.Value is not null) currencyPoints[point.Key] = point.Value;
        }
        foreach (var window in settings.PreloadedWindows) WindowsController.State.Get(window);
    }

    public void RefreshUI() => CreateUIElements();

    public void Show()
    {
        foreach (var item in items.Values) item.Show();
    }

    public void Hide()
    {
        foreach (var item in items.Values) item.Hide();
    }

    public void Lock(bool state)
    {
        foreach (var item in items.Values) item.Locked = state;
    }

    /// <summary>
    /// The lookup is by the exact class named in the template, so asking for a panel's base class
    /// does not find it.
    /// </summary>
    public T? Get<T>() where T : UIItem => items.GetValueOrDefault(typeof(T)) as T;

    public Transform? GetCurrencyPosition(MoneyType type) => currencyPoints.GetValueOrDefault(type);

    public void Destroy()
    {
        foreach (var item in items.Values) SceneObject.Destroy(item.SceneObject);
        items.Clear();
        currencyPoints.Clear();
    }

    // A template names its panel's class through its generic argument, so a second entry of a class is skipped unbuilt.
    private static Type? ClassOf(Template? template)
    {
        var type = template?.GetType();
        if (type is not { IsGenericType: true } || type.GetGenericTypeDefinition() != typeof(Template<>)) return null;
        var built = type.GetGenericArguments()[0];
        return typeof(UIItem).IsAssignableFrom(built) ? built : null;
    }
}
