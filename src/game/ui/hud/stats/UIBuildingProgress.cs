/*
 * Shows a building site's name, remaining time and progress, and keeps that display over the
 * building on screen. Show stores the building and subscribes Refresh to the once-per-second clock
 * event, so the text and bar change each second while OnLateFrame handles position and scale.
 * TimeLeft and Progress use the same two clocks: synced time when available, otherwise time since
 * startup. Hide and OnDestroyed both unsubscribe.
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

/// <summary>The construction countdown that floats over a building site: its name, the time left and a progress bar.</summary>
public sealed class UIBuildingProgress : Behaviour
{
    /// <summary>Where the building platform finds the countdown's template.</summary>
    public const string TemplatePath = "UI/BaseUI/UIBuildingProgress";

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
    /// <summary>
    /// Remembered from Show so that the listener is removed from the very clock it was added to.
    /// </summary>
    private SyncTime? clock;
    private Action? listener;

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
        if (nameLabel is not null) nameLabel.Text = Localizator.Get(state.Name).Upper();
        clock = SyncTime.Instance;
        clock?.OnUpdateOncePerSecondEvent.AddListener(listener ??= Refresh);
        Refresh();
    }

    public void Hide()
    {
        if (listener is not null) clock?.OnUpdateOncePerSecondEvent.RemoveListener(listener);
        SceneObject.Destroy(SceneObject);
    }

    /// <summary>Seconds until the building is done, never below zero.</summary>
    public double TimeLeft
    {
        get
        {
            if (buildingState?.ConstructionInfo is not { } info || buildingInfo is null) return 0;
            // Synced time counts from CreateDate, unsynced time from the startup reading taken
            // when construction began. With CreateDate 1000, ConstructionTime 600, DecreaseTime 60
            // and the clock at 1200, 1000 + 600 - 60 - 1200 leaves 340 seconds.
            var left = SyncedNow.IsSynced
                ? info.CreateDate + buildingInfo.ConstructionTime - info.DecreaseTime - SyncedNow.Seconds
                : buildingInfo.ConstructionTime - (SyncedNow.SinceStartup - info.TimeConstructionStartsSinceStartup) - info.DecreaseTime;
            return Math.Max(0, left);
        }
    }

    /// <summary>
    /// Share of the construction already done, from 0 to 1. It is 1 without construction data or
    /// with a time of zero or less, which also avoids dividing by zero.
    /// </summary>
    public float Progress
    {
        get
        {
            if (buildingState?.ConstructionInfo is not { } info || buildingInfo is not { ConstructionTime: > 0 } catalogue) return 1;
            // DecreaseTime counts as time already worked. With the numbers 1000, 600, 60 and 1200
            // as in TimeLeft, 260 of 600 seconds are done, about 0.43.
            var done = SyncedNow.IsSynced
                ? SyncedNow.Seconds - info.CreateDate + info.DecreaseTime
                : SyncedNow.SinceStartup - info.TimeConstructionStartsSinceStartup + info.DecreaseTime;
            return (float)Math.Clamp(done / catalogue.ConstructionTime, 0, 1);
        }
    }

    public static string Format(double seconds)
    {
        // The cast drops fractions, so 3725.9 becomes 3725 and prints as 01:02:05. Hours are not
        // wrapped into days: 360000 prints as 100:00:00.
        var s = (long)seconds;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", s / 3600, s % 3600 / 60, s % 60);
    }

    private void Refresh()
    {
        if (timeLabel is not null) timeLabel.Text = Format(TimeLeft);
        if (progressBar is not null) progressBar.fillAmount = Progress;
    }

    protected override void OnLateFrame()
    {
        mainCamera ??= Camera.Main;
        canvasRect ??= Transform as RectTransform;
        if (buildingTransform is null || mainCamera is null || container is null || canvasRect is null) return;
        // Scales against the zoom so the countdown shrinks as the view widens: with baseCamSize
        // 8.5, an orthographic size of 17 gives 0.5. The floor of 0.01 prevents a division by
        // zero.
        var scale = Vector3.One * (baseCamSize / MathF.Max(0.01f, mainCamera.OrthographicSize));
        var screen = mainCamera.WorldToScreenPoint(buildingTransform.Position);
        var pixels = mainCamera.PixelSize;
        // Screen pixels become fractions of the view, which do not depend on the canvas having the
        // same size as the screen.
        var v = new Vector2(screen.X / MathF.Max(1, pixels.X), screen.Y / MathF.Max(1, pixels.Y));
        var size = canvasRect.Rect.Size;
        // Moves the origin to the canvas centre: a fraction of 0.75 on a width of 1000 gives 750 -
        // 500 = 250, and 0.5 gives 0.
        var place = new Vector2(v.X * size.X - size.X / 2, v.Y * size.Y - size.Y / 2);
        // A still camera leaves the countdown where it is, so its canvas is not laid out again.
        if (container.LocalScale != scale) container.LocalScale = scale;
        if (container.AnchoredPosition != place) container.AnchoredPosition = place;
    }

    protected override void OnDestroyed()
    {
        if (listener is not null) clock?.OnUpdateOncePerSecondEvent.RemoveListener(listener);
    }
}
