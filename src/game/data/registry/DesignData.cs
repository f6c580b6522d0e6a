using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using Tallowen.Persistence;
using static Game.BonusManager;

namespace Data;

/// <summary>The game's design-data assets: each catalogue's entries, filled from its shipped table at first load.</summary>
/// <remarks>
/// An entry's kind and parameter types live here; its numbers come from the table, so a downloaded table
/// changes exactly what the shipped one set.
/// </remarks>
public static class DesignData
{
    public const string Folder = "Data/";
    public const string FirstWorldBalance = "balance_city_1";

    public static void Register(ResourceLibrary resources)
    {
        if (!resources.Contains(Storage.AssetPath)) resources.AddAsset(Storage.AssetPath, () => new Storage());
        Add(resources, () => Read(new DefaultParams { name = "DefaultParams" }, "default_params"));
        Add(resources, () => new BalanceTablesList { tables = [Read(new BalanceTableBase { name = FirstWorldBalance }, FirstWorldBalance)] });
        // One set of talents for the run: a department's entry links the very manager the talent list holds.
        var talents = new Lazy<List<BaseTalent>>(Talents);
        Add(resources, () => Read(new BuildingsList { name = "BuildingsList", buildings = Buildings(talents.Value) }, "buildings"));
        Add(resources, Worlds);
        Add(resources, () => Read(new TalentsList { name = "TalentsList", Talents = talents.Value }, "talents"));
        Add(resources, () => Read(new BuffsList { name = "BuffsList", Items = Buffs() }, "buffs"));
        // Quests name buildings, so their rows are read when the registry initialises them, not at load.
        Add(resources, () => new QuestsList { name = "QuestsList", data = DesignTables.Read("quests").Select(r => new QuestsList.QuestDataLine(r)).ToList() });
        Add(resources, () => Read(new BuyingKeysList { name = "BuyingKeysList" }, "buying_keys"));
        Add(resources, () => ShopCatalogue.Build(resources));
        resources.AddAsset(Tallowen.Ads.Purchases.PurchasesInfo.ResourceName, () => StoreRecords(resources));
        // Prestige comes from bought interior and staff looks; the first level needs a few cheap rows.
        Add(resources, () => new PrestigeList { prestigeLevels = [5, 15, 30, 50, 80, 120, 170, 230, 300, 380, 470, 570] });
        Add(resources, () => new MiniGamesList { miniGames = [new MiniGameInfo { Name = "minigame_nails", RewardHardChance = 0.1f, ContentRewardRoute = [3, 6] }] });
    }

    private static void Add<T>(ResourceLibrary resources, Func<T> create) where T : class, IDataItem =>
        resources.AddAsset(Folder + typeof(T).Name, create);

    private static T Read<T>(T table, string file) where T : Tallowen.Helpers.Remote.RemoteData
    {
        table.OnData(DesignTables.Read(file));
        return table;
    }

    private static List<BuildingInfo> Buildings(List<BaseTalent> talents) =>
    [
            .. Enumerable.Range(1, 4).Select(i => new DepartmentInfo($"department_{i}")
            {
                ManagerTalent = talents.OfType<DepartmentManagerTalent>().FirstOrDefault(t => t.Key == $"department_{i}"),
                ProductsSetName = $"department_{i}",
            }),
            .. Enumerable.Range(1, 3).Select(i => new BuildingInfo($"cashier_{i}", BuildingType.Cash)),
            new DepartmentInfo("parking") { Type = BuildingType.Parking, ProductsSetName = "parking" },
            // The board's popup lists its stages as services, so it is a department entry with a product set.
            new DepartmentInfo("advertisement") { Type = BuildingType.Advertisement, ProductsSetName = "advertisement" },
    ];

    // The store's older records stand for the store offers that act like talents, counted by purchases.
    private static Tallowen.Ads.Purchases.PurchasesInfo StoreRecords(ResourceLibrary resources) => new()
    {
        Purchases = (resources.Load<PurchasesList>(Folder + nameof(PurchasesList))?.Items ?? [])
            .Where(p => p.PriceType == Purchase.PriceTypesEnum.InApp && p.Reward.HardUpgrades.Count > 0)
            .Select(p => new Tallowen.Ads.Purchases.PurchaseInfo { Id = p.PurchaseId, IsConsumable = p.Type == Purchase.PurchaseType.Consumable })
            .ToArray(),
    };

    private static WorldsList Worlds()
    {
        var list = new WorldsList();
        list.OnData(DesignTables.Read("worlds"));
        return list;
    }

    private static List<BaseTalent> Talents()
    {
        static ParamTalent Param(ParamTalent talent, ParamTypes type)
        {
            talent.Values.Add(new ParamTalent.LevelValues { Values = [new ParamValue(type, 0)] });
            return talent;
        }
        var talents = new List<BaseTalent>
        {
            Param(new ParamTalent("talent_income_coins"), ParamTypes.IncomeCoins),
            Param(new ParamTalent("talent_crafting_speed"), ParamTypes.CraftingSpeed),
            Param(new ParamTalent("talent_cash_speed"), ParamTypes.CashSpeed),
            Param(new ParamTalent("talent_money_box"), ParamTypes.MoneyBoxSize),
            Param(new EndlessParamTalent("talent_prestige"), ParamTypes.IncomeMultiplier),
            Param(new GeneralManagerTalent("general_manager") { purchaseOnly = true }, ParamTypes.IncomeMultiplier),
        };
        for (var i = 1; i <= 4; i++)
        {
            var manager = new DepartmentManagerTalent($"department_{i}_manager") { Key = $"department_{i}" };
            manager.Values.Add(new SpecialParamTalent.LevelValues { Values = [new SpecialParamValue(SpecialParamTypes.Income, 0)] });
            talents.Add(manager);
        }
        return talents;
    }

    private static List<BaseBuff> Buffs()
    {
        static ParamBuff Buff(string name, BuffType type, params ParamTypes[] parameters) =>
            new(name, type) { Values = parameters.Select(p => new ParamValue(p, 0)).ToList() };
        return
        [
            Buff("buff_double_coins", BuffType.DoubleCoins, ParamTypes.IncomeCoins),
            Buff("buff_customers", BuffType.Customers, ParamTypes.CustomersArrivePair),
            Buff("buff_cashes_speed", BuffType.CashesSpeed, ParamTypes.CashSpeed),
            Buff("buff_service_speed", BuffType.ServiceSpeed, ParamTypes.CraftingSpeed),
            Buff("buff_triple_bonus", BuffType.TripleBonus, ParamTypes.IncomeCoins, ParamTypes.CashSpeed, ParamTypes.CraftingSpeed),
        ];
    }
}
