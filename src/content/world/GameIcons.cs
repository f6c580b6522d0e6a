/*
 * Registers the shared icon table as a factory and gives the mini-games list its pictures through
 * a decorator.
 */
using Data;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;
using ArtIcons = GlossAvenue.Content.Art.Icons.Icons;

namespace GlossAvenue.Content.World;

/// <summary>Fills the game's shared icon table and the pictures of the catalogues from our own icons.</summary>
public static class GameIcons
{
    public static void Register(ResourceLibrary resources)
    {
        resources.AddAsset(Icons.AssetPath, Build);
        resources.Decorate<MiniGamesList>(DesignData.Folder + nameof(MiniGamesList), list =>
        {
            // Only an empty Icon is filled, so a game that already has a picture keeps it; the
            // others share this one.
            foreach (var game in list.miniGames) game.Icon ??= ArtIcons.Get("nail_polish");
        });
    }

    /// <summary>
    /// Emotions stays unset here, because PopulationContent decorates the same asset path and adds
    /// the emotion faces to the table.
    /// </summary>
    private static Icons Build() => new()
    {
        Currency =
        [
            new CurrencyIcon(MoneyType.Soft, ArtIcons.Get("coins")),
            new CurrencyIcon(MoneyType.Hard, ArtIcons.Get("crystals")),
            new CurrencyIcon(MoneyType.Prestige, ArtIcons.Get("prestige")),
            new CurrencyIcon(MoneyType.Ticket, ArtIcons.Get("ticket")),
        ],
        VideoAd = ArtIcons.Get("video"),
        Time = ArtIcons.Get("clock"),
        NoAds = ArtIcons.Get("no_ads_badge"),
        WorkerHairModelWish = ArtIcons.Get("scissors"),
    };
}
