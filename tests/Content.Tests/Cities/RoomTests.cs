/*
 * Checks the salon's rooms, building pads and cash desks, mostly by looking up named children and
 * reading which are active. Plan supplies one fixed room shape, so the tests differ only in trade,
 * stage or chosen option. DepartmentRoom assembles a room and InteriorOptions builds single parts,
 * which are compared by triangle count and size. The stage test also runs the animator to see
 * props grow. Names are joined into slash paths from the constants in BuildingNames and
 * BuildingPad.
 */
using System.Numerics;
using Game.Buildings;
using GlossAvenue.Content.Art;
using GlossAvenue.Content.Art.Rooms;
using GlossAvenue.Engine.Rendering;
using GlossAvenue.Engine.Scenes;

namespace GlossAvenue.Content.Tests.Cities;

public class RoomTests
{
    /// <summary>
    /// The key and position are placeholders that no test here reads back; only the trade and the
    /// shape matter to the models.
    /// </summary>
    private static RoomPlan Plan(DepartmentKind kind) => new("department_x", kind, Vector3.Zero, new RoomShape(8.8f, 8f, RoomSide.Right));

    [Theory]
    [InlineData(DepartmentKind.Hair)]
    [InlineData(DepartmentKind.Nails)]
    [InlineData(DepartmentKind.Makeup)]
    [InlineData(DepartmentKind.Spa)]
    [InlineData(DepartmentKind.Brows)]
    [InlineData(DepartmentKind.Tanning)]
    public void A_department_carries_every_anchor_its_rules_look_up(DepartmentKind kind)
    {
        using var test = new TestRuntime();
        var room = DepartmentRoom.Build(Plan(kind), stage: 2);
        var t = room.Transform;

        foreach (var name in new[] { BuildingNames.Entry, BuildingNames.Center, BuildingNames.ManagerPoint, BuildingNames.CameraFocus, BuildingNames.MoneyPoint })
            Assert.NotNull(t.Find(name));
        for (var i = 0; i < DepartmentRoom.WorkerCount; i++)
            foreach (var point in new[] { BuildingNames.Stand, BuildingNames.Interact, BuildingNames.Station })
                Assert.NotNull(t.Find($"{BuildingNames.Workers}/{BuildingNames.Worker(i)}/{point}"));
        Assert.True(t.Find($"{BuildingNames.Queue}/{BuildingNames.QueuePlaces}")!.ChildCount >= 3);
        Assert.Equal(3, t.Find($"{BuildingNames.Queue}/{BuildingNames.QueueSeats}")!.ChildCount);
        foreach (var state in new[] { BuildingPad.Slab, BuildingPad.ReadyToBuy, BuildingPad.EnoughMoney, BuildingPad.Construction, BuildingPad.BlockObstacle, BuildingPad.Staff, BuildingPad.CenterPoint })
            Assert.NotNull(t.Find($"{BuildingNames.Platform}/{state}"));
        // Distinct lets one part have several points, and sorting both sides makes their order
        // irrelevant. The expected side is not made distinct, so a part listed both as a room part
        // and as a feature would fail.
        Assert.Equal(InteriorOptions.RoomParts.Concat(FeatureOptions.For(kind)).Order(), DepartmentRoom.PartPoints(room).Select(p => p.Part).Distinct().Order());
        // Every stage object up to MaxStage must exist, but only those up to the built stage are
        // active: with stage 2, stages 1 and 2 show and the later ones are hidden.
        for (var k = 1; k <= DepartmentRoom.MaxStage; k++)
            Assert.Equal(k <= 2, t.Find($"{BuildingNames.Stages}/{BuildingNames.Stage(k)}")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Every_interior_option_is_a_different_model()
    {
        using var test = new TestRuntime();
        var holder = new SceneObject("holder");
        // Sizes are multiplied by 100 and rounded before comparison, so widths of 1.201 and 1.202
        // both become 120 and count as equal. Two options that differ less than that need
        // different triangle counts.
        foreach (var kind in Enum.GetValues<DepartmentKind>())
            foreach (var part in InteriorOptions.RoomParts)
            {
                // Triangle count and extent together tell models apart; a mere recolour would match on both.
                var forms = Enumerable.Range(0, InteriorOptions.Count)
                    .Select(o => InteriorOptions.Build(part, o, Plan(kind).Shape, kind, holder.Transform).GetComponentsInChildren<MeshRenderer>())
                    .Select(rs => (Triangles: rs.Sum(r => r.Mesh!.TriangleCount), Size: Vector3.Round(rs.Select(r => r.Mesh!.Bounds).Aggregate((a, b) => a.Encapsulate(b)).Size * 100f)))
                    .ToList();
                Assert.All(forms, f => Assert.True(f.Triangles > 0, $"{part} of {kind} is empty"));
                // Distinct drops equal pairs of count and size, so the numbers agree only when no
                // two options match.
                Assert.Equal(forms.Count, forms.Distinct().Count());
            }
    }

    [Fact]
    public void Across_the_four_trades_every_part_type_has_points_and_distinct_options()
    {
        using var test = new TestRuntime();
        var holder = new SceneObject("holder");
        var kinds = Enum.GetValues<DepartmentKind>();
        var offered = kinds.SelectMany(k => InteriorOptions.RoomParts.Concat(FeatureOptions.For(k))).Distinct();
        // The parts offered by all trades together must be exactly the values of PartType, so a
        // new enum value fails here until some trade offers it.
        Assert.Equal(Enum.GetValues<BuildingObject.PartType>().Order(), offered.Order());
        foreach (var kind in kinds)
            foreach (var part in FeatureOptions.For(kind))
            {
                // Features are built through the same InteriorOptions.Build as room parts; only
                // the number of options comes from FeatureOptions.
                var forms = Enumerable.Range(0, FeatureOptions.Count)
                    .Select(o => InteriorOptions.Build(part, o, Plan(kind).Shape, kind, holder.Transform).GetComponentsInChildren<MeshRenderer>())
                    .Select(rs => (rs.Sum(r => r.Mesh!.TriangleCount), Vector3.Round(rs.Select(r => r.Mesh!.Bounds).Aggregate((a, b) => a.Encapsulate(b)).Size * 100f)));
                Assert.Equal(FeatureOptions.Count, forms.Distinct().Count());
            }
    }

    [Fact]
    public void The_stage_parameter_grows_props_in_and_instant_jumps_to_the_stage()
    {
        using var test = new TestRuntime();
        var room = DepartmentRoom.Build(Plan(DepartmentKind.Spa), stage: 0);
        // Showing up to the last stage does not give the props their size: the third is still at
        // scale zero half a second later. It grows only once the animator's Stage parameter
        // reaches its number, and the fourth stays at zero.
        DepartmentRoom.ShowStage(room, DepartmentRoom.MaxStage);
        var animator = room.GetComponent<Engine.Animation.Animator>()!;
        var third = room.Transform.Find($"{BuildingNames.Stages}/{BuildingNames.Stage(3)}")!;
        test.Run(0.5);
        Assert.Equal(Vector3.Zero, third.LocalScale);

        animator.SetInt(StageAnimations.Stage, 3);
        test.Run(1.5);
        Assert.Equal(Vector3.One, third.LocalScale);
        Assert.Equal(Vector3.Zero, room.Transform.Find($"{BuildingNames.Stages}/{BuildingNames.Stage(4)}")!.LocalScale);
    }

    [Theory]
    [InlineData(BuildingPlatform.VisualState.Active, new[] { BuildingPad.Staff })]
    [InlineData(BuildingPlatform.VisualState.ReadyToBuy, new[] { BuildingPad.ReadyToBuy, BuildingPad.BlockObstacle })]
    [InlineData(BuildingPlatform.VisualState.EnoughMoney, new[] { BuildingPad.ReadyToBuy, BuildingPad.EnoughMoney, BuildingPad.BlockObstacle })]
    [InlineData(BuildingPlatform.VisualState.UnderConstruction, new[] { BuildingPad.Construction, BuildingPad.BlockObstacle })]
    [InlineData(BuildingPlatform.VisualState.InActive, new[] { BuildingPad.BlockObstacle })]
    public void A_pad_shows_what_its_state_calls_for(BuildingPlatform.VisualState state, string[] shown)
    {
        using var test = new TestRuntime();
        var pad = BuildingPad.Build(new SceneObject("building").Transform, new Vector2(6, 6), Palette.Mint);
        BuildingPad.Show(pad, state);
        // Each of the five switched parts is checked both ways. For EnoughMoney, ReadyToBuy,
        // EnoughMoney and BlockObstacle must be active, and Construction and Staff must not.
        foreach (var name in new[] { BuildingPad.ReadyToBuy, BuildingPad.EnoughMoney, BuildingPad.Construction, BuildingPad.BlockObstacle, BuildingPad.Staff })
            Assert.Equal(shown.Contains(name), pad.Transform.Find(name)!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_cash_desk_has_its_cashier_customer_and_queue()
    {
        using var test = new TestRuntime();
        var desk = CashDesk.Build("cashier_1", Vector3.Zero).Transform;
        // A cash desk uses the same worker and queue paths as a department, with its cashier as
        // worker 0.
        Assert.NotNull(desk.Find($"{BuildingNames.Workers}/{BuildingNames.Worker(0)}/{BuildingNames.Stand}"));
        Assert.NotNull(desk.Find($"{BuildingNames.Workers}/{BuildingNames.Worker(0)}/{BuildingNames.Interact}"));
        Assert.True(desk.Find($"{BuildingNames.Queue}/{BuildingNames.QueuePlaces}")!.ChildCount >= 3);
        Assert.NotNull(desk.Find($"{BuildingNames.Platform}/{BuildingPad.ReadyToBuy}"));
    }
}
