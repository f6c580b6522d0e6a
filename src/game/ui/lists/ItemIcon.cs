/*
 * Draws one row of a list and passes presses to the list's callback. Show stores the row with its
 * callbacks and then calls Refresh, which asks them for the colour, availability and badge.
 * Between refreshes the cell keeps the last answers, so a change in the game reaches it only
 * through another Refresh.
 */
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace Tallowen.Windows.Tools;

/// <summary>One cell of an item list: a picture, a name, a lock when the item is not available and a badge when it has news.</summary>
public class ItemIcon : Behaviour
{
    /// <summary>One row an item list shows.</summary>
    public sealed class ItemData
    {
        public ItemData(int index, Sprite? icon) : this("", index, icon, Color.White) { }

        public ItemData(string name, int index, Sprite? icon) : this(name, index, icon, Color.White) { }

        public ItemData(string name, int id, Sprite? icon, Color color) => (Name, ID, Icon, Color) = (name, id, icon, color);

        public string Name { get; }
        public int ID { get; }
        public Sprite? Icon { get; }
        public Color Color { get; }
    }

    public delegate bool CheckItemData(ItemData row);

    public TextLabel? nameText;
    public Image? icon;
    public SceneObject? note;
    public SceneObject? lockObject;
    protected ItemData? itemData;
    protected Action<ItemData>? onClick;
    protected CheckItemData? checkAvailable;
    protected CheckItemData? checkNoteState;
    protected Func<Color>? forceColor;
    /// <summary>
    /// The answer of the last Refresh, which Click relies on without asking checkAvailable again.
    /// </summary>
    protected bool available = true;

    public ItemData? Row => itemData;

    public bool Available => available;

    public void Show(ItemData row, Action<ItemData>? onClick, CheckItemData? checkAvailable, Func<Color>? forceColor, CheckItemData? checkNoteState)
    {
        (itemData, this.onClick, this.checkAvailable, this.forceColor, this.checkNoteState) = (row, onClick, checkAvailable, forceColor, checkNoteState);
        // A cell is reused for other rows and may have been hidden since its last one.
        SceneObject.SetActive(true);
        if (nameText is not null) nameText.Text = row.Name;
        Refresh();
    }

    public virtual void Refresh()
    {
        // A cell that has not been given a row yet has nothing to draw.
        if (itemData is null) return;
        if (icon is not null)
        {
            icon.Sprite = itemData.Icon;
            // A forced colour wins over the row's own; without the callback the row's colour is
            // used.
            icon.Color = forceColor?.Invoke() ?? itemData.Color;
        }
        // A missing check counts as available, while a missing badge check below counts as no
        // news, since null == true is false.
        available = checkAvailable?.Invoke(itemData) ?? true;
        lockObject?.SetActive(!available);
        note?.SetActive(checkNoteState?.Invoke(itemData) == true);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    /// <summary>Bound to the cell's button; a locked item ignores it.</summary>
    public virtual void Click()
    {
        if (available && itemData is not null) onClick?.Invoke(itemData);
    }
}
