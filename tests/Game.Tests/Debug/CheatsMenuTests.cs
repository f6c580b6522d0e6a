/*
 * Tests the cheats menu: its tabs and the text, button and graph fields they show. Fields and
 * buttons go into the static registry on CheatsPopup, and the menu built by MenuFixture turns them
 * into tabs when it is shown. Captions, texts and graph points are given as functions, so the
 * tests change a captured variable and then click or reopen a tab to see the new value. Each test
 * counts on starting with an empty registry.
 */
using System.Numerics;
using GlossAvenue.Engine.UI;
using Tallowen.Cheats;
using static Tallowen.Cheats.ButtonsField;

namespace GlossAvenue.Game.Tests.Debug;

public sealed class CheatsMenuTests
{
    [Fact]
    public void Tabs_show_the_highest_order_first_and_the_later_of_equals_first_then_close()
    {
        using var run = new TestRuntime();
        var menu = MenuFixture.Build();
        // A and B have the same order, so the later B comes before A, while Top leads with order
        // 5.
        CheatsPopup.AddField(new TextField.TextFieldData { Name = "A", Text = () => "a" });
        CheatsPopup.AddField(new TextField.TextFieldData { Name = "B", Text = () => "b" });
        CheatsPopup.AddField(new TextField.TextFieldData { Name = "Top", Order = 5, Text = () => "top", TextSize = 20 });
        menu.Show();

        Assert.Equal(["Top", "B", "A", CheatsPopup.CloseCaption], MenuFixture.ShownTabs(menu));
        Assert.Equal("Top", menu.title!.Text);
        var text = menu.GetComponentInChildren<TextField>()!;
        Assert.Equal("top", text.inputField!.Text);
        Assert.Equal(20, text.inputField.Label!.FontSize);

        // The tabs are Top, B, A and close, so index 2 is A and index 3 closes the menu.
        menu.tabs[2].Click();
        Assert.Equal("A", menu.title.Text);
        Assert.Equal("a", text.inputField.Text);
        menu.tabs[3].Click();
        Assert.False(menu.SceneObject.ActiveSelf);

        // The menu comes back on the tab it was left on, with fewer tabs when fields went.
        Assert.True(CheatsPopup.RemoveField("Top"));
        menu.Show();
        Assert.Equal(["B", "A", CheatsPopup.CloseCaption], MenuFixture.ShownTabs(menu));
        Assert.Equal("A", menu.title.Text);
    }

