using System.Numerics;
using Game.Customers;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Scenes;
using static GlossAvenue.Content.Art.ArtObjects;

namespace GlossAvenue.Content.Art.People;

/// <summary>The walkers people are carried by: the salon's customer on the walkable floor, and the passers-by of the street.</summary>
public static class WalkerTemplates
{
    public const string CustomerBasePath = "People/CustomerBase";
    public const string PassersByFolder = "People/PassersBy/";

    /// <summary>Metres a second a customer walks; brisk, so a visit does not drag.</summary>
    public const float CustomerSpeed = 2.4f;

    /// <summary>Where bubbles and money labels appear, just above a head.</summary>
    public static readonly Vector3 BubbleHeight = new(0, 2.05f, 0);

    /// <summary>
    /// A customer without a body: a walker with its agent and bubble point. The customer's look is shown under it
    /// (one of <see cref="PeopleTemplates.Customers"/>), so one pool of walkers serves every look.
    /// </summary>
    public static readonly Template<WalkingObject> CustomerBase = new("CustomerBase", () =>
    {
        var root = new SceneObject("Customer");
        var agent = root.AddComponent<NavAgent>();
        agent.Speed = CustomerSpeed;
        agent.Radius = 0.22f;
        agent.AngularSpeed = 540f;
        agent.Acceleration = 10f;
        var walker = root.AddComponent<WalkingObject>();
        walker.speed = CustomerSpeed;
        walker.positionAccuracy = 0.05f;
        walker.bubblePoint = Point(root.Transform, "BubblePoint", BubbleHeight).Transform;
        return walker;
    });

    /// <summary>Passers-by mixed from the palettes, each a figure that walks a route by itself.</summary>
    public static readonly Template<Pedestrian>[] PassersBy = [.. Enumerable.Range(0, 10).Select(PasserBy)];

    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.AddTemplate(CustomerBasePath, CustomerBase);
        foreach (var template in PassersBy) resources.AddTemplate(PassersByFolder + template.Name, template);
    }

    private static Template<Pedestrian> PasserBy(int seed) => new("PasserBy " + seed, () =>
    {
        var look = PersonLooks.Random(seed * 7 + 3);
        var figure = Humanoid.Build(look, name: "PasserBy " + seed);
        var pedestrian = figure.AddComponent<Pedestrian>();
        pedestrian.moveAnimation = HumanoidAnimations.MoveState;
        pedestrian.stayAnimation = HumanoidAnimations.IdleState;
        // A touch slower or quicker each, so a pavement does not march in step.
        pedestrian.speed = 1.15f + seed % 4 * 0.08f;
        pedestrian.rotateSpeed = 300f;
        return pedestrian;
    });
}
