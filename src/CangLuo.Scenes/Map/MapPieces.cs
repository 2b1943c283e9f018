using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Postings;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>The two pickers that the map's postings share.</summary>
public sealed record WorkerPickers(SelectZhongMenPanelDisplay Sects, SelectJiaZuPanelDisplay Families);

/// <summary>Pieces that the map's dialogs share.</summary>
public static class MapPieces
{
    public const string TokenIcon = "img/ui/map/token";

    /// <summary>The most rewards that a stage pays.</summary>
    private const int RewardSlots = 5;

    /// <summary>The picture at the head of a place's dialog, over a few words about the place.</summary>
    public static SceneObject Prospect(Image picture, Text lore, params IEnumerable<SceneObject> onIt) =>
        Column(SectPieces.Painting(picture, 312, onIt), lore.Centered());

    public static Text Lore() => Paragraph("", 32, Theme.Current.Muted);

    public static List<QovGoodsDisplay> RewardCells(out SceneObject row)
    {
        var cells = Enumerable.Range(0, RewardSlots).Select(_ => GoodsViews.Cell()).ToList();
        row = Row(cells.Select(cell => cell.Object)).Spaced(6).Justified(Align.Center);
        return cells;
    }

    /// <summary>The attack button of a target that costs a token a stage, with the tokens in hand.</summary>
    public static SceneObject AttackRow(AllianceScene scene, string caption, Action attack)
    {
        var price = Caption("", 32);
        price.With(new EveryFrame(() => price.Value = $"每关消耗征战令1枚，现有{scene.Store.playerDataDTO.zhenZhanLing}枚"));
        return Column(Row(Icon(48, TokenIcon), price).Justified(Align.Center), Buttons(Primary(caption, attack)));
    }

    public static SceneObject GarrisonRow(Text garrison) =>
        Row(Caption("守军"), garrison.RightAligned().FillWidth()).Spaced(Margin).Across(Align.Start);

    /// <summary>Names the kinds of enemy in a wave, each with its rank.</summary>
    public static string Garrison(this CombatUnitDataStore units, IEnumerable<string> unitIds) =>
        string.Join("、", unitIds.Distinct().Select(id => units.dataMap[id]).Select(unit => $"{unit.roleName}({unit.jinJieName})"));
}
