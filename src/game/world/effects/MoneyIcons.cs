using GlossAvenue.Engine;
using GlossAvenue.Engine.UI;
using static Data.Users.WalletInfo;

namespace Game.UI.Effects;

/// <summary>The picture of each money type, which the content supplies; the rules only ask for it by type.</summary>
public static class MoneyIcons
{
    private static readonly RunLocal<Func<MoneyType, Sprite?>?> source = new(static () => null);

    /// <summary>Set once at start by the content that owns the pictures.</summary>
    public static Func<MoneyType, Sprite?>? Source
    {
        get => source.Value;
        set => source.Value = value;
    }

    public static Sprite? Get(MoneyType type) => Source?.Invoke(type);
}
