/*
 * Checks the scene side of the buildings: the pads where they are sold, the car park with its
 * lanes and garage, and the ladders that depend on pads. Pad and Lot build small scene trees in
 * code and fill the fields these components read. Pad tests set a state or change the wallet and
 * look at which objects are active. Car park tests call RefreshPlaces first, because it decides
 * how many places TryGetPlace can hand out and ReleasePlace take back.
 */
using Data.Users;
using Game.Buildings;
using GlossAvenue.Engine.Scenes;
using static Data.Users.WalletInfo;
using static Game.Buildings.BuildingPlatform;

namespace GlossAvenue.Game.Tests.Buildings;

public sealed class BuildingViewTests
{
    /// <summary>
    /// The parts come back in the order of the digits in the state test: sale sign, glow, obstacle,
    /// staff, site. Changing the order here changes the meaning of those strings.
    /// </summary>
    private static BuildingPlatform Pad(out SceneObject[] parts)
    {
        var pad = new SceneObject("pad").AddComponent<BuildingPlatform>();
        SceneObject Part(string name) => new(name, pad.Transform);
        parts = [Part("sale"), Part("glow"), Part("block"), Part("staff"), Part("site")];
        (pad.readyToBuy, pad.enoughMoneyEffect, pad.blockObstacle, pad.staff, pad.construction) = (parts[0], parts[1], parts[2], parts[3], parts[4]);
        return pad;
    }

    /// <summary>
    /// The last column is the state pushed to a linked pad. It becomes visible only while this pad
    /// is for sale, affordable or not, and goes back to InActive in the other four states.
    /// </summary>
    [Theory]
    [InlineData(VisualState.Active, "00011", VisualState.InActive)]
    [InlineData(VisualState.InActive, "00100", VisualState.InActive)]
    [InlineData(VisualState.ReadyToBuy, "10100", VisualState.InActiveVisible)]
    [InlineData(VisualState.EnoughMoney, "11100", VisualState.InActiveVisible)]
    [InlineData(VisualState.InActiveVisible, "00100", VisualState.InActive)]
    [InlineData(VisualState.UnderConstruction, "00101", VisualState.InActive)]
    public void A_pad_state_shows_its_objects_and_its_neighbours(VisualState state, string shown, VisualState neighbour)
    {
        using var t = new GameRuntime();
        var pad = Pad(out var parts);
        var next = Pad(out _);
        pad.showPlatformsOnReadyToBuy.Add(next);
        var raised = 0;
        pad.OnStateChanged.AddListener(_ => raised++);
        // The same state is set twice on purpose: the event is raised for both assignments, so
        // listeners must cope with a repeated state.
        pad.State = state;
        pad.State = state;
        // Columns: sale sign, glow, obstacle, staff, site; the staff only on a working pad.
        var expected = state == VisualState.Active ? "00010" : shown;
        Assert.Equal(expected, string.Concat(parts.Select(p => p.ActiveSelf ? '1' : '0')));
        Assert.Equal((state, neighbour, 2), (pad.State, next.State, raised));
    }

    [Fact]
    public void A_pad_for_sale_glows_while_the_wallet_holds_its_price_and_answers_taps_only_with_a_price()
    {
        using var t = new GameRuntime();
        var wallet = new WalletInfo();
        wallet.Set(MoneyType.Soft, 0);
        var pad = Pad(out _);
        pad.Wallet = wallet;
        var taps = 0;
        pad.SetSellingParameters(null, () => taps++);
        pad.StartSelling();
        wallet.Add(MoneyType.Soft, 500);
        pad.Click();
        // Without a price the pad can be neither affordable nor bought: 500 coins do not make it
        // glow, and the tap is dropped.
        Assert.Equal((VisualState.ReadyToBuy, 0), (pad.State, taps));

        pad.UpdatePrice(new Price(MoneyType.Soft, 100));
        pad.StartSelling();
        pad.StartSelling();
        Assert.Equal(VisualState.EnoughMoney, pad.State);
        // Leaves 50 coins against a price of 100, so the pad has to drop its glow on the wallet's
        // change alone, without another StartSelling.
        wallet.Add(MoneyType.Soft, -450);
        Assert.Equal(VisualState.ReadyToBuy, pad.State);
        pad.Click();
        pad.State = VisualState.InActive;
        pad.Click();
        pad.State = VisualState.UnderConstruction;
        pad.UpdatePrice(null);
        pad.Click();
        // Three taps follow the setting of the price, and two of them reach the callback.
        Assert.Equal(2, taps);
    }

    /// <summary>A lot of lanes with a garage, built dormant like a scene so the view wakes with its fields set.</summary>
    private static ParkingObject Lot(int lines, int points, bool garageShown = true) =>
        GlossAvenue.Engine.Runtime.Current.Scenes.Build(() => MakeLot(lines, points, garageShown));

