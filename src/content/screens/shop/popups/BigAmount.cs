using GlossAvenue.Engine.UI;
using static GlossAvenue.Content.Screens.Kit;
using PriceField = Game.UI.PriceField;

namespace GlossAvenue.Content.Screens.Shop.Popups;

/// <summary>An amount of coins written large beside its coin, as the piggy bank and the quest reward show what they give.</summary>
internal static class BigAmount
{
    public static PriceField Build()
    {
        var row = Row(Theme.Gap * 0.5f, Icon("coins", 110), Lettering(new TextStyle(Theme.TitleText, FontWeight.Bold, Theme.Text, Alignment.Center), Theme.CardInset, name: "Amount"));
        row.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        var field = row.SceneObject.AddComponent<PriceField>();
        field.icon = row.GetChild(0).SceneObject.GetComponent<Image>();
        field.value = row.GetChild(1).SceneObject.GetComponent<TextLabel>();
        field.value!.Wrap = false;
        return field;
    }
}
