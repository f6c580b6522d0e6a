/*
 * Lists the departments that can be furnished, with counts of owned furniture and prestige and a
 * rendered picture of each owned one. Show first queues the pictures and then calls Refresh, which
 * rebuilds rows and totals from the catalogue. Refresh runs again whenever a picture arrives or
 * the shop reports an update, so it must work at any moment, even before a world is set. Textures
 * are kept by building in buildingsTextures and reused between openings, while the rows come from
 * two pooled lists, one for owned and one for locked departments.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Game.Buildings;
using Game.PurchasesShop;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Helpers.Events;
using Tallowen.Helpers.Extensions;
using Tallowen.Localization;
using Tallowen.Windows;

namespace Game.Popups;

/// <summary>
/// The design overview: every department that can be furnished, with a live picture of each owned one and how much
/// of its furniture and prestige is owned, and the design collection on offer at the top.
/// </summary>
public class DesignManagerPopup : BaseWindowWithAnimation
{
    public const int InteriorTab = DepartmentsUpgradesPopup.InteriorTab;
    public const float grabTextureAspect = 0.909f;

    public TextLabel? furnitureText;
    public TextLabel? prestigeText;
    public Template<CameraGrabber>? cameraGrabberTemplate;
    public RectTransform? rowsContainer;
    public TextLabel? bubbleText;
    public WorldController? worldController;
    public List<DesignDepartmentRow>? departmentRows;
    public List<DesignEmptyDepartmentRow>? emptyDepartmentRows;
    public DesignOffers? designOffers;
    private readonly Dictionary<BuildingInfo, RenderTexture> buildingsTextures = new();
    private CameraGrabber? cameraGrabber;
    /// <summary>
    /// Holds the very delegate that was registered, so it can be removed later; it also shows that
    /// Init has already subscribed.
    /// </summary>
    private Action? onShop;

    public TypedEvent OnDepartmentShow { get; } = new();

    public IReadOnlyList<DesignDepartmentRow> DepartmentRows => departmentRows ?? [];

    public IReadOnlyList<DesignEmptyDepartmentRow> EmptyRows => emptyDepartmentRows ?? [];

    public CameraGrabber? Grabber => cameraGrabber;

    public override void Init()
    {
        base.Init();
        if (onShop is null) ShopEngine.OnUpdate.AddListener(onShop = Refresh);
    }

    /// <summary>
    /// The shop event would otherwise keep calling a destroyed popup. The grabber is destroyed by
    /// hand because this popup created it from a template.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (onShop is not null) ShopEngine.OnUpdate.RemoveListener(onShop);
        if (cameraGrabber.IsAlive()) SceneObject.Destroy(cameraGrabber!.SceneObject);
    }

    public void Show(WorldController worldController)
    {
        this.worldController = worldController;
        Show();
        InitOffers(worldController);
        if (bubbleText is not null) bubbleText.Text = Localizator.linebreak(Localizator.Get("disign_manager_bubble"));
        if (rowsContainer is not null) rowsContainer.AnchoredPosition = Vector2.Zero;
        // This comes before Refresh because it enters a texture for each pictured building at
        // once, so the rows have one to show while the camera is still working.
        RefreshBuildingsTextures();
        Refresh();
    }

    /// <summary>
    /// Can be called before the popup is ever shown. A world already set is kept, and once the
    /// offers are found later calls change nothing.
    /// </summary>
    public void InitOffers(WorldController worldController)
    {
        this.worldController ??= worldController;
        if (designOffers is not null) return;
        designOffers = GetComponentInChildren<DesignOffers>(includeInactive: true);
        designOffers?.Init(worldController);
    }

    /// <summary>
    /// The overview hides in any case, but a building that is not a department opens nothing and
    /// raises no event.
    /// </summary>
    public void ShowDepartment(BuildingInfo buildingInfo)
    {
        Hide();
        if (buildingInfo.Type != BuildingType.Department) return;
        worldController?.Context.Window<DepartmentsUpgradesPopup>()?.Show(buildingInfo, InteriorTab);
        OnDepartmentShow.Invoke();
    }

    public void Refresh()
    {
        designOffers?.Refresh();
        // The shop listener can get here before Show has supplied a world; the offers have been
        // refreshed by then, and the rows are left alone.
        if (worldController?.BuildingsController is not { } buildings || IsDestroyed) return;
        var holder = (Component?)rowsContainer ?? this;
        // There is one position for both kinds of row, but a separate index into each pool. Owned,
        // locked, owned gives positions 0, 1, 2 with pool indexes 0, 0, 1, so the list keeps the
        // catalogue's order.
        int position = 0, owned = 0, empty = 0, furnitureOwned = 0, furnitureAll = 0, prestigeOwned = 0, prestigeAll = 0;
        foreach (var info in DataController.Get<BuildingsList>()?.AllBuildings ?? [])
        {
            // Every city's departments share the catalogue; a room this city has no place for is never shown.
            if (info.Customization is not { } customization || !buildings.InWorld(info)) continue;
            Component? row;
            if (buildings.TryGetBuilding(info, out _))
            {
                // Totals grow for owned departments alone, so the furniture of a locked one is
                // missing from both sides of the figures at the top.
                var items = Count(customization);
                (furnitureOwned, furnitureAll, prestigeOwned, prestigeAll) =
                    (furnitureOwned + items.Owned, furnitureAll + items.All, prestigeOwned + items.PrestigeOwned, prestigeAll + items.PrestigeAll);
                var department = holder.GetChildOrClone(owned++, ref departmentRows);
                department?.Show(Localizator.Get(info.Name), buildingsTextures.GetValueOrDefault(info),
                    Pair(items.Owned, items.All), Pair(items.PrestigeOwned, items.PrestigeAll), () => ShowDepartment(info));
                row = department;
            }
            else
            {
                var locked = holder.GetChildOrClone(empty++, ref emptyDepartmentRows);
                locked?.Show(Localizator.Get(info.Name));
                row = locked;
            }
            row?.Transform.SetSiblingIndex(position++);
        }
        if (furnitureText is not null) furnitureText.Text = Pair(furnitureOwned, furnitureAll);
        if (prestigeText is not null) prestigeText.Text = Pair(prestigeOwned, prestigeAll);
        // A kind of row that was not needed this time is still in the list as built, so it is gathered to be hidden.
        holder.GetChildOrClone(-1, ref departmentRows);
        holder.GetChildOrClone(-1, ref emptyDepartmentRows);
        // Pool entries past the number used are hidden: with three rows built and two needed,
        // index 2 goes.
        for (var i = owned; departmentRows is not null && i < departmentRows.Count; i++) departmentRows[i].Hide();
        for (var i = empty; emptyDepartmentRows is not null && i < emptyDepartmentRows.Count; i++) emptyDepartmentRows[i].Hide();
        designOffers?.SetShown();
    }

    /// <summary>Queues a fresh picture of every owned department; each one that arrives refreshes the rows.</summary>
    public void RefreshBuildingsTextures()
    {
        if (worldController?.BuildingsController is not { } buildings) return;
        // The grabber is made on first need and again if it has been destroyed. It starts switched
        // off, since a request wakes it.
        if (!cameraGrabber.IsAlive() && cameraGrabberTemplate is not null)
        {
            cameraGrabber = cameraGrabberTemplate.Instantiate();
            cameraGrabber.SceneObject.SetActive(false);
        }
        if (cameraGrabber is null) return;
        var screen = Runtime.Screen;
        foreach (var row in buildings.AllBuildings)
        {
            // A picture needs an owned department that has an object in the scene and a known
            // info, as the info is the key of its texture.
            if (row.Building is not Department || row.Object is not { } view || row.State.BuildingInfo is not { } info) continue;
            if (!buildingsTextures.TryGetValue(info, out var texture))
            {
                // A screen of 1080 by 1920 gives a height of 981, the fraction being cut off. On
                // 1920 by 1080 the product is 1745, so the screen's height of 1080 is used.
                var height = Math.Min(screen.Height, (int)(screen.Width * grabTextureAspect));
                buildingsTextures[info] = texture = new RenderTexture(info.Name, screen.Width, height);
            }
            // An entrance at height 2 gives an offset of 1.2; a building without an entrance gets
            // 0.
            var yOffset = (view.Enter?.Position.Y ?? 0) * 0.6f;
            // The callback runs some frames later, once for every department, and each time
            // rebuilds the rows so that the finished picture is shown.
            cameraGrabber.Grab(new CameraGrabber.GrabInfo(texture, view.CameraFocusPosition, view.CameraFocusSize * 0.5f, done =>
            {
                buildingsTextures[info] = done;
                Refresh();
            }, grabTextureAspect, yOffset));
        }
    }

    private static string Pair(int owned, int all) => string.Format(CultureInfo.CurrentCulture, "{0}/{1}", owned, all);

    /// <summary>
    /// Adds up one building's furniture: pieces owned, all pieces, and the prestige of both. Data
    /// aimed at something other than the building, such as its workers, is left out.
    /// </summary>
    private (int Owned, int All, int PrestigeOwned, int PrestigeAll) Count(CustomizationInfo customization)
    {
        int owned = 0, all = 0, prestigeOwned = 0, prestigeAll = 0;
        foreach (var data in customization.Data)
        {
            if (data.Target != CustomizationData.TargetType.Building) continue;
            // Row 0 is skipped where the data uses a default, so the look that comes with the room
            // does not count as furniture. Four such rows with rewards of 0, 5, 10 and 0, of which
            // rows 1 and 3 are owned, return 2 of 3 pieces and 5 of 15 prestige.
            for (var i = data.UseDefault ? 1 : 0; i < data.Rows.Count; i++)
            {
                var item = data.Rows[i];
                var prestige = item.HasReward ? (int)item.BuyingReward!.Currency!.Value : 0;
                all++;
                prestigeAll += prestige;
                // The full counts are raised before this test and the owned ones after it. Without
                // a world the result is null, which counts as not owned.
                if (worldController?.CheckRequirement(item.Requirement) != true) continue;
                owned++;
                prestigeOwned += prestige;
            }
        }
        return (owned, all, prestigeOwned, prestigeAll);
    }
}
