/*
 * Presents the reward and collection of an option and answers a tap with an explanatory note. Show
 * fills the parts that are present before it activates the object, and Click places the note
 * relative to the field's own rectangle.
 */
using System.Numerics;
using Game.Buildings;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows;
using Tallowen.Windows.Default;
using static Data.Users.WalletInfo;

namespace Game.Popups.BuildingsPopups;

/// <summary>What a paid option would pay when bought, and the collection it belongs to; a tap explains the rating.</summary>
public sealed class RatingField : Behaviour
{
    public const string NoteKey = "customizationRow_reward_rating";

    public PriceField? rewardField;
    public TextLabel? collectionText;
    public Image? collectionIcon;
    public NotePopup.Allow notePopupAllow = NotePopup.Allow.CenterBottom;

    public void Show(Price reward, CustomizationRow.CollectionEnum collection)
    {
        ArgumentNullException.ThrowIfNull(reward);
        // The key joins a fixed prefix to the enum member's name, so each collection needs a
        // matching localisation entry.
        if (collectionText is not null) collectionText.Text = Localizator.Get("collection_" + collection);
        if (collectionIcon is not null)
        {
            var sprite = Data.Icons.Instance?.GetCustomizationCollectionIcon(collection);
            collectionIcon.Sprite = sprite;
            // An image without a sprite is switched off instead of being left empty.
            collectionIcon.SceneObject.SetActive(sprite is not null);
        }
        rewardField?.Show(reward);
        SceneObject.SetActive(true);
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click()
    {
        var rect = Transform as RectTransform;
        var height = rect?.Rect.Height ?? 0;
        var pivot = rect?.Pivot.Y ?? 0.5f;
        // Measures from the pivot to slightly above the top edge. With height 100 and pivot 0.5
        // the offset is 100 × 0.6 = 60, which is 10 above the edge at 50. Without a RectTransform
        // the height is 0 and so is the offset.
        var offset = new Vector3(0, height * (1 - pivot + 0.1f), 0);
        WindowsController.Get<NotePopup>()?.Show(Transform.Position, offset, notePopupAllow, Localizator.Get(NoteKey));
    }
}
