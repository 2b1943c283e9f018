/*
 * Builds small scenes inside a TestGame and checks layout, text, pointer input and drawing. Nodes
 * are added through Scene.Active once the game exists, or in the callback given to TestGame.With.
 * Some tests then read positions, scale or clicks from the objects themselves; the others call
 * game.Engine.Compose() and read the quads, lamps and ambient light of the resulting frame.
 */
using static CangLuo.Scenes.Kit.Pieces;

namespace CangLuo.Tests.Platform;

public sealed class UiTests
{
    [Fact]
    public void A_counter_writes_its_number_out_again_only_when_the_number_or_the_text_has_changed()
    {
        using var game = TestGame.Empty();
        var counter = Scene.Active.Ui.AddChild(new Text());

        counter.ShowNumber(12);
        var written = counter.Value;
        counter.ShowNumber(12);
        // Compares references, since a freshly written "12" would be equal and hide a needless
        // rewrite.
        var kept = ReferenceEquals(written, counter.Value);
        // The text is changed while the number stays 12, so a counter that compared only numbers
        // would leave this text standing.
        counter.Value = "满";
        counter.ShowNumber(12);
        var restored = counter.Value;
        counter.ShowNumber(-3);

        Assert.Equal((true, "12", "12", "-3"), (kept, written, restored, counter.Value));
    }

    [Fact]
    public void A_path_finds_a_descendant_by_its_names_and_names_the_step_that_is_missing()
    {
        using var game = TestGame.Empty();
        var root = Scene.Active.Ui.AddChild(Stack().Named("root"));
        // The target is hidden on purpose: a path must reach inactive objects too.
        var fill = root.AddChild(Stack().Named("bar")).AddChild(Stack().Named("fill").Hidden());

        // "bar" exists and "glow" does not, so the message has to name the second step and not
        // just report a failed path.
        var missing = Assert.Throws<InvalidOperationException>(() => root.Find("bar/glow"));

        Assert.Same(fill, root.Find("bar/fill"));
        Assert.Contains("glow", missing.Message);
    }

    [Fact]
    public void A_grid_skips_hidden_cells_and_answers_before_any_frame_has_laid_it_out()
    {
        using var game = TestGame.Empty();
        SceneObject[] cells = [.. Enumerable.Range(0, 4).Select(_ => Stack().Sized(100, 100))];
        Scene.Active.Ui.AddChild(Grid(2, cells).Spaced(0).Sized(200, 200).Anchored(Side.BottomLeft));

        // Two columns of 100 fill the grid from the top left, with y growing upwards. With cell 1
        // hidden, cell 2 moves up to (150, 150) and cell 3 to (50, 50). No frame runs before the
        // positions are read, so reading them has to bring the layout up to date.
        cells[1].SetActive(false);

        Assert.Equal(
            [new(50, 150), new(150, 150), new Vector2(50, 50)],
            cells.Where(cell => cell.ActiveSelf).Select(cell => cell.Position));
    }

    [Fact]
    public void A_frame_placed_on_a_hidden_or_popping_dialog_ends_up_on_its_tab()
    {
        using var game = TestGame.Empty();
        // "inside" becomes a floating child of the dialog and shares its pop, while "outside"
        // hangs on the UI root and does not.
        SceneObject tab = Stack().Sized(100, 80), inside = Stack().Floating(), outside = Scene.Active.Ui.AddChild(Stack());
        var dialog = Scene.Active.Ui.AddChild(Column(Row(Spacer(), tab), Stack().High(500), inside).Wide(900).Hidden());

        // The tab's position is read once while the dialog is hidden and once when the pop has
        // just begun. Both readings must give the place where the tab comes to rest.
        inside.Position = tab.Position;
        dialog.PopIn(0.2f);
        outside.Position = tab.Position;
        // Runs past the 0.2 seconds of the pop, so that the tab is measured at rest.
        game.Run(0.3f);

        var drawn = game.ScreenRect(tab).Center;
        Assert.Equal((drawn, drawn), (inside.Position, outside.Position));
    }

