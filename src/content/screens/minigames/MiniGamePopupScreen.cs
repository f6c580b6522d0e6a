/*
 * Builds the MiniGamePopup in code and hands it every control it works with. Build runs inside the
 * shared Popup helper and stacks the card from the header, icon, description, Result and Buttons.
 * Result nests the plate made by Level under the score and the price. Each helper fills fields of
 * the popup as it goes and returns a RectTransform for its caller to lay out, so a control that
 * isn't assigned here stays unset on the popup. MiniGameScreens registers Build as the window's
 * template.
 */
using System.Numerics;
using Game.Popups.MiniGames;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static GlossAvenue.Content.Screens.Hud.HudKit;
using static GlossAvenue.Content.Screens.Kit;
using static GlossAvenue.Content.Screens.PopupShell;
using PriceField = Game.UI.PriceField;

namespace GlossAvenue.Content.Screens.MiniGames;

/// <summary>The mini-game's start and result popup: the game, how well a round went, what it paid, how far the level has come, and its buttons.</summary>
public static class MiniGamePopupScreen
{
    public static MiniGamePopup Build() => Popup<MiniGamePopup>(popup =>
    {
        // Assigned first because the header below takes the finished button from this field.
        popup.closeButton = CloseButton(popup.Hide);
        // The faces are listed by rising threshold. The last uses the popup's own LevelUpResult,
        // so moving that mark moves the happy face with it.
        popup.reactions =
        [
            new MiniGamePopup.ProgressReaction(0, Icons.Get("face_sad")),
            new MiniGamePopup.ProgressReaction(0.35f, Icons.Get("face_normal")),
            new MiniGamePopup.ProgressReaction(MiniGamePopup.LevelUpResult, Icons.Get("face_happy")),
        ];
        popup.icon = Picture(name: "Icon");
        Size(popup.icon, height: Theme.MedallionSize * 0.6f);
        // The icon starts switched off, and nothing in this builder switches it on.
        popup.icon.SceneObject.SetActive(false);
        // C# evaluates arguments from left to right, so title, description, result and buttons are
        // created and stored on the popup in the order they appear on the card.
        return Card(Header(popup.title = Lettering(Theme.Title, Theme.BrandDark, name: "Title"), popup.closeButton),
            popup.icon,
            popup.description = Label(Theme.Body, name: "Description"),
            Result(popup),
            Buttons(popup));
    });

    // How well it went, what it paid and how far the level has come.
    private static RectTransform Result(MiniGamePopup popup)
    {
        popup.progress = ProgressBar(Theme.Brand);
        Flexible(popup.progress);
        popup.progressEmotion = Picture(name: "Emotion");
        Size(popup.progressEmotion, 110, 110);
        var score = Row(Theme.Gap * 0.5f, popup.progress, popup.progressEmotion);
        // With child height expansion off, the bar and the 110 high face keep their own heights in
        // the 120 high row. The null-forgiving mark relies on Row having added the layout group;
        // without it this line throws.
        score.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        Size(score, height: 120);
        var price = Row(Theme.Gap * 0.5f, Size(Picture(name: "Money"), 120, 120),
            Lettering(new TextStyle(Theme.TitleText * 1.25f, FontWeight.Bold, Theme.Text, Alignment.Center), Theme.CardInset, name: "Amount"));
        price.SceneObject.GetComponent<HorizontalLayoutGroup>()!.ExpandChildHeight = false;
        popup.rewardPriceField = price.SceneObject.AddComponent<PriceField>();
        // The icon and the value are found by position: child 0 is the picture and child 1 the
        // amount, as passed to Row above. Putting anything before them breaks the lookup.
        popup.rewardPriceField.icon = price.GetChild(0).SceneObject.GetComponent<Image>();
        popup.rewardPriceField.value = price.GetChild(1).SceneObject.GetComponent<TextLabel>();
        popup.rewardPriceField.value!.Wrap = false;
        Size(price, height: 140);
        var field = Column(Theme.Gap * 0.6f, default, score, price, Level(popup));
        field.SceneObject.Name = "Reward";
        // The whole column is the reward field, so switching this one object hides or shows score,
        // price and level together.
        popup.rewardField = field.SceneObject;
        return field;
    }

    private static RectTransform Level(MiniGamePopup popup)
    {
        var plate = Panel(Color.White, Theme.SmallRadius + 8, "Level");
        Size(plate, height: 230);
        popup.levelText = Label(Theme.Heading, name: "LevelText");
        popup.levelText.Wrap = false;
        // The plate is 230 high and split by anchors: this line takes the part above 0.62, from
        // about 143 up, and the next reward takes 0.4 to 0.62, from 92 up. The bar ends at 24 + 64
        // = 88, which leaves 4 between them.
        popup.levelText.Rect().AnchorMin = new Vector2(0, 0.62f);
        popup.levelText.Rect().AnchorMax = Vector2.One;
        popup.levelText.Rect().SetOffsets(new Vector2(30, 0), new Vector2(-30, -14));
        // With keepWorld off, the anchors and offsets just set are read against the new parent
        // instead of being changed to hold the old place.
        popup.levelText.Transform.SetParent(plate.Transform, keepWorld: false);
        popup.nextRewardText = Label(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.Brand, Alignment.Center), name: "NextReward");
        popup.nextRewardText.Wrap = false;
        popup.nextRewardText.Rect().AnchorMin = new Vector2(0, 0.4f);
        popup.nextRewardText.Rect().AnchorMax = new Vector2(1, 0.62f);
        popup.nextRewardText.Rect().SetOffsets(new Vector2(30, 0), new Vector2(-30, 0));
        popup.nextRewardText.Transform.SetParent(plate.Transform, keepWorld: false);
        popup.progressBar = ProgressBar(Theme.Crystals);
        var bar = popup.progressBar.Rect();
        bar.AnchorMin = new Vector2(0, 0);
        bar.AnchorMax = new Vector2(1, 0);
        bar.Pivot = new Vector2(0.5f, 0);
        bar.SetOffsets(new Vector2(30, 24), new Vector2(-30, 24 + 64));
        popup.progressBar.Transform.SetParent(plate.Transform, keepWorld: false);
        popup.progressText = Lettering(new TextStyle(Theme.TinyText, FontWeight.Bold, Theme.OnColour, Alignment.Center), Theme.CrystalsLip, name: "Count");
        popup.progressText.Wrap = false;
        popup.progressText.Rect().Fill();
        // The count is a child of the bar and fills it, so it follows any change to the bar's
        // place or size.
        popup.progressText.Transform.SetParent(popup.progressBar.Transform, keepWorld: false);
        return plate.Rect();
    }

    private static RectTransform Buttons(MiniGamePopup popup)
    {
        // The start and close labels are made without words and kept on the popup, which has to
        // supply them; the double button takes its words from a localisation key.
        var start = Button(Theme.ConfirmButton, popup.StartMiniGame, popup.startButtonText = Lettering(Theme.ButtonLabel, Theme.ConfirmLip, name: "Start"));
        popup.startButton = start.SceneObject;
        var ads = Button(Theme.VideoButton, popup.ShowAds, Icon("video", 70), Words(Theme.ButtonLabel, "minigame_double", CaseType.UpperCase, "Double"));
        popup.adsButton = ads.SceneObject;
        var close = SmallButton(Theme.PlainButton, popup.Hide, popup.closeText = Label(Theme.PlainButtonLabel, name: "CloseText"));
        var column = Column(Theme.Gap * 0.7f, default, start, ads, close);
        column.SceneObject.Name = "Buttons";
        return column;
    }
}
