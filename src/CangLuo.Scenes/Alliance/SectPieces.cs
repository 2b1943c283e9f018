using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Sects;

namespace CangLuo.Scenes.Alliance;

/// <summary>Pieces that the dialogs about sects and their disciples share.</summary>
public static class SectPieces
{
    /// <summary>How faint a place is drawn that holds nothing yet.</summary>
    public const float VacantAlpha = 0.4f;

    private const int HighestRealm = 3;

    public static Image Emblem(int sect, float size) => Icon(size, Disciples.EmblemPath(sect));

    /// <summary>A painting in a thin gold frame, with anything that stands on it.</summary>
    public static SceneObject Painting(Image picture, float height, params IEnumerable<SceneObject> onIt)
    {
        var canvas = Stack([picture.Set(it => it.Fit = Fit.Cover).Fill().Floating(), .. onIt]).Fill().Clipped();
        return Panel(Theme.Current.Art("slot"), 20, canvas).Padded(6).High(height);
    }

    /// <summary>The strip of painting at the head of a dialog.</summary>
    public static SceneObject Vista(string name, params IEnumerable<SceneObject> onIt) =>
        Painting(Picture($"img/ui/background/{name}"), 252, onIt);

    /// <summary>An inset that takes the height left, with faint hills at its foot so that it never looks bare.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> content) =>
        Inset([Picture("img/ui/background/wash").Floating().Anchored(Side.Bottom), .. content]).Fill().Clipped();

    /// <summary>Fades a slot or a row while it holds nothing.</summary>
    public static T DimmedWhile<T>(this T node, Func<bool> isEmpty) where T : INode =>
        node.With(new EveryFrame(() => node.Object.Alpha = isEmpty() ? VacantAlpha : 1));

    /// <summary>What something costs in spirit stones, and how many the alliance has.</summary>
    public static SceneObject StonePrice(Text price, Text purse) => Row(
        Icon(52, QovGoodsDisplay.LingShiIcon),
        Figure("需要灵石", price.Set(it => it.Color = Theme.Current.Accent)),
        Spacer(),
        Figure("现有", purse)).Padded(Margin, 0);

    /// <summary>Tabs that all call one operation with their number, from 0.</summary>
    public static TabBar NumberedTabs(Action<int> choose, params IEnumerable<string> captions) =>
        new(captions.Select((caption, tab) => (caption, (Action)(() => choose(tab)))));

    /// <summary>One tab for each realm from <paramref name="lowest"/> up.</summary>
    public static TabBar RealmTabs(int lowest, Action<int> choose) =>
        NumberedTabs(tab => choose(lowest + tab), ZongMenDataStore.jinjieName[lowest..(HighestRealm + 1)]);

    /// <summary>A caption and its figure, kept together.</summary>
    public static SceneObject Figure(string caption, Text value, float size = BodySize) =>
        Row(Caption(caption, size), value.Set(it => it.FontSize = size));

    /// <summary>The line over a stepper: who is idle, what is being counted, and its cap.</summary>
    public static SceneObject CountHeader(Text idle, string counted, SceneObject cap) =>
        Stack(Figure("空闲", idle).Anchored(Side.Left), Heading(counted, 38), cap.Anchored(Side.Right)).Padded(Margin, 0);

    /// <summary>The plus on a slot of this size that invites the player to fill it.</summary>
    public static SceneObject PlusWhile(Func<bool> isEmpty, float size)
    {
        var plus = Caption("＋", 60).Centered().Sized(size, size).Floating().Anchored(Side.Top, 0, -6);
        return plus.With(new EveryFrame(() => plus.Enabled = isEmpty()));
    }

    /// <summary>Stats in four columns. Their texts are entered in <paramref name="texts"/>.</summary>
    public static SceneObject StatGrid(IEnumerable<UnitStat> stats, Dictionary<UnitStat, Text> texts) =>
        Grid(4, stats.Select(stat => Figure(stat.Caption, texts[stat] = Label(), 34))).Spaced(6);

    /// <summary>A row of a table, with columns of equal width.</summary>
    public static SceneObject Columns(params IEnumerable<Text> cells) =>
        Row(cells.Select(cell => cell.Centered().FillWidth().Object));

    public static SceneObject ColumnHeads(params IEnumerable<string> captions) =>
        Columns(captions.Select(caption => Caption(caption, 32)));

    /// <summary>The lines of a log in a scrolling well.</summary>
    public static SceneObject LogList(string whenEmpty, out CellList<LogDisplay> lines)
    {
        var column = Column().Spaced(6);
        lines = new(column, () =>
        {
            var line = Paragraph("", 34);
            return Column(line, Divider()).Spaced(6).Add(new LogDisplay { contentText = line });
        });
        return Well(Scroll(column, whenEmpty));
    }
}
