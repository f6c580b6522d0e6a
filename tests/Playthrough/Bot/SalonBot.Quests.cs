/*
 * Handles the two kinds of current quest that need a purchase or choice ordinary shopping does not
 * aim for. FollowQuest sends a "master" change quest to RestyleStylist and an interior quest to
 * FurnishFor; any other quest returns false, so Act tries its next move. FurnishFor relies on
 * Pieces and BuyInRoom, and so shares the set of skipped pieces with BuyInterior.
 */
using Data;
using Game.Popups;
using Game.Popups.BuildingsCustomization;
using Game.UI;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;

namespace GlossAvenue.Playthrough.Bot;

/// <summary>Following the quest strip where plain shopping would not get there: a stylist's new look, a department's first furnishing.</summary>
public sealed partial class SalonBot
{
    private double nextQuestLook;

    private bool FollowQuest()
    {
        if (Now < nextQuestLook) return false;
        // Any attempt, even a fruitless one, holds back the next for 30 seconds, leaving the moves
        // between to the rest of Act.
        nextQuestLook = Now + 30;
        QuestInfo? quest;
        using (Play.Runtime.Enter()) quest = World?.UserInfo?.Quests.CurrentQuest;
        return quest switch
        {
            { Type: QuestType.Change, BuildingName: "master" } => RestyleStylist(),
            { Type: QuestType.BuyInterior } => FurnishFor(quest.BuildingName),
            _ => false,
        };
    }

    /// <summary>The stylist overview from the HUD, the first stylist with looks, then a hair colour other than the worn one.</summary>
    private bool RestyleStylist()
    {
        Component? open;
        using (Play.Runtime.Enter())
            open = World?.UIController?.Get<UIOverlay>()?.SceneObject.GetComponentsInChildren<ManagerButton>()
                .FirstOrDefault(b => b.SceneObject.Name == "TopStylist" && b.SceneObject.ActiveInHierarchy)?.GetComponent<Button>();
        if (open is null) return false;
        hands.Tap(open);
        Component? stylist = null;
        using (Play.Runtime.Enter())
            if (OpenWindow() is TopStylistPopup overview)
                stylist = overview.Rows.SelectMany(r => r.WorkerRows).FirstOrDefault(w => w.Clickable && w.SceneObject.ActiveInHierarchy)?.button;
        if (stylist is not null) TapInList(stylist);
        var changed = false;
        if (OpenWindow() is WorkerCustomizationPopup looks)
        {
            Component? swatch;
            // Chosen by position: the first shown icon is passed over, and the first of the others
            // that has a control is taken.
            using (Play.Runtime.Enter())
                swatch = looks.workerField?.workerColorIcons?.Where(i => i.SceneObject.ActiveInHierarchy).Skip(1).Select(i => hands.ControlOf(i.SceneObject)).FirstOrDefault(c => c is not null);
            if (swatch is not null)
            {
                hands.Tap(swatch);
                changed = true;
            }
        }
        Trace?.Invoke($"{Now:0.0} stylist looks: {(changed ? "changed" : "nothing to change")}");
        // Closing the looks popup can leave the overview open beneath it, hence the loop; three
        // rounds bound it should a window stay open.
        for (var i = 0; i < 3 && OpenWindow() is { } still; i++) hands.Close(still);
        return true;
    }

    /// <summary>The cheapest coin-priced piece of the quest's department, whatever it pays.</summary>
    private bool FurnishFor(string department)
    {
        Piece? piece;
        System.Numerics.Vector3 spot;
        using (Play.Runtime.Enter())
        {
            if (World is not { UserInfo: { } user, BuildingsController: { } buildings }) return false;
            // Unlike BuyInterior, this accepts pieces without a reward and sets no income limit;
            // the wallet alone decides.
            piece = Pieces(user, buildings, anyPiece: true).Where(p => p.Row.State.BuildingInfo?.Name == department && user.Wallet.Check(p.Price))
                .OrderBy(p => p.Price.Value).FirstOrDefault();
            // Covers both no payable piece and a department without an object to tap.
            if (piece?.Row.Object is not { } view) return false;
            spot = view.Center.Position;
        }
        // A piece that could not be bought joins interiorSkipped, so a later look tries the next
        // cheapest.
        BuyInRoom(piece, spot, "quest furnishing");
        return true;
    }
}
