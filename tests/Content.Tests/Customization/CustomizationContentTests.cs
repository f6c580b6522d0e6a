/*
 * Checks the customization content as the game reads it: the options of each room, their prices
 * and rewards, the hair studio's stage, the services of each product line and the shared icon
 * table. The constructor installs the content into a GameRuntime and then starts DataController;
 * the tests fetch their lists from DataController.Get. Tests of options walk Departments, which
 * maps the rooms of City1 to their department data. The stage test also steps the runtime, since
 * it looks at live objects rather than data.
 */
using Data;
using Game.Buildings;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.Customization;
using GlossAvenue.Content.Text;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Rendering;
using static Data.Users.WalletInfo;
using static Game.Buildings.CustomizationRow;

namespace GlossAvenue.Content.Tests.Customization;

public sealed class CustomizationContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test starts with its own
    /// runtime.
    /// </summary>
    private readonly GameRuntime run = new(plainSaves: false);

    public CustomizationContentTests()
    {
        // Icons and content go in before DataController.Init, and the tests read the lists only
        // after it.
        GameIcons.Register(run.Runtime.Resources);
        CustomizationContent.Install(run.Runtime);
        DataController.Init();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A lazy query: each use looks the rooms up again, in the layout's order, which First() and
    /// Skip(1) below rely on. The cast throws if a room's key leads to another kind of building.
    /// </summary>
    private static IEnumerable<DepartmentInfo> Departments =>
        City1.Layout.Rooms.Select(r => (DepartmentInfo)DataController.Get<BuildingsList>()![r.Key]!);

    [Fact]
    public void Every_room_offers_walls_floors_and_more_with_free_first_rows_and_priced_prestige_rows()
    {
        var keys = DataController.Get<BuyingKeysList>()!;
        var parts = new HashSet<BuildingObject.PartType>();
        var collections = new HashSet<CollectionEnum>();
        foreach (var department in Departments)
        {
            var room = department.Customization!.Data.OfType<BuildingCustomizationData>().ToList();
            Assert.True(room.Count >= 4, department.Name);
            Assert.Contains(room, d => d is BuildingWallData { PartType: BuildingObject.PartType.Wall });
            Assert.Contains(room, d => d.PartType == BuildingObject.PartType.Floor);
            foreach (var data in department.Customization.Data)
            {
                // A service's hairstyle comes with its service and is never bought.
                if (data is ServiceHairModelData) continue;
                Assert.True(data.Rows.Count >= 5, data.Name);
                Assert.True(data.UseDefault);
                // Row 0 is the free default. It has no requirement and so no key to look up, which
                // is why the price loop starts at row 1.
                Assert.Null(data.Rows[0].Requirement);
                Assert.False(data.Rows[0].HasReward);
                for (var i = 1; i < data.Rows.Count; i++)
                {
                    var row = data.Rows[i];
                    Assert.Equal(RequirementType.KeyBought, row.Requirement!.Type);
                    // A requirement only names a key; the price is kept in the keys list. If the
                    // lookup gives null, the pattern below fails and the message names the key.
                    var price = keys[row.Requirement.Data];
                    Assert.True(price is { Type: MoneyType.Soft or MoneyType.Hard, Value: > 0 }, row.Requirement.Data + " has no price");
                    Assert.Equal(MoneyType.Prestige, row.BuyingReward!.Currency!.Type);
                    Assert.True(row.HasReward);
                    var icon = row.GetIconInfo();
                    Assert.True(icon.Icon is not null || icon.UseColor, data.Name + " row has no icon");
                    collections.Add(row.Collection);
                }
                // The first paid row must cost soft money; later rows may ask for soft or hard.
                Assert.Equal(MoneyType.Soft, keys[data.Rows[1].Requirement!.Data]!.Type);
            }
            parts.UnionWith(room.Select(d => d.PartType));
        }
        // The sets must be equal across all rooms together: one room may lack a part, but a new
        // PartType fails here until some room offers it.
        Assert.Equal(Enum.GetValues<BuildingObject.PartType>().ToHashSet(), parts);
        Assert.Contains(Departments.SelectMany(d => d.Customization!.Data), d => d.Rows.Count == 9);
        // The first argument is the required subset: the rows may use further collections, but may
        // not lack one of these five.
        Assert.Superset(new HashSet<CollectionEnum> { CollectionEnum.Sea, CollectionEnum.Safari, CollectionEnum.Fruit, CollectionEnum.Hi_Tech, CollectionEnum.Hair }, collections);
    }

    [Fact]
    public void The_hair_studio_dresses_its_staff_and_films_them_on_a_stage()
    {
        var info = Assert.IsType<HairdresserCustomizationInfo>(Departments.First().Customization);
        Assert.Equal(9, info.Data.OfType<WorkerHairModelData>().Single().rows.Count);
        // Distinct comes before Count, so two rows of the same colour would count once and miss
        // the eight.
        Assert.Equal(8, info.Data.OfType<WorkerHairColorData>().Single().rows.Select(r => r.Color).Distinct().Count());
        Assert.Equal([0, 1, 2, 3, 4], info.Data.OfType<ServiceHairModelData>().Single().rows.Select(r => r.RequireProduct));
        Assert.All(info.Data.OfType<WorkerHairModelData>().Single().rows, r => Assert.NotNull(r.HairPrefab));

        var stage = info.WorkerCustomizationShower!.Instantiate();
        Assert.False(stage.SceneObject.ActiveSelf);
        // The stage starts inactive. Show hands it a texture to film into, and one step runs
        // before its state is read.
        stage.Show(new RenderTexture("preview", 64, 64));
        run.Step();
        Assert.True(stage.SceneObject.ActiveInHierarchy);
        Assert.NotNull(stage.camera!.Camera!.TargetTexture);
        Assert.NotNull(stage.Worker?.workerAnimationsSet);
        Assert.NotNull(stage.camera!.Camera);
        var customer = stage.customer!.GetComponentInChildren<GlossAvenue.Engine.Animation.Animator>(includeInactive: true)!;
        foreach (var type in Enum.GetValues<Game.Popups.BuildingsCustomization.MovableCamera.CameraPointType>())
            Assert.NotNull(stage.camera.GetPoint(type));
        // GetValues sorts by value, so Skip(1) drops the lowest emotion, and the worker is not
        // required to have an animation for it.
        var emotions = Enum.GetValues<WorkerCustomizationShower.EmotionType>().Skip(1);
        Assert.All(emotions, e => Assert.Contains(stage.workerEmotionAnimations, a => a.Type == e));
        // Animations are tied to the animator by name alone, so each name, the worker's included,
        // is looked up as a state of the customer's animator.
        Assert.All(stage.workerEmotionAnimations.Concat(stage.customerEmotionAnimations), a => Assert.True(customer.HasState(a.AnimationName), a.AnimationName));
        Assert.Equal(0, Departments.Skip(1).Count(d => d.Customization!.WorkerCustomizationShower is not null));

        // Dressed again for every change tried on, the sample customer keeps her own clothes and hair each time.
        var looks = Enumerable.Range(0, 12).Select(_ =>
        {
            stage.RefreshCustomerParts();
            run.Step();
            return string.Join(",", stage.customer!.SceneObject.GetComponentsInChildren<MeshRenderer>().Select(r => $"{r.SceneObject.Name}:{r.Mesh?.Name}:{r.Tint}"));
        }).Distinct().ToList();
        // ToList drives the twelve lazy rounds. Each round joins the name, mesh and tint of the
        // renderers into one string, so a changed part, colour or order would give a second look.
        Assert.Single(looks);
    }

    [Fact]
    public void Every_option_builds_a_model()
    {
        foreach (var data in Departments.SelectMany(d => d.Customization!.Data).OfType<BuildingCustomizationData>())
            foreach (var row in data.Rows)
            {
                // Walls and part models keep their prefab in different row types; a row of any
                // third type leaves template null.
                var template = row switch { BuildingWallRow w => w.PartPrefab, BuildingPartModelRow m => m.PartPrefab, _ => null };
                var model = template!.Instantiate();
                Assert.NotEmpty(model.GetComponentsInChildren<MeshRenderer>());
                // Removed at once, so models do not pile up in the world while the options are
                // walked.
                model.DestroyNow();
            }
    }

    [Fact]
    public void Every_line_has_five_services_from_the_start_with_icons_and_words()
    {
        // Keeps the first cell of lines with exactly three tab-separated cells, the last two not
        // blank. A trailing \r is cut first, so both kinds of line ending read alike.
        var words = TextTables.Source("general").Split('\n').Select(l => l.TrimEnd('\r').Split('\t'))
            .Where(r => r.Length == 3 && r.Skip(1).All(t => t.Trim().Length > 0)).Select(r => r[0]).ToHashSet();
        foreach (var name in ProductLines.Names)
        {
            var info = DataController.Get<BuildingsList>()![name] as DepartmentInfo;
            Assert.NotNull(info!.EmptyProductIcon);
            var set = info.GetProductsSet()!;
            Assert.Equal(name, set.Name);
            Assert.Equal(5, set.Set.Count);
            Assert.Equal(0, set.Set[0].RequiredLevel);
            for (var i = 0; i < 5; i++)
            {
                var product = set.GetByIndex(i)!;
                Assert.NotNull(product.Icon);
                Assert.True(words.Contains(product.Name) && words.Contains(product.Description), product.Name);
            }
        }
    }

    [Fact]
    public void The_shared_table_has_an_icon_for_every_part_collection_and_staff_kind()
    {
        var icons = Icons.Instance!;
        // Listing the values with GetValues makes the check grow with the enum: a new part without
        // an icon fails here.
        Assert.All(Enum.GetValues<BuildingObject.PartType>(), p => Assert.NotNull(icons.GetBuildingPartIcon(p)));
        // An option of no collection carries no badge.
        Assert.All(Enum.GetValues<CollectionEnum>(), c => Assert.Equal(c != CollectionEnum.None, icons.GetCustomizationCollectionIcon(c) is not null));
        Assert.All(Enum.GetValues<WorkerType>(), w => Assert.NotNull(icons.GetWorkerCollectionIcon(w)));
        Assert.NotNull(icons.WorkerHairModelWish);
        Assert.NotNull(icons.Get(MoneyType.Prestige));
        Assert.NotNull(DataController.Get<PrestigeList>());
    }
}
