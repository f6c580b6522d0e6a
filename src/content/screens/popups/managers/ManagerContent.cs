using Data;
using GlossAvenue.Content.Art.Icons;
using GlossAvenue.Content.Screens.Popups.Design;
using GlossAvenue.Content.Screens.Popups.Stylist;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Scenes;
using Tallowen.Windows;
using Icons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.Screens.Popups.Managers;

/// <summary>Registers the managers, design and stylist overviews, and gives the manager talents and their offers their pictures.</summary>
public static class ManagerContent
{
    public static void Install(Runtime runtime)
    {
        var resources = runtime.Resources;
        Window(resources, ManagersPopupScreen.Build);
        Window(resources, DesignManagerPopupScreen.Build);
        Window(resources, TopStylistPopupScreen.Build);
        // The managers' talents take their icons with every other talent's, from the shop's content.
        resources.Decorate<PurchasesList>(DesignData.Folder + nameof(PurchasesList), list =>
        {
            foreach (var purchase in list.Items)
            {
                if (purchase.Icon is not null) continue;
                if (purchase.Reward.Collection.FirstOrDefault(c => DesignManagerPopupScreen.Rotation.Contains(c)) is var collection && collection != default)
                    purchase.Icon = ChoiceIcons.Collection(collection);
                else if (purchase.Reward.HardUpgrades.Any(u => u.Talent is GeneralManagerTalent)) purchase.Icon = Icons.Get("manager");
            }
        });
    }

    /// <summary>The store offer that hires the general manager, if the catalogue has one.</summary>
    public static Purchase? GeneralManagerOffer() =>
        DataController.Get<PurchasesList>()?.Items.Find(p => p.Reward.HardUpgrades.Any(u => u.Talent is GeneralManagerTalent));

    private static void Window<T>(ResourceLibrary resources, Func<T> build) where T : BaseWindow =>
        resources.AddTemplate($"{ScreenContent.WindowsFolder}/{typeof(T).Name}", new Template<T>(typeof(T).Name, build));
}
