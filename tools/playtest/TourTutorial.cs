using System.Numerics;
using Game.Tutorial;
using GlossAvenue.Content.Screens.Tutorial;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace GlossAvenue.Playtest;

/// <summary>How the tour shows the tutorials' look: a lesson's speech bubble, and the hand pointing at a spot of the street.</summary>
public static class TourTutorial
{
    private static SceneObject? shown;

    public static TourStops.Stop Stop { get; } = new("Tutorial", Open, Close);

    private static void Open()
    {
        var layer = Make<Canvas>("TutorialLayer");
        shown = layer.SceneObject;
        var spot = SceneObject.Create<RectTransform>("Spot", layer.Transform);
        ((RectTransform)spot.Transform).Place(new Vector2(0.5f, 0.32f), new Vector2(10, 10));
        Make<WaveHand>(nameof(WaveHand), layer.Transform).Show(spot.Transform, Vector3.Zero, new Vector3(0, 0, 20));
        // The design lesson's words in its own bubble, which shows the furniture it speaks of.
        var bubble = TutorialWidgets.Bubble(Content.Art.Icons.ChoiceIcons.PartType(Game.Buildings.BuildingObject.PartType.Sofa));
        bubble.Transform.SetParent(layer.Transform, keepWorld: false);
        bubble.Show(Localizator.Get("design_tutorial_nice_buy"), null, null);
    }

    private static void Close()
    {
        if (shown is not null) SceneObject.Destroy(shown);
        shown = null;
    }

    private static T Make<T>(string name, Transform? parent = null) where T : Component =>
        ((Template<T>)Runtime.Current.Resources.GetTemplate($"{TutorialWidgets.Folder}/{name}")!).Instantiate(parent);
}
