/*
 * Checks the people of the world content: their bodies, clothes, walking, bubbles, queues and the
 * passers-by in town. Each test starts from Installed, which makes a runtime current and fills it
 * with the world content, because the static templates and instances used afterwards are read
 * against that runtime. Tests then instantiate templates or build the first city, and advance time
 * by hand with Step and Run, so movement and timeouts do not depend on real time.
 */
using System.Numerics;
using Data;
using Game.Customers;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Content.Cities;
using GlossAvenue.Content.World;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static Game.Customers.HumanoidVisualObject;

namespace GlossAvenue.Content.Tests.World;

public sealed class PeopleContentTests
{
    /// <summary>
    /// Hands ownership to the caller, which must dispose the runtime so that it stops being current
    /// on the thread. Content is installed after the constructor has entered the runtime.
    /// </summary>
    private static TestRuntime Installed()
    {
        var test = new TestRuntime();
        WorldContent.Install(test.Runtime);
        return test;
    }

    [Fact]
    public void Every_body_offers_each_part_an_effect_point_a_shadow_and_the_walkers_states()
    {
        using var test = Installed();
        var bodies = PeopleTemplates.Customers.Concat(PeopleTemplates.Vips).Concat(PeopleTemplates.Staff).ToList();
        // Pins the roster at 14 customers, 4 VIPs and 5 staff, so the loop below covers 23 bodies.
        // Adding a template means changing these numbers.
        Assert.Equal((14, 4, 5), (PeopleTemplates.Customers.Length, PeopleTemplates.Vips.Length, PeopleTemplates.Staff.Length));
        foreach (var template in bodies)
        {
            var body = template.Instantiate();
            // Skip(1) leaves out the enum's first value, and the remaining ones must match
            // exactly. Distinct is needed because a part can have several points, as legs do, and
            // Order brings the points into enum order whatever their order on the body.
            Assert.Equal(Enum.GetValues<PartType>().Skip(1), body.partPoints.Select(p => p.Type).Distinct().Order());
            Assert.Contains(body.partEffectPoints, p => p.Type == PartType.Head);
            Assert.True(body.ShadowIsActive);
            Assert.NotNull(body.MainHand);
            var animator = body.SceneObject.GetComponent<Animator>()!;
            foreach (var state in new[] { WalkingObject.IdleAnimation, WalkingObject.MoveAnimation, HumanoidAnimations.SeatedState })
                Assert.True(animator.HasState(state), $"{template.Name} lacks {state}");
            // Tries the three folders in turn, so a template passes when it is registered by name
            // under at least one of them.
            Assert.NotNull(test.Runtime.Resources.GetTemplate(PeopleTemplates.CustomersFolder + template.Name)
                ?? test.Runtime.Resources.GetTemplate(PeopleTemplates.VipsFolder + template.Name)
                ?? test.Runtime.Resources.GetTemplate(PeopleTemplates.StaffFolder + template.Name));
        }
    }

    [Fact]
    public void A_customer_comes_back_with_other_hair_clothes_and_legwear()
    {
        using var test = Installed();
        var body = PeopleTemplates.Customers[0].Instantiate();
        // The order matters here as well as the content: hair, then chest, then legs.
        Assert.Equal([PartType.Hair, PartType.Chest, PartType.Legs], body.defaultParts.Select(p => p.Type));
        // Holds one string per distinct outfit, so repeated outfits do not raise the count.
        var looks = new HashSet<string>();
        for (var i = 0; i < 25; i++)
        {
            body.SetDefaultParts();
            // Describes a part by the name and tint of the first child at each of its points,
            // joined with "+". The same mesh in another tint therefore counts as another look.
            // Each point must already carry a piece, which is why SetDefaultParts runs first.
            string Worn(PartType part) => string.Join("+", body.partPoints.Where(p => p.Type == part).Select(p => p.Point!.GetChild(0).SceneObject.Name + p.Point.GetChild(0).SceneObject.GetComponent<Engine.Rendering.MeshRenderer>()?.Tint));
            looks.Add(Worn(PartType.Hair) + Worn(PartType.Chest) + Worn(PartType.Legs));
            // Both legs and both halves of each wear the same piece.
            Assert.Single(body.partPoints.Where(p => p.Type == PartType.Legs).Select(p => p.Point!.GetChild(0).SceneObject.GetComponent<Engine.Rendering.MeshRenderer>()!.Tint).Distinct());
        }
        // Outfits may repeat between draws, so only 5 different ones are asked of 25 tries.
        Assert.True(looks.Count >= 5, $"only {looks.Count} looks");
    }

    [Fact]
    public void A_pooled_customer_with_a_body_walks_over_the_floor_and_stands_when_there()
    {
        using var test = Installed();
        // The floor is created before the walker is sent off, so there is a surface to navigate
        // when the move is requested.
        var floor = new SceneObject("floor").AddComponent<NavFloor>();
        floor.Size = new Vector2(20, 20);
        var walker = WalkerTemplates.CustomerBase.Instantiate();
        // The base walker and the visible body are separate templates. Showing the body under the
        // walker's transform is what lets the animator be found among the walker's children below.
        PeopleTemplates.Customers[3].Instantiate().Show(walker.Transform);
        walker.Init(new Vector3(-5, 0, 0), Vector3.Zero, null);
        var arrived = false;
        // From (-5, 0, 0) to (5, 0, 2) is about 10.2 units, which the walker must cover within the
        // 10 seconds run below. The callback only records the arrival.
        walker.SetMoveActivity(new Vector3(5, 0, 2), _ => arrived = true, 0.3f);
        // One frame must be enough to switch from standing to the walking animation.
        test.Step();
        var animator = walker.SceneObject.GetComponentInChildren<Animator>()!;
        Assert.Equal(WalkingObject.MoveAnimation, animator.GetCurrentStateInfo().Name);
        test.Run(10);
        Assert.True(arrived);
        Assert.Equal(WalkingObject.IdleAnimation, animator.GetCurrentStateInfo().Name);
        // Keeps the bubble anchor at about head height, measured in world units above a floor at
        // zero.
        Assert.InRange(walker.BubblePoint!.Position.Y, 1.8f, 2.3f);
    }