    /// <summary>
    /// At size 40 a width of 160 holds four full-width characters. A bar in the expected text
    /// separates quads, whether a line break or a change of look parts them. A comma may not open a
    /// line and so pulls 黄 down with it, an opening bracket may not end one, and 1000 stays whole.
    /// In the tagged case the characters at size 20 take half the width, 4 × 20 + 2 × 40 = 160, so
    /// only the looks split it.
    /// </summary>
    [Theory]
    [InlineData("天地玄黄宇宙", "天地玄黄|宇宙")]
    [InlineData("天地玄黄，宇宙", "天地玄|黄，宇宙")]
    [InlineData("天地玄（黄）", "天地玄|（黄）")]
    [InlineData("天地玄1000", "天地玄|1000")]
    [InlineData("<size=20>天地<color='#BDFFFB'>玄</color>黄</size>宇宙", "天地|玄|黄|宇宙")]
    [InlineData("1<2", "1<2")]
    public void Text_breaks_by_chinese_rules_into_runs_of_one_look(string text, string runs)
    {
        using var game = TestGame.With(scene => scene.Ui.AddChild(new Text { Value = text, FontSize = 40 }.Wide(160)));

        Assert.Equal(runs.Split('|'), game.Engine.Compose().Quads.Select(quad => quad.Text));
    }

    [Fact]
    public void A_closing_tag_gives_back_the_outer_colour()
    {
        // The outer colour is written without quotes and the inner one with them; both forms must
        // parse. After the inner tag closes, 丙 returns to the outer colour and not to the default
        // white, which comes back only for 丁.
        var text = new Text { Value = "<color=#574E48>甲<color='#BDFFFB'>乙</color>丙</color>丁" };
        using var game = TestGame.With(scene => scene.Ui.AddChild(text));

        Assert.Equal(
            [Color.Rgb(0x574E48), Color.Rgb(0xBDFFFB), Color.Rgb(0x574E48), Color.White],
            game.Engine.Compose().Quads.Select(quad => quad.Color));
    }

    [Fact]
    public void The_pointer_leaves_an_object_that_vanishes_under_it()
    {
        var zoom = new ZoomUI().Sized(200, 200);
        using var game = TestGame.With(scene => scene.Ui.AddChild(zoom));
        game.Hover(zoom);
        Assert.Equal(1.2f, zoom.Object.Scale.X);

        // The pointer itself does not move; hiding the object alone must end the hover and undo
        // the 1.2 scale.
        zoom.Object.SetActive(false);
        game.Frames(2);

        Assert.Equal(1, zoom.Object.Scale.X);
    }

    [Fact]
    public void World_objects_take_clicks_in_sorting_order_and_a_drag_across_them_is_no_click()
    {
        var clicks = new List<int>();
        using var game = TestGame.With(scene =>
        {
            scene.Camera.At(30, 30);
            // The button with the higher order is added first, so a hit test that favoured the
            // last one added would record 1 instead of 2.
            foreach (var order in new[] { 2, 1 })
                scene.Add(new Button().Sized(4, 4).At(30, 30).Sorted(SortingLayer.Npc, order)).Clicked += () => clicks.Add(order);
        });
        var middle = Screen.Size / 2;

        // The click and the drag start at the same spot; a second entry in the list would mean
        // that the drag had counted as a click.
        game.ClickAt(middle).Drag(middle, middle + new Vector2(100, 0));

        Assert.Equal([2], clicks);
    }

    [Fact]
    public void Lamps_and_ambient_light_reach_the_frame_and_half_a_turn_about_y_mirrors()
    {
        // Half a turn about y flips x and leaves y alone, which shows as a negative M11 beside a
        // positive M22.
        var mirrored = new Solid().Sized(1, 1).Set(it => it.Object.Rotation = new Vector3(0, 180, 0));
        using var game = TestGame.With(scene => scene.Add(Group("",
            mirrored,
            new Light { Color = Color.Grey(0.25f) }, new Light { Range = 2 }.At(1, 0),
            new Light { Range = 2, Enabled = false })));

        var list = game.Engine.Compose();

        // The light without a range becomes the ambient colour, and the disabled one yields no
        // lamp. A range of 2 comes out as 384, so one unit is 192 pixels, and the lamp one unit
        // right of the centre lies at 540 + 192 = 732.
        Assert.Equal(
            (Color.Grey(0.25f), new Lamp(new Vector2(732, 960), 384, Color.White)), (list.Ambient, Assert.Single(list.Lamps)));
        Assert.True(Assert.Single(list.Quads).ToScreen is { M11: < 0, M22: > 0 });
    }
}
