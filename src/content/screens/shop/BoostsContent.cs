using Data;
using Game.Popups.RateUs;
using GlossAvenue.Content.Screens.Shop.Boosters;
using GlossAvenue.Content.Screens.Shop.RateUs;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>Registers the boost and rating dialogs, and puts the rating chain and the VIP visits into every playing city.</summary>
public static class BoostsContent
{
    public const string VisitsName = "Visits";

    /// <summary>The world's timed visitors: the VIP limousine with its offer, and the question whether the player likes the game.</summary>
    public static readonly Template Visits = new(VisitsName, () =>
    {
        var root = new SceneObject(VisitsName);
        DeliveryBoyButton.Visits.Instantiate(root.Transform);
        new SceneObject(nameof(RateUsController), root.Transform).AddComponent<RateUsController>();
        return root;
    });

    /// <summary>Runs after the cities' own scenery is listed, so the visitors come after it.</summary>
    public static void Install(Runtime runtime)
    {
        var resources = runtime.Resources;
        Window(resources, BoosterPopupScreen.Build);
        Window(resources, TripleRewardBoosterPopupScreen.Build);
        Window(resources, X2BoostPopupScreen.Build);
        Window(resources, RateUsPopupScreen.Build);
        Window(resources, EvaluateUsPopupScreen.Build);
        Window(resources, TellUsPopupScreen.Build);
        // The catalogue is already made by now, so its cities are given the visitors directly.
        foreach (var world in resources.Load<WorldsList>(DesignData.Folder + nameof(WorldsList))?.worlds ?? [])
            if (world.Environment.Count > 0 && !world.Environment.Contains(Visits)) world.Environment.Add(Visits);
    }

    private static void Window<T>(ResourceLibrary resources, Func<T> build) where T : BaseWindow =>
        resources.AddTemplate($"{ScreenContent.WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
