/*
 * Starts a headless game far enough for HUD tests: an empty scene, a small word table, the design
 * data and a loaded player. The base constructor receives the registrations, then the body sets
 * the screen, loads the scene and steps once before the data and the user are loaded. Tests reach
 * the player through User and Wallet, and build widgets with Make and Text.
 */
using Data;
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine;
using GlossAvenue.Engine.Headless;
using GlossAvenue.Engine.Scenes;
using GlossAvenue.Engine.UI;
using Tallowen.Localization;

namespace GlossAvenue.Game.Tests.UI.Hud;

/// <summary>A headless run with the design data, a loaded player and a few words, for the HUD's widgets and popups.</summary>
public sealed class HudFixture : GameRuntime
{
    public HudFixture(Action<Runtime>? install = null, IReadOnlyDictionary<string, string>? settings = null, string locale = "en-US")
        : base(runtime =>
        {
            runtime.Scenes.Register("Empty", _ => { });
            runtime.Resources.AddAsset("Localization/general", () => new LocalizationTable
            {
                name = "general",
                table =
                [
                    new("key", ["English", "Russian"]), new("min", ["min", "мин"]), new("max_level", ["Max level", "Макс. уровень"]),
                    new("Not enough money", ["Not enough money", "Недостаточно денег"]), new("error", ["Error", "Ошибка"]),
                ],
            });
            // Runs after the built-in registrations, so a test can add resources of its own, such
            // as a window template.
            install?.Invoke(runtime);
        }, new HeadlessOptions { Settings = settings ?? new Dictionary<string, string>(), Device = new FixedDeviceInfo { Locale = locale } })
    {
        Host.SetScreen(540, 960);
        Runtime.Get<EventSystem>();
        Runtime.Scenes.Load("Empty");
        Step();
        DataController.Init();
        // Short thresholds keep the prestige sums easy: 12 points make level 2, and 45 make level
        // 4.
        DataController.Get<PrestigeList>()!.prestigeLevels = [10, 20, 40];
        UsersController.LoadCurrent("1");
    }

    public UserInfo User => UsersController.CurrentUser!;

    public WalletInfo Wallet => User.Wallet;

    public static T Make<T>(string name = "Widget") where T : Component, new() =>
        SceneObject.Create<RectTransform>(name).AddComponent<T>();

    public static TextLabel Text(Component parent, string name = "Text") =>
        SceneObject.Create<RectTransform>(name, parent.Transform).AddComponent<TextLabel>();
}
