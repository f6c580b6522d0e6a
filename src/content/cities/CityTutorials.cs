using Game.Buildings;
using Game.Tutorial;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Screens.Tutorial;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using CameraFocus = Game.Tutorial.TutorialData.TutorialStepExtensions.CameraFocus;

namespace GlossAvenue.Content.Cities;

/// <summary>
/// The guided tutorials of a playing city, each on its own object with the hands and bubbles it drives. Placed
/// after the city tree, so their camera targets are the pads of the buildings they teach.
/// </summary>
public static class CityTutorials
{
    public const string Root = "Tutorials";

    public static readonly Template Opening = new(Root, Build);

    public static SceneObject Build()
    {
        var root = new SceneObject(Root);
        var first = new SceneObject(nameof(FirstTutorial), root.Transform).AddComponent<FirstTutorial>();
        first.lockGame = true;
        var layer = Layer(first.SceneObject, "TutorialLayer", TutorialWidgets.LayerOrder);
        // The hand that points into popups is lifted just above whichever popup it explains, so it has a canvas of its own.
        var overlay = Layer(first.SceneObject, "TutorialOverlay", TutorialWidgets.LayerOrder + 1);
        first.waveHand = Widget(TutorialWidgets.Hand, layer);
        first.overlayWaveHand = Widget(TutorialWidgets.Hand, overlay);
        first.globalMessage = Bubble(layer);
        first.upgradeMessage = Bubble(layer);
        first.globalMessageWithNote = Bubble(layer);
        var views = new List<BuildingObject>();
        Runtime.Current.Scenes.FindAll(views, includeInactive: true);
        first.firstDepartmentFocus = Focus(views, "department_1");
        first.parkingFocus = Focus(views, "parking");
        first.advertisementFocus = Focus(views, "advertisement");

        var cashier = new SceneObject(nameof(CashierTutorial), root.Transform).AddComponent<CashierTutorial>();
        var cashierLayer = Layer(cashier.SceneObject, "TutorialOverlay", TutorialWidgets.LayerOrder + 1);
        cashier.waveHand = Widget(TutorialWidgets.Hand, cashierLayer);
        cashier.characterMessage = Bubble(Layer(cashier.SceneObject, "TutorialLayer", TutorialWidgets.LayerOrder), Icons.Get("cash_desk"));
        FeatureTutorials.Place(root.Transform, views);
        new SceneObject(nameof(OpeningPadsGuide), root.Transform).AddComponent<OpeningPadsGuide>();
        return root;
    }

    // A building is tapped on its pad, which stays in view while the building itself is still hidden.
    private static CameraFocus.FocusInfo Focus(List<BuildingObject> views, string key)
    {
        var view = views.Find(v => v.Key == key);
        if (view is null) return default;
        var point = view.Platform is { } pad ? pad.Transform : view.Center;
        return new CameraFocus.FocusInfo(point, view.CameraFocusSize);
    }

    private static Transform Layer(SceneObject owner, string name, int order)
    {
        var canvas = TutorialWidgets.Layer(name, order);
        canvas.Transform.SetParent(owner.Transform, keepWorld: false);
        return canvas.Transform;
    }

    private static T Widget<T>(Func<T> build, Transform parent) where T : Component
    {
        var widget = build();
        widget.Transform.SetParent(parent, keepWorld: false);
        return widget;
    }

    private static CharacterMessage Bubble(Transform parent, Sprite? icon = null)
    {
        var bubble = Widget(() => TutorialWidgets.Bubble(icon ?? Icons.Get("scissors")), parent);
        bubble.InstantHide();
        return bubble;
    }
}