    /// <summary>
    /// Each lane holds its places and an exit as children. The first exit is spelled in capitals,
    /// so that the lookup is tested against both spellings. Lot runs this inside Scenes.Build,
    /// which is why linesContainer can be set after the component is added.
    /// </summary>
    private static ParkingObject MakeLot(int lines, int points, bool garageShown)
    {
        var root = new SceneObject("lot");
        var container = new SceneObject("Lines", root.Transform);
        for (var l = 0; l < lines; l++)
        {
            var line = new SceneObject("Line " + l, container.Transform);
            for (var p = 0; p < points; p++) new SceneObject("Place " + p, line.Transform);
            new SceneObject(l == 0 ? "EXIT" : "Exit", line.Transform);
        }
        var garage = new SceneObject("Underground", root.Transform).AddComponent<UndergroundParking>();
        (garage.enter, garage.place) = (new SceneObject("enter", garage.Transform).Transform, new SceneObject("place", garage.Transform).Transform);
        garage.parking = new SceneObject("parking", garage.Transform);
        garage.grass = new SceneObject("grass", garage.Transform);
        // Switched off before the view is added, so a lot with a hidden garage has it hidden from
        // the start.
        if (!garageShown) garage.SceneObject.SetActive(false);
        var view = root.AddComponent<ParkingObject>();
        view.linesContainer = container.Transform;
        return view;
    }

    /// <summary>
    /// The garage gets the places minus the points of the open lanes, and can go below zero. Ten
    /// places over two lanes of four leave 10 - 8 = 2 underground. Three places open only the first
    /// lane, so the figure is 3 - 4 = -1, not 3 - 8. Grass covers the garage unless that number is
    /// positive.
    /// </summary>
    [Theory]
    [InlineData(6, "1111", "1100", -2, false)]
    [InlineData(10, "1111", "1111", 2, true)]
    [InlineData(3, "1110", "----", -1, false)]
    public void Surface_places_fill_lane_by_lane_and_the_rest_go_underground(int places, string first, string second, int garage, bool parkingShown)
    {
        using var t = new GameRuntime();
        var lot = Lot(2, 4);
        lot.RefreshPlaces(places);
        string Shown(ParkingObject.Line line) => line.Enter.SceneObject.ActiveSelf ? string.Concat(line.Points.Select(p => p.SceneObject.ActiveSelf ? '1' : '0')) : "----";
        Assert.Equal((first, second), (Shown(lot.Lines[0]), Shown(lot.Lines[1])));
        Assert.NotNull(lot.Lines[0].Exit);
        Assert.Equal((garage, parkingShown, !parkingShown), (lot.Underground!.capacity, lot.Underground.parking!.ActiveSelf, lot.Underground.grass!.ActiveSelf));
    }

    [Fact]
    public void Places_are_taken_in_order_then_underground_and_are_given_back()
    {
        using var t = new GameRuntime();
        var lot = Lot(1, 2);
        // Three places over a lane of two leave one underground, so the loop below ends after
        // three cars.
        lot.RefreshPlaces(3);
        var taken = new List<(Transform? Line, Transform? Place, bool Under)>();
        while (lot.TryGetPlace(out var line, out var place, out _, out var under)) taken.Add((line, place, under));
        Assert.Equal([false, false, true], taken.Select(p => p.Under));
        Assert.Equal(lot.Lines[0].Points, taken.Take(2).Select(p => p.Place));
        Assert.True(lot.ReleasePlace(taken[0].Line, taken[0].Place));
        Assert.True(lot.ReleasePlace(taken[2].Line, taken[2].Place));
        // Releasing the third car must be recognised as an underground place and lower the
        // garage's own count, not that of a lane.
        Assert.Equal(0, lot.Underground!.booked);
        // A point that was never taken is still a point of its lane; a stranger is not.
        Assert.True(lot.ReleasePlace(lot.Lines[0].Enter, lot.Lines[0].Points[1]));
        Assert.False(lot.ReleasePlace(lot.Lines[0].Enter, lot.Transform));

        // One surface point for five places would send four underground, but an inactive garage
        // takes no cars. The second request therefore fails and hands out no lane.
        var hidden = Lot(1, 1, garageShown: false);
        hidden.RefreshPlaces(5);
        Assert.True(hidden.TryGetPlace(out _, out _, out _, out _));
        Assert.False(hidden.TryGetPlace(out var none, out _, out _, out var underground));
        Assert.Equal((null, false), (none, underground));
    }

    /// <summary>
    /// Xor goes by parity, not by exactly one: two active pads cancel out and hide the ladder,
    /// three show it. Or over no pads at all is false.
    /// </summary>
    [Theory]
    [InlineData(Ladder.CheckType.Xor, 2, 0, false)]
    [InlineData(Ladder.CheckType.Xor, 3, 0, true)]
    [InlineData(Ladder.CheckType.And, 2, 1, false)]
    [InlineData(Ladder.CheckType.Or, 1, 2, true)]
    [InlineData(Ladder.CheckType.Or, 0, 0, false)]
    public void A_ladder_shows_while_its_pads_meet_its_condition(Ladder.CheckType condition, int active, int closed, bool shown)
    {
        using var t = new GameRuntime();
        var pads = Enumerable.Range(0, active + closed).Select(_ => new SceneObject("pad").AddComponent<BuildingPlatform>()).ToList();
        var ladder = new SceneObject("ladder").AddComponent<Ladder>();
        (ladder.dependences, ladder.conditionType) = (pads, condition);
        // One step runs with the fields set and before any pad changes. None follows the changes,
        // so the ladder has to react to the pads at once.
        t.Step();
        for (var i = 0; i < active; i++) pads[i].State = VisualState.Active;
        Assert.Equal(shown, ladder.SceneObject.ActiveSelf);
    }
}
