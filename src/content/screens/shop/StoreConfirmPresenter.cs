using GlossAvenue.Engine;
using Tallowen.Ads.Purchases;
using Tallowen.Windows;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>Asks the local store's questions in the drawn confirmation, on the run's main thread in a later frame.</summary>
public sealed class StoreConfirmPresenter(Runtime runtime) : IStoreConfirm
{
    public void Ask(string productId, string title, string price, Action<bool> answered)
    {
        ArgumentNullException.ThrowIfNull(answered);
        runtime.Post(() =>
        {
            if (WindowsController.Get<StoreConfirmPopup>() is { } popup) popup.Ask(title, price, answered);
            else answered(false);
        });
    }
}
