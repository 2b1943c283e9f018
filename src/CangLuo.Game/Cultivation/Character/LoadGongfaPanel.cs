/*
 * Lists the learned techniques, shows one in detail, and lets the player raise it or switch it on
 * or off. Selecting an item stores its id in currentGongfaId, and the level, open and close
 * buttons all act on that id, so a selection must come first. After each change the item is
 * selected again, which redraws the details and buttons from the record. Levels live in
 * gongfaLevel and switches in gongfaIsOpen, both keyed by technique id.
 */
using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Character;

/// <summary>功法: the hero's techniques, to be raised with true essence and switched on or off.</summary>
public sealed class LoadGongfaPanel : RecordKeeper<LoadGongfaPanel>
{
    public const string filePath = "png/ui/gongfa/";

    private const string RighteousTechnique = "2";
    /// <summary>
    /// Added at each rise of technique "2", so three rises bring 60 zhengQi.
    /// </summary>
    private const int RighteousnessPerLevel = 20;

    private readonly Dictionary<string, GongfaItemDisplay> ItemObjMap = [];

    public required GongfaStore gongfaStore { get; init; }
    public required SceneObject Inventory { get; init; }
    public required Func<Gongfa, GongfaItemDisplay> ItemPrefab { get; init; }
    public required SceneObject Detail { get; init; }
    public required Image DetailImage { get; init; }
    public required Text DetailName { get; init; }
    public required Text DetailDesc { get; init; }
    public required Text DetailEffect { get; init; }
    public required Text DetailLevel { get; init; }
    public required Text DetailLevelExpMax { get; init; }
    public required SceneObject LevelUpButton { get; init; }
    public required SceneObject OpenButton { get; init; }
    public required SceneObject CloseButton { get; init; }

    public string currentGongfaId { get; private set; } = "";

    /// <summary>
    /// Evaluates the three expressions at the given level, so the numbers in the text grow with the
    /// technique.
    /// </summary>
    public static string ParseDesc(Gongfa technique, int level) => HandleStringUtils.Parse(
        technique.effectString,
        HandleStringUtils.GetValue(technique.expression1, level),
        HandleStringUtils.GetValue(technique.expression2, level),
        HandleStringUtils.GetValue(technique.expression3, level));

    public void Refresh()
    {
        ItemObjMap.ClearAndDestroyObjMap();
        InitInventory();
        MenuController.Instance.needRefreshGongfaPanel = false;
        // Keeps the player's selection if it is still listed, otherwise takes the first learned
        // technique. With none learned, nothing is selected.
        if ((ItemObjMap.ContainsKey(currentGongfaId) ? currentGongfaId : Record.gongfaLevel.Keys.FirstOrDefault()) is { } shown)
            OnClickGongfaItem(shown);
    }

    public void OnClickGongfaItem(string id)
    {
        currentGongfaId = id;
        var (technique, level) = (gongfaStore.DomainMap[id], Record.gongfaLevel[id]);
        var canRise = level < technique.levelMax;
        // A technique never switched before gets an entry here, because the two button lines below
        // read the switch by index.
        Record.gongfaIsOpen.TryAdd(id, false);
        Detail.SetActive(true);
        DetailImage.Sprite = GoodsKinds.IconAt(filePath + id);
        DetailName.Value = technique.name;
        DetailDesc.Value = technique.desc;
        DetailEffect.Value = ParseDesc(technique, level);
        DetailLevel.Value = canRise ? $"{level}" : $"{level} (最大)";
        // levelExpMax[level] is the cost of leaving that level. At the top level it is not read,
        // and the text says there is none.
        DetailLevelExpMax.Value = canRise ? $"{technique.levelExpMax[level]}" : "无";
        LevelUpButton.SetActive(canRise);
        OpenButton.SetActive(!Record.gongfaIsOpen[id]);
        CloseButton.SetActive(Record.gongfaIsOpen[id]);
    }

    public void OnClickUpLevel()
    {
        var (technique, level) = (gongfaStore.DomainMap[currentGongfaId], Record.gongfaLevel[currentGongfaId]);
        var cost = technique.levelExpMax[level];
        if (Hero.zhenYuan < cost)
        {
            // With a cost of 100 and 70 zhenYuan, the message asks for 30 more.
            Tip.Instance.Display($"真元不足，还需{cost - Hero.zhenYuan}真元");
            return;
        }
        if (level >= technique.levelMax)
            return;
        Hero.zhenYuan -= cost;
        Record.gongfaLevel[technique.id]++;
        if (technique.id == RighteousTechnique)
            Hero.zhengQi += RighteousnessPerLevel;
        Tip.Instance.Display($"【{technique.name}】升级");
        // Paying lowers zhenYuan, which other panels show too.
        MenuController.Instance.MarkPoolsChanged();
        OnClickGongfaItem(technique.id);
    }

    public void OnClickOpen()
    {
        // The extra one is the place of the base technique, which counts among the open ones. If
        // the base allows 2 others, the limit is 3 and a fourth is refused.
        var limit = GetEnabledGongfaNum() + 1;
        if (currentGongfaId == Gongfa.ForbiddenId && Record.playerEvent.cantJiaGe)
            Tip.Instance.Display("暂时不能使用该功法");
        else if (Record.gongfaIsOpen.Values.Count(open => open) >= limit)
            Tip.Instance.Display($"当前开启的功法已达最大值{limit}");
        else
            Switch(open: true);
    }

    public void OnClickClose()
    {
        // The base technique stays on because its level sets how many others may be open.
        if (currentGongfaId == Gongfa.BaseId)
            Tip.Instance.Display("该功法不能关闭");
        else
            Switch(open: false);
    }

    /// <summary>How many techniques may be on beside the base one.</summary>
    public int GetEnabledGongfaNum() => Record.gongfaLevel.TryGetValue(Gongfa.BaseId, out var level)
        ? HandleStringUtils.GetValue(gongfaStore.DomainMap[Gongfa.BaseId].expression1, level)
        : 0;

    private void InitInventory()
    {
        foreach (var id in Record.gongfaLevel.Keys)
            (ItemObjMap[id] = Inventory.AddChild(ItemPrefab(gongfaStore.DomainMap[id]))).Show();
    }

    private void Switch(bool open)
    {
        Record.gongfaIsOpen[currentGongfaId] = open;
        // The attribute sheet shows the open techniques, so it has to be rebuilt.
        MenuController.Instance.needRefreshPlayeryAttributePanel = true;
        OnClickGongfaItem(currentGongfaId);
    }
}

/// <summary>One technique in the list.</summary>
public sealed class GongfaItemDisplay : Component, IPressHandler
{
    public required Gongfa gongfa { get; init; }
    public required Text nameText { get; init; }

    public void Show() => nameText.Value = gongfa.name;

    /// <summary>
    /// Goes through the panel's shared instance, so a press in the list takes the same path as a
    /// selection made by Refresh.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => LoadGongfaPanel.Instance.OnClickGongfaItem(gongfa.id);
}
