using CangLuo.Game.Alliance.Postings;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.Map;

/// <summary>The two pickers that the map's postings share.</summary>
public sealed record WorkerPickers(SelectZhongMenPanelDisplay Sects, SelectJiaZuPanelDisplay Families);

/// <summary>Pieces that the map's dialogs share.</summary>
public static class MapPieces
{
    public const string TokenIcon = "img/ui/map/token";

    /// <summary>The picture at the head of a place's dialog, over a few words about the place.</summary>
    public static SceneObject Prospect(Image picture, Text lore, params IEnumerable<SceneObject> onIt) =>
        Column(SectPieces.Painting(picture, 312, onIt), lore.Centered());

    public static Text Lore() => Paragraph("", 32, Theme.Current.Muted);

    /// <summary>The attack button of a target that costs a token a stage, with the tokens in hand.</summary>
    public static SceneObject AttackRow(AllianceScene scene, string caption, Action attack)
    {
        var price = Caption("", 32);
        price.With(new EveryFrame(() => price.Value = $"每关消耗征战令1枚，现有{scene.Store.playerDataDTO.zhenZhanLing}枚"));
        return Column(Row(Icon(48, TokenIcon), price).Justified(Align.Center), Buttons(Primary(caption, attack)));
    }

    /// <summary>The heads of each rank in a wave whose counts are multiplied by <paramref name="factor"/>.</summary>
    public static string Garrison(this CombatUnitDataStore units, string[] unitIds, string[] counts, int factor = 1) =>
        string.Join("、", unitIds.Zip(counts)
            .GroupBy(slot => units.dataMap[slot.First].jinJieName, slot => int.Parse(slot.Second) * factor)
            .Select(rank => $"{rank.Key}×{rank.Sum()}"));

    /// <summary>The same for the last stage of a point or city, which is its strongest.</summary>
    public static string LastGarrison(this CombatUnitDataStore units, string unitIds, string counts, string stages) =>
        units.Garrison(unitIds.Split('|', StringSplitOptions.RemoveEmptyEntries), counts.Split('|'), int.Parse(stages));
}
