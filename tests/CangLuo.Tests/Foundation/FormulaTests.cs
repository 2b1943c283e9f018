/*
 * Pins down the small text and start-up helpers: formulas that depend on a level, effect texts
 * with gaps, realm names, and the bootstrap's walk through its list. The first three are called
 * directly with values; the bootstrap needs an open game, where recording steps note the order in
 * which they are initialised.
 */
namespace CangLuo.Tests.Foundation;

public sealed class FormulaTests
{
    /// <summary>
    /// At level 3, 100*1+20*LV is 100 + 60 = 160. In 2*3*4 only the first two factors count, giving
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("-3", -3)]
    [InlineData(" 12", 12)]
    [InlineData("100*1+20*LV", 160)]
    [InlineData("2*3*4", 6)]
    public void A_formula_is_a_short_integer_or_a_sum_of_products(string? formula, int atLevel3) =>
        Assert.Equal(atLevel3, HandleStringUtils.GetValue(formula, 3));

    [Theory]
    [InlineData("1000")]
    [InlineData("2*3")]
    [InlineData("3*LV+")]
    [InlineData("3*lv")]
    [InlineData("LV*3")]
    public void Anything_else_is_malformed(string formula) =>
        Assert.Throws<FormatException>(() => HandleStringUtils.GetValue(formula, 3));

    /// <summary>
    /// The second gap of A$B$C takes the second value, 7, while the zeros leave nothing. A value
    /// beyond the last gap is appended, as the 5 in A30B5.
    /// </summary>
    [Theory]
    [InlineData("AB", 1, 2, 3, "AB")]
    [InlineData("A$B", 30, 5, 0, "A30B5")]
    [InlineData("A$B$C", 0, 7, 0, "AB7C")]
    [InlineData("$a$b$c$d", 1, -2, 3, "1a-2b3cd")]
    public void Gaps_take_the_values_that_are_not_zero(string effect, int first, int second, int third, string expected) =>
        Assert.Equal(expected, HandleStringUtils.Parse(effect, first, second, third));

    /// <summary>
    /// Both arguments count from zero, so step 12 is the thirteenth layer.
    /// </summary>
    [Fact]
    public void The_first_realm_has_layers_and_the_others_stages()
    {
        Assert.Equal("炼气十三层", LevelConstant.GetLevel(0, 12));
        Assert.Equal("金丹中期", LevelConstant.GetLevel(2, 1));
        Assert.Throws<IndexOutOfRangeException>(() => LevelConstant.GetLevel(1, 3));
    }

    [Fact]
    public void Bootstrap_initialises_in_list_order_and_stops_at_a_failure()
    {
        using var game = Sandbox.Open();
        var done = new List<string>();
        var (gone, failing) = (new Step("gone", done), new Step("failing", done) { Fails = true });
        var scene = Scene.Active;
        scene.Add(new SceneObject()).Add(gone).Object.Destroy();
        Step[] steps = [new("store", done), gone, new("reader", done), failing, new("later", done)];
        foreach (var step in steps.Where(step => !step.IsDestroyed))
            scene.Add(new SceneObject()).Add(step);
        game.ExpectError("failing");

        scene.Add(new SceneObject()).Add(new Bootstrap { objList = [.. steps, null] });
        game.Frames(1);

        Assert.Equal(["store", "reader", "failing"], done);
    }

    private sealed class Step(string name, List<string> done) : Component, Initable
    {
        public bool Fails { get; init; }

        public void Init()
        {
            // Recorded before the throw, so a failing step still shows in the list.
            done.Add(name);
            if (Fails)
                throw new InvalidOperationException(name);
        }
    }
}
