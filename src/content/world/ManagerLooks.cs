/*
 * Builds the managers' templates and ties them to the talents that use them. Register adds the
 * general manager's template at once, then decorates the talents list. There the number in a
 * department talent's key picks the template that For makes, while general manager talents get
 * General.
 */
using System.Numerics;
using Data;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.People;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Animation;
using GlossAvenue.Engine.Navigation;
using GlossAvenue.Engine.Physics;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.World;

/// <summary>
/// The managers' figures: each department's own stylist look, dressed up in a dark suit, and the general manager
/// in the brand's pink jacket, who strolls the whole salon and answers a tap.
/// </summary>
public static class ManagerLooks
{
    public const string Folder = "People/Managers/";

    /// <summary>Managers of even-numbered departments keep to their desk; the others walk the floor.</summary>
    public static Template<Game.Customers.DepartmentManager> For(int department)
    {
        // Departments count from 1, so department 1 takes look 0. The remainder starts the looks
        // over at StaffFigures.CashierLook, which keeps that index out of reach.
        var stylist = PersonLooks.Stylists[(department - 1) % StaffFigures.CashierLook];
        var look = stylist with { Name = "Manager " + department, Top = Palette.Hex("#4A3153"), Bottom = Palette.Hex("#2E2A3A"), Apron = null };
        return StaffFigures.Manager("Manager " + department, look, walks: department % 2 == 1);
    }

    public static readonly PersonLook GeneralLook = new("General Manager", 3, HairStyle.Bob, PersonLooks.HairColors[4],
        Palette.Hex("#F0609B"), Palette.Hex("#2E2A3A"), Palette.Hex("#1E1A26"))
    { Scale = 1.05f };

    public static readonly Template<Game.Customers.GeneralManager> General = new("General Manager", () =>
    {
        var root = new SceneObject("General Manager");
        var figure = Humanoid.Build(GeneralLook, root.Transform);
        // Clears the walk flag so that the figure starts out standing.
        figure.GetComponent<Animator>()?.SetBool(HumanoidAnimations.Walk, false);
        var agent = root.AddComponent<NavAgent>();
        (agent.Speed, agent.Radius, agent.AngularSpeed, agent.Acceleration) = (1.2f, 0.22f, 540f, 10f);
        var walker = root.AddComponent<Game.Customers.WalkingObject>();
        // Same value as the agent's Speed above; change the two together.
        walker.speed = 1.2f;
        walker.bubblePoint = ArtObjects.Point(root.Transform, "BubblePoint", new Vector3(0, 2.1f, 0)).Transform;
        // A centre at 0.95 with a height of 1.9 makes the tap box reach from the ground to 1.9,
        // just under the bubble point at 2.1.
        var tap = root.AddComponent<BoxCollider>();
        (tap.Center, tap.Size) = (new Vector3(0, 0.95f, 0), new Vector3(0.8f, 1.9f, 0.8f));
        var manager = root.AddComponent<Game.Customers.GeneralManager>();
        manager.actionAnimations = [HumanoidAnimations.Like, HumanoidAnimations.Wave, HumanoidAnimations.IdleState];
        return manager;
    });

    public static void Register(ResourceLibrary resources)
    {
        ArgumentNullException.ThrowIfNull(resources);
        resources.AddTemplate(Folder + General.Name, General);
        // Kept outside the decorator, so talents with the same key share one template and its path
        // is added once, even if the decorator runs again.
        var made = new Dictionary<string, Template<Game.Customers.DepartmentManager>>();
        resources.Decorate<TalentsList>(DesignData.Folder + nameof(TalentsList), list =>
        {
            foreach (var general in list.Talents.OfType<GeneralManagerTalent>()) general.managerPrefab ??= General;
            foreach (var talent in list.Talents.OfType<DepartmentManagerTalent>())
            {
                // "department_3" gives 3. A null key or one without a number fails to parse and
                // leaves the talent untouched, so the key is known to be non-null below.
                if (!int.TryParse(talent.Key?.Replace("department_", "", StringComparison.Ordinal), out var number)) continue;
                if (!made.TryGetValue(talent.Key!, out var template))
                {
                    template = For(number);
                    made[talent.Key!] = template;
                    resources.AddTemplate(Folder + template.Name, template);
                }
                // Replaces whatever prefab was set, unlike the general manager's, which is filled
                // only when empty.
                talent.ManagerPrefab = template;
            }
        });
    }
}
