/*
 * Shows the construction countdown of one building and keeps it placed over that building on the
 * canvas. Show stores the building and subscribes Refresh to the once-per-second clock event,
 * while OnLateFrame separately rescales and moves the container to follow the camera. Hide and
 * destruction both drop the subscription, for which the clock found in Show is kept.
 */
using System.Globalization;
using System.Numerics;
using Data;
using Data.Users;
using Default;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using Tallowen.Windows.Tools;

namespace Game.UI;

/// <summary>The countdown that floats over a building site: the building's name, the time left and a filling bar.</summary>
public sealed class UIBuildingProgress : Behaviour
{
    public RectTransform? container;
    public TextLabel? nameLabel;
    public TextLabel? timeLabel;
    public SlicedProgressBar? progressBar;
    public float baseCamSize = 8.5f;

    private BuildingState? buildingState;
    private BuildingInfo? buildingInfo;
    private Transform? buildingTransform;
    private RectTransform? canvasRect;
    private Camera? mainCamera;
    private SyncTime? clock;

    public void Show(BuildingState? state, Transform? building)
    {
        if (state is null || building is null)
        {
            Log.Error("Null parameter detected");
            return;
        }
        buildingState = state;
        buildingTransform = building;
        buildingInfo = state.BuildingInfo;
        if (nameLabel is not null) nameLabel.Text = Localizator.Get(state.Name).ToUpper(CultureInfo.CurrentCulture);
        clock = SyncTime.IsInstanced ? SyncTime.Instance : null;
        clock?.OnUpdateOncePerSecondEvent.AddListener(Refresh);
        Refresh();
    }

    public void Hide()
    {
        clock?.OnUpdateOncePerSecondEvent.RemoveListener(Refresh);
        // Clearing the clock after unsubscribing leaves OnDestroyed with nothing to do later.
        clock = null;
        SceneObject.Destroy(SceneObject);
    }

    protected override void OnDestroyed() => clock?.OnUpdateOncePerSecondEvent.RemoveListener(Refresh);

    protected override void OnLateFrame()
    {
        if (buildingTransform is null || container is null) return;
        mainCamera ??= Camera.Main;
        canvasRect ??= Transform as RectTransform;
        if (mainCamera is null || canvasRect is null) return;
        // Keeps the widget in proportion to the world: with the base size of 8.5, an orthographic
        // size of 17 draws it at half scale.
        if (mainCamera.Orthographic && mainCamera.OrthographicSize > 0)
            container.LocalScale = Vector3.One * (baseCamSize / mainCamera.OrthographicSize);
        var screen = mainCamera.WorldToScreenPoint(buildingTransform.Position);
        // Screen pixels become a share of the screen, then an offset from the canvas centre: a
        // share of 0.75 on a width of 800 gives 200.
        var v = new Vector2(screen.X / Math.Max(1, Runtime.Current.Screen.Width), screen.Y / Math.Max(1, Runtime.Current.Screen.Height));
        var size = canvasRect.Rect.Size;
        container.AnchoredPosition = new Vector2(v.X * size.X - size.X / 2, v.Y * size.Y - size.Y / 2);
    }

    private void Refresh()
    {
        if (buildingState?.ConstructionInfo is not { } construction || buildingInfo is null) return;
        // The floor keeps a zero construction time from dividing by zero in the bar's fill.
        var total = Math.Max(buildingInfo.ConstructionTime, 1e-6);
        // On the synced clock DecreaseTime counts as time already built: of 100 s, 40 s passed and
        // 10 s taken off give 50 s elapsed, 50 s left and a half-full bar.
        var elapsed = SyncedNow.IsSynced
            ? SyncedNow.Seconds - construction.CreateDate + construction.DecreaseTime
            : SyncedNow.SinceStartup - construction.TimeConstructionStartsSinceStartup;
        var left = SyncedNow.IsSynced
            ? construction.CreateDate + buildingInfo.ConstructionTime - construction.DecreaseTime - SyncedNow.Seconds
            : buildingInfo.ConstructionTime - elapsed;
        // The platform hides the countdown a moment after the end; until then it stays at zero.
        var s = (long)Math.Max(0, left);
        // Hours are not wrapped into days: 3725 s reads 01:02:05 and 90000 s reads 25:00:00.
        if (timeLabel is not null)
            timeLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", s / 3600, s % 3600 / 60, s % 60);
        if (progressBar is not null) progressBar.fillAmount = (float)Math.Clamp(elapsed / total, 0, 1);
    }
}