    [Fact]
    public void An_empty_registry_shows_only_the_close_tab_and_no_title()
    {
        using var run = new TestRuntime();
        var menu = MenuFixture.Build();
        menu.Show();
        Assert.Equal([CheatsPopup.CloseCaption], MenuFixture.ShownTabs(menu));
        Assert.Equal("", menu.title!.Text);
        // Having no fields must not make the menu close itself.
        Assert.True(menu.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Buttons_are_replaced_in_place_by_id_and_a_button_turns_another_kind_of_field_into_buttons()
    {
        using var run = new TestRuntime();
        CheatsPopup.AddButton("Cheats", new ButtonData { ID = "one" });
        CheatsPopup.AddButton("Cheats", new ButtonData { ID = "two" });
        // Adding an existing ID overwrites that entry where it stands, so the order stays one,
        // two. Its Text, which was unset before, shows that the new data was taken.
        CheatsPopup.AddButton("Cheats", new ButtonData { ID = "one", Text = () => "first" });
        var field = Assert.IsType<ButtonsFieldData>(CheatsPopup.datas["Cheats"]);
        Assert.Equal(["one", "two"], field.Buttons!.Select(b => b.ID));
        Assert.NotNull(field.Buttons![0].Text);

        Assert.True(CheatsPopup.RemoveButton("Cheats", "two"));
        // The result tells whether something was removed: it is false for a button already gone
        // and for an unknown field.
        Assert.False(CheatsPopup.RemoveButton("Cheats", "two"));
        Assert.False(CheatsPopup.RemoveButton("Nothing", "one"));

        CheatsPopup.AddField(new TextField.TextFieldData { Name = "Log" });
        // The text field registered as Log is replaced by a buttons field holding just the new
        // button.
        CheatsPopup.AddButton("Log", new ButtonData { ID = "clear" });
        Assert.Equal(["clear"], Assert.IsType<ButtonsFieldData>(CheatsPopup.datas["Log"]).Buttons!.Select(b => b.ID));
    }

    [Fact]
    public void A_button_runs_its_action_and_its_caption_follows_the_state_it_changes()
    {
        using var run = new TestRuntime();
        var menu = MenuFixture.Build();
        var speed = 1;
        CheatsPopup.AddButton("Game", new ButtonData { ID = "speed", Text = () => $"Speed {speed}", Action = () => speed++ });
        // Without a Text function the ID serves as the caption.
        CheatsPopup.AddButton("Game", new ButtonData { ID = "Quit" });
        CheatsPopup.AddButton("Game", new ButtonData { ID = "Spare" });
        menu.Show();
        var field = menu.GetComponentInChildren<ButtonsField>()!;
        string Caption(int i) => field.buttons[i].GetComponentInChildren<TextLabel>(includeInactive: true)!.Text;
        Assert.Equal(["Speed 1", "Quit", "Spare"], Enumerable.Range(0, 3).Select(Caption));

        field.buttons[0].Click();
        field.buttons[0].Click();
        Assert.Equal(3, speed);
        // The caption function is read again after a click, so it shows the 3 that the action just
        // produced without the tab being reopened.
        Assert.Equal("Speed 3", Caption(0));

        CheatsPopup.RemoveButton("Game", "Spare");
        menu.ShowTab("Game");
        Assert.Equal(2, field.buttons.Count);
        // The surplus button leaves the list, but its object stays as the third child and is only
        // hidden.
        Assert.False(field.Transform.GetChild(2).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Each axis is widened by a tenth of its span at both ends. For x, 0 to 10 becomes -1 to 11,
    /// so 0 lands at 1/12 and 10 at 11/12. For y, 10 to 30 becomes 8 to 32, and (10 - 8) / 24 is
    /// again 1/12.
    /// </summary>
    [Fact]
    public void Graph_points_are_placed_over_their_range_widened_by_a_tenth_and_absent_points_hide_every_node()
    {
        using var run = new TestRuntime();
        var menu = MenuFixture.Build();
        GraphField.NodeData[]? points =
        [
            new() { Position = new Vector2(0, 10), Comment = "low" },
            new() { Position = new Vector2(10, 30), Comment = "high" },
            new() { Position = new Vector2(5, 30) },
        ];
        CheatsPopup.AddField(new GraphField.GraphFieldData { Name = "fps", Nodes = () => points, Comment = () => "note" });
        menu.Show();
        var graph = menu.GetComponentInChildren<GraphField>()!;
        Assert.Equal(3, graph.nodes.Count);
        Assert.Equal(new Vector2(1 / 12f, 1 / 12f), graph.nodes[0].Frame.AnchorMin);
        Assert.Equal(new Vector2(11 / 12f, 11 / 12f), graph.nodes[1].Frame.AnchorMax);
        Assert.Equal("high", graph.nodes[1].comment!.Text);
        Assert.Equal("note", graph.commentText!.Text);

        // One point spans no range at all: it sits in the middle rather than dividing by zero.
        points = [new() { Position = new Vector2(3, 3) }];
        menu.ShowTab("fps");
        Assert.Equal(new Vector2(0.5f, 0.5f), graph.nodes[0].Frame.AnchorMin);

        points = null;
        // The Nodes function captures the variable, so opening the tab again picks up the null.
        menu.ShowTab("fps");
        Assert.Empty(graph.nodes);
        // Inactive nodes are included in the search, since otherwise the hidden ones would be
        // skipped and the check would pass without testing them.
        Assert.All(graph.SceneObject.GetComponentsInChildren<GraphNode>(includeInactive: true), n => Assert.False(n.SceneObject.ActiveSelf));
    }
}
