/*
 * Writes one set of values into a header's picture, texts and level label, skipping each part that
 * is not assigned; DepartmentProductField calls this Show first and then sets its own progress and
 * state parts.
 */
using System.Globalization;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace Game.Popups;

/// <summary>A section header: a tinted picture, a name, a description and the level it stands at.</summary>
public class BaseTitle : Behaviour
{
    public Image? icon;
    public TextLabel? level;
    public int levelAdd = 1;
    public TextLabel? nameField;
    public TextLabel? description;

    public void Show(Sprite? sprite, Color iconColor, string nameText, string descrText, int level)
    {
        if (icon is not null)
        {
            icon.Sprite = sprite;
            icon.Color = iconColor;
        }
        if (nameField is not null) nameField.Text = nameText;
        if (description is not null) description.Text = descrText;
        // With the default levelAdd of 1, level 0 is shown as 1 and level 9 as 10.
        if (this.level is not null) this.level.Text = string.Format(CultureInfo.CurrentCulture, Localizator.Get("lvl_habitat"), level + levelAdd);
    }
}
