using System.Globalization;

namespace CangLuo.Game.Foundation.Config;

/// <summary>One line of a table, cut at its commas. Reading a cell that is missing or of another kind throws.</summary>
public readonly struct TableRow(string line)
{
    private readonly string[] cells = line.Split(',');

    public string Text(int column) =>
        column < cells.Length ? cells[column] : throw new FormatException($"The row has no column {column}.");

    public int Int(int column) => ToInt(Text(column));

    public float Float(int column) => float.Parse(Text(column), NumberStyles.Float, CultureInfo.InvariantCulture);

    public string[] List(int column) => Text(column).Split('|');

    public int[] IntList(int column) => Array.ConvertAll(List(column), ToInt);

    internal static int ToInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
