/*
 * Sends the player from a tap on the quest field to what the quest is about. FieldClick chooses
 * the route from the quest's building name: a wave on the new-city button, the prestige animation,
 * a single building, or a view of the whole salon. GoToBuilding clicks an owned building, explains
 * an unmet requirement, or flies to a building that can be bought, while FrameSalon only moves the
 * camera. Both need the bound world's buildings controller and do nothing without it.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine.UI;
using Tallowen.Windows;
using Tallowen.Windows.Default;

namespace Game;

/// <summary>A tap on the quest field leads the player to what the quest is about.</summary>
public sealed partial class QuestsController
{
    private const float FlightSeconds = 1f;

    /// <summary>
    /// The tests run from top to bottom and match parts of the name. The bare name cashier lacks
    /// the underscore IsBuildingName looks for and so ends in FrameSalon, as does an empty name.
    /// The click is counted even when the chosen route finds nothing to show.
    /// </summary>
    public void FieldClick()
    {
        if (Quests?.CurrentQuest is not { } quest || User is not { } user) return;
        var name = quest.BuildingName;
        if (name.Contains("city_", StringComparison.Ordinal)) WaveNewWorldButton();
        else if (name.Contains(Salon, StringComparison.Ordinal)) AttractPrestige();
        else if (IsBuildingName(name)) GoToBuilding(name);
        else FrameSalon();
        user.Statistics.Add(StatisticsInfo.ParamType.QuestNavigationClicked, 1);
    }

    private static bool IsBuildingName(string name) =>
        name.Contains("department_", StringComparison.Ordinal) || name.Contains("cashier_", StringComparison.Ordinal)
        || name.Contains("parking", StringComparison.Ordinal) || name.Contains("advert", StringComparison.Ordinal);

    private void GoToBuilding(string name)
    {
        if (worldController?.BuildingsController is not { } buildings || DataController.Get<BuildingsList>()?[name] is not { } info) return;
        if (buildings.TryGetBuilding(info, out var row) && row is not null)
        {
            ViewOf(info, row)?.Click();
            return;
        }
        if (!worldController.CheckRequirement(info.Requirement))
        {
            ShowRequirement(info.Requirement);
            return;
        }
        if (ViewOf(info, null) is not { } view) return;
        // While the world has no departments the camera goes to the salon's entrance, if there is
        // one, instead of the building's own focus.
        var target = buildings.Departments.Count == 0 && worldController.WorldObjectInfo?.SalonEnter is { } enter
            ? enter.Position
            : view.CameraFocusPosition;
        GameCamera.Instance?.MoveTo(FlightSeconds, target, null, view.CameraFocusSize);
        // A cash desk without a platform opens the upgrade shop of the first desk in the list, if
        // there is one.
        if (view.Platform is { } pad) pad.Click();
        else if (info.Type == BuildingType.Cash && buildings.Cashes.Count > 0) buildings.Cashes[0].ShowUpgradeShop();
        else view.Click();
    }

    // The strip sits at the top; the note opens to its left so that it covers neither the strip nor the world's middle.
    private void ShowRequirement(Requirement? requirement)
    {
        if (WindowsController.Get<NotePopup>() is not { } note || Transform is not RectTransform rect) return;
        var scale = GetComponentInParent<Canvas>()?.Transform.LocalScale.X ?? 1;
        var size = rect.Rect.Size;
        // A strip of 200 by 100 at scale 2 puts the note at -400 in x and -100 in y from the
        // strip's position.
        var at = rect.Position + new Vector3(-size.X * scale, -size.Y * 0.5f * scale, 0);
        note.Show(at, new Vector3(-1, 0, 0), NotePopup.Allow.RightCenter, requirement?.ToString() ?? "");
    }

    private void FrameSalon()
    {
        if (worldController?.BuildingsController is not { } buildings) return;
        var catalogue = DataController.Get<BuildingsList>();
        var start = worldController.WorldObjectInfo?.SalonEnter?.Position ?? Vector3.Zero;
        if (buildings.Cashes.Count > 0 && catalogue?["cashier_1"] is { } desk && buildings[desk] is { } deskRow
            && ViewOf(desk, deskRow) is { } deskView)
            start = deskView.CameraFocusPosition;
        // The camera's target is the mean of the focus points. Counting the desk or entrance as
        // the first point keeps the divisor at 1 or more when no department is found.
        var sum = start;
        var count = 1;
        var low = (start.X + start.Y) / 2;
        var high = low;
        for (var i = 1; i <= buildings.Departments.Count; i++)
        {
            var key = string.Format(CultureInfo.InvariantCulture, "department_{0}", i);
            if (catalogue?[key] is not { } info || buildings[info] is not { } row || ViewOf(info, row) is not { } view) continue;
            var focus = view.CameraFocusPosition;
            sum += focus;
            count++;
            low = Math.Min(low, (focus.X + focus.Y) / 2);
            high = Math.Max(high, (focus.X + focus.Y) / 2);
        }
        // With the default fields a spread of 3 gives 3 * 2 + 8 = 14, while a spread of 7 gives 22
        // and is held to 18.
        var size = Math.Min(Math.Max((high - low) * 2 + additionCameraFocusSize, cameraZoomBorder.X), cameraZoomBorder.Y);
        GameCamera.Instance?.MoveTo(FlightSeconds, sum / count, null, size);
    }

    // An owned building's view is on its row; the buildings controller knows the views of those still for sale too.
    private BuildingObject? ViewOf(BuildingInfo info, BuildingsController.BuildingRow? row)
    {
        if (row?.Object is { } view) return view;
        return worldController?.BuildingsController is { } buildings && buildings.TryGetBuildingObject(info, out var found) ? found : null;
    }
}
