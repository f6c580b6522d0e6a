using Data.Users;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Windows.Tools;
using static Data.Users.WalletInfo;

namespace Game.Popups;

/// <summary>A price button that can be pressed only while the wallet holds its price; with no price it stays disabled.</summary>
public sealed class AutoCheckedButton : Behaviour
{
    public Button? button;

    /// <summary>When set, presses come from this hold control (a tap or a hold that repeats) in place of the button's click.</summary>
    public HoldButton? holdButton;
    public PriceField? priceField;
    public TextLabel? text;
    private Action? onClick;
    private WalletInfo? wallet;
    private bool locked;

    public Price? Price { get; private set; }

    /// <summary>A locked button is never pressable, whatever the wallet holds.</summary>
    public bool Locked
    {
        get => locked;
        set
        {
            locked = value;
            Refresh();
        }
    }

    /// <summary>The wallet checked; the loaded player's when none is given.</summary>
    public WalletInfo? Wallet
    {
        get => wallet ?? UsersController.CurrentUser?.Wallet;
        set => wallet = value;
    }

    public bool CanPress => !locked && Price is not null && Wallet?.Check(Price) == true;

    protected override void OnCreate()
    {
        if (holdButton is not null) holdButton.AddListener(Click);
        else if (button is not null) button.Clicked += Click;
    }

    public void Show(Price? price, Action? onClick)
    {
        Price = price;
        this.onClick = onClick;
        priceField?.Show(price);
        SceneObject.SetActive(true);
        Refresh();
    }

    /// <summary>A word in place of the price, such as "max" or "coming soon": the button cannot be pressed.</summary>
    public void ShowText(string word)
    {
        Price = null;
        onClick = null;
        priceField?.Show(word, hideIcon: true);
        SceneObject.SetActive(true);
        Refresh();
    }

    public void SetText(string word)
    {
        if (text is not null) text.Text = word;
    }

    public void Hide() => SceneObject.SetActive(false);

    public void Click()
    {
        if (CanPress) onClick?.Invoke();
    }

    // The wallet changes from many places; following it each frame costs one comparison.
    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var can = CanPress;
        if (button is not null && button.Interactable != can) button.Interactable = can;
        if (holdButton is not null && holdButton.Interactable != can) holdButton.Interactable = can;
    }
}
