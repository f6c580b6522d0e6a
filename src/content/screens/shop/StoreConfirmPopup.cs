using GlossAvenue.Engine.UI;
using Tallowen.Windows;

namespace GlossAvenue.Content.Screens.Shop;

/// <summary>The local store's confirmation: what is bought, its price, and plainly that no money is charged.</summary>
public sealed class StoreConfirmPopup : BaseWindowWithAnimation
{
    public TextLabel? productTitle;
    public TextLabel? price;
    private Action<bool>? answered;

    public bool IsAsking => answered is not null;

    public void Ask(string title, string priceText, Action<bool> answer)
    {
        // A question still open is refused before the new one is asked.
        Answer(false);
        answered = answer;
        if (productTitle is not null) productTitle.Text = title;
        if (price is not null) price.Text = priceText;
        Show();
    }

    /// <summary>Bound to the buy button.</summary>
    public void Confirm()
    {
        Answer(true);
        Hide();
    }

    /// <summary>The close button, the back key and the cancel button all refuse.</summary>
    public override void Hide()
    {
        Answer(false);
        base.Hide();
    }

    protected override void OnDestroyed()
    {
        Answer(false);
        base.OnDestroyed();
    }

    private void Answer(bool yes)
    {
        var report = answered;
        answered = null;
        report?.Invoke(yes);
    }
}
