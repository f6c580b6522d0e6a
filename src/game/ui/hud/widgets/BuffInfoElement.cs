using Data;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;
using static Game.BonusManager;

namespace Game.UI;

/// <summary>A row that names a buff beside the icon its template gives it, and can start it.</summary>
public sealed class BuffInfoElement : Behaviour
{
    public ParamBuff? buff;
    public Image? icon;
    public TextLabel? nameLabel;

    public BuffType Type => buff?.Type ?? BuffType.None;

    public void Init()
    {
        if (buff is null) return;
        if (nameLabel is not null) nameLabel.Text = Localizator.Get(buff.Name).Upper();
    }

    public void SetCustomName(string name)
    {
        if (nameLabel is not null) nameLabel.Text = name;
    }

    public float GetTime() => buff?.TimeSeconds ?? 0;

    /// <summary>Starts the buff in that world; the customer bus comes by its own popup.</summary>
    public void Activate(WorldController? world)
    {
        if (buff is null || buff.Type == BuffType.Customers) return;
        world?.BonusManager?.AddBuff(buff, buff.TimeSeconds);
    }
}
