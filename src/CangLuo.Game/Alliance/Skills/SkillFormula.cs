namespace CangLuo.Game.Alliance.Skills;

/// <summary>The level formulas of the alliance tables: "a+b*LV", and "a+b*LVGL" for a chance (概率), which stops at 100.</summary>
internal static class SkillFormula
{
    private const string ChanceMark = "GL";
    private const int Certainty = 100;

    /// <exception cref="FormatException">The formula does not begin with two integers joined by "+".</exception>
    public static int Evaluate(string? expression, int level) =>
        expression?.EndsWith(ChanceMark, StringComparison.Ordinal) == true
            ? Math.Min(Certainty, EvaluateUncapped(expression.Replace(ChanceMark, ""), level))
            : EvaluateUncapped(expression, level);

    public static int EvaluateUncapped(string? expression, int level)
    {
        if (string.IsNullOrEmpty(expression))
            return 0;
        if (expression.Split('+') is not [var start, var growth, ..])
            throw new FormatException($"The formula \"{expression}\" is not a sum.");
        return int.Parse(start) + level * int.Parse(growth.Split('*')[0]);
    }
}