    [Fact]
    public void The_pool_and_the_icons_carry_the_bubbles_and_the_faces()
    {
        using var test = Installed();
        var tools = ToolsPrefabs.Instance!;
        Assert.Same(BubbleLooks.Emotion, tools.CreaturesBubble);
        Assert.NotNull(tools.MoneyIncomeObject);
        var icons = Icons.Instance!;
        var sad = icons.GetEmotion(WorldBubbleWithEmotion.EmotionTypes.Sad);
        Assert.NotNull(sad);
        // None is a valid argument that means no picture, so it yields null.
        Assert.Null(icons.GetEmotion(WorldBubbleWithEmotion.EmotionTypes.None));

        var head = new SceneObject("head").Transform;
        var emotion = tools.CreaturesBubble!.Instantiate();
        // A fresh instance stays inactive until Show is called.
        Assert.False(emotion.IsActive);
        emotion.Show(head, 3f, null, WorldBubbleWithEmotion.EmotionTypes.Sad, null, null);
        Assert.Same(sad, emotion.emotionSpriteRenderer!.Sprite);
        // No icon was passed to Show, only an emotion, so the icon's own object must be switched
        // off.
        Assert.False(emotion.iconSpriteRenderer!.SceneObject.ActiveSelf);

        var timer = tools.WorkerBubble!.Instantiate();
        timer.Show(head, 5f, icons.Time, null, null, showProgress: true);
        timer.FillAmount = 0.4f;
        // Setting the bubble's FillAmount must reach the shadow sprite, which draws the progress.
        Assert.Equal(0.4f, timer.shadowSpriteRenderer!.FillAmount);
        Assert.Same(icons.Time, timer.iconSpriteRenderer!.Sprite);
        Assert.NotNull(tools.WorkerWishBubble!.Instantiate().iconSpriteRenderer);
        // Four seconds outlast the 3 given to the emotion bubble, so it must have closed itself.
        test.Run(4);
        Assert.False(emotion.IsActive);
    }

    [Fact]
    public void Rooms_and_cash_desks_turn_their_anchors_into_configured_queues()
    {
        using var test = Installed();
        var city = CityBuilder.Build(City1.Layout);
        var room = city.Transform.Find(City1.Layout.Rooms[0].Key)!.SceneObject;
        // Configure reads the anchors found under the room and returns the queue made from them.
        var queue = Assert.IsType<QueueWithSeats>(BuildingQueues.Configure(room));
        queue.Init(null);
        Assert.Equal((3, 4, 3), (queue.interactPoints.Length, queue.queuePlaces!.Points.Count, queue.seats.Length));
        // Capacity adds up all the places: 3 interact points, 4 queue places and 3 seats make 10.
        Assert.Equal(10, queue.Capacity);
        Assert.All(queue.seats, s => Assert.Equal(HumanoidAnimations.SeatedState, s.AnimationName));
        // The first queue point must sit exactly on the first anchor child, which fixes the order
        // in which anchors are read.
        Assert.Equal(room.Transform.Find(BuildingNames.Queue + "/" + BuildingNames.QueuePlaces)!.GetChild(0).Position, queue.queuePlaces.Points[0]);

        var desk = city.Transform.Find(City1.Layout.CashDesks[0].Key)!.SceneObject;
        var line = BuildingQueues.Configure(desk)!;
        // IsNotType compares the exact type: a desk gets a queue, but not the kind with seats.
        Assert.IsNotType<QueueWithSeats>(line);
        line.Init(null);
        Assert.Equal(5, line.Capacity);
        // An object without anchors yields null rather than an empty queue.
        Assert.Null(BuildingQueues.Configure(new SceneObject("bare")));
    }

    [Fact]
    public void Passers_by_walk_every_route_of_the_town()
    {
        using var test = Installed();
        var city = CityBuilder.Build(City1.Layout);
        var routes = city.GetComponentsInChildren<PedestrianRoute>();
        // Sorted and compared as a whole, so each route type must occur exactly once in the town.
        Assert.Equal(Enum.GetValues<PedestrianRoute.RouteType>(), routes.Select(r => r.routeType).Order());
        test.Step();
        // Remembers where each passer-by stood after the first step. The lookup further down
        // throws for anyone not in this dictionary, so the same walkers must still be active three
        // seconds later.
        var start = routes.SelectMany(r => r.Active).ToDictionary(p => p, p => p.Transform.Position);
        test.Run(3);
        foreach (var route in routes)
        {
            Assert.Equal(route.maxPedestrians, route.Active.Count);
            // Measures the straight line between start and end, not the path walked; each must be
            // more than 2 units away after 3 seconds.
            Assert.All(route.Active, p => Assert.True(Vector3.Distance(start[p], p.Transform.Position) > 2f, $"{p.SceneObject.Name} on {route.SceneObject.Name} stands still"));
            Assert.True(route.GetComponent<Waypoints>()!.Points.Count >= 2);
        }
    }
}
