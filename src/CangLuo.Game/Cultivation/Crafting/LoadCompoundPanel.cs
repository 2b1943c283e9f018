using CangLuo.Game.Cultivation.Items;

namespace CangLuo.Game.Cultivation.Crafting;

/// <summary>Crafting: choose a recipe and a batch, pay the materials, and stop the pointer inside the zone.</summary>
public sealed class LoadCompoundPanel : RecordKeeper<LoadCompoundPanel>
{
    /// <summary>Batches beyond these sizes are twice and three times as hard for each piece.</summary>
    private const int SmallBatch = 5, LargeBatch = 10;

    private readonly Dictionary<string, FormulaDisplay> formulaObjMap = [];
    private readonly Dictionary<string, MaterialDisplay> materialObjMap = [];
    private int currentType;
    private int batch;

    /// <summary>Raised with the result of every craft.</summary>
    public event Action<bool>? Crafted;

    public required FormulaStore formulaStore { get; init; }
    public required GoodsStore goodsStore { get; init; }
    public required Flowchart flowchart { get; init; }
    public required SceneObject inventory { get; init; }
    public required Func<Formula, FormulaDisplay> formulaPrefab { get; init; }
    public required SceneObject materialInventory { get; init; }
    public required Func<MaterialDisplay> materialPrefab { get; init; }
    public required SceneObject detail { get; init; }
    public required Text currentFormulaName { get; init; }
    public required Text number { get; init; }
    public required Text abilityName { get; init; }
    public required Text ability { get; init; }
    public required Text successRrate { get; init; }
    public required SceneObject startButton { get; init; }
    public required SceneObject endButton { get; init; }
    public required SceneObject NumChangeButton { get; init; }

    /// <summary>分母: the whole bar.</summary>
    public required SceneObject fengmu { get; init; }

    /// <summary>分子: the success zone on it.</summary>
    public required SceneObject fengzi { get; init; }

    public required PointController point { get; init; }

    public Formula? currentFormula { get; private set; }

    /// <summary>炼制: a craft is paid for and has no result yet. Meanwhile the recipe and the batch cannot change.</summary>
    public bool startLianZhi { get; private set; }

    private CraftSkill Skill => new(Hero, currentType);

    private IEnumerable<(Goods Material, int Count)> Needs =>
        currentFormula?.need.Zip(currentFormula.needCount, (id, count) => (goodsStore.goodsMap[id], count * batch)) ?? [];

    /// <returns>The chance in percent that a batch of <paramref name="n"/> succeeds.</returns>
    public static int ChanceOf(int n, int abilityValue, int hard)
    {
        var difficulty = n * hard * (n <= SmallBatch ? 1 : n <= LargeBatch ? 2 : 3);
        return difficulty == 0 ? 0 : Math.Min(100, abilityValue * 100 / difficulty);
    }

    public void Refresh(int type)
    {
        if (startLianZhi)
            return;
        Record.RegisterTreasures(goodsStore);
        formulaObjMap.ClearAndDestroyObjMap();
        InitInventory(type);
        MenuController.Instance.needRefreshLiandnPanel = false;
        OnClickDanfang(KnownRecipes(type).Keys.FirstOrDefault());
    }

    /// <summary>丹方: chooses a recipe, or none.</summary>
    public void OnClickDanfang(string? id)
    {
        if (startLianZhi)
            return;
        currentFormula = id is null ? null : formulaStore.formulaMap[id];
        detail.SetActive(currentFormula is not null);
        if (currentFormula is null)
            return;
        startButton.SetActive(true);
        NumChangeButton.SetActive(currentType != FormulaTypeConstant.QIANG_HUA);
        currentFormulaName.Value = currentFormula.name;
        InitMaterialInventory();
        SetBatch(1);
        point.ResetPoint();
    }

    /// <summary>Sizes the success zone for a batch of the chosen recipe.</summary>
    /// <returns>The chance in percent.</returns>
    public string CaculSuccessRrate(int n, int abilityValue)
    {
        var rate = ChanceOf(n, abilityValue, currentFormula?.hard ?? 0);
        fengzi.Wide(fengmu.Size.X * rate / 100);
        return $"{rate}";
    }

    public int getAbility() => Skill.Level;

    public void OnClickLeftButton() => SetBatch(Math.Max(1, batch - 1));

    public void OnClickRightButton() => SetBatch(batch + 1);

    /// <summary>The bag changes without a word to this panel, so its counts are read anew at every opening.</summary>
    public void ShowMaterialsHeld()
    {
        foreach (var (material, count) in Needs)
        {
            materialObjMap[material.id].RefreshNeed(count);
            materialObjMap[material.id].RefreshHave(Record.goods.Held(material.id));
        }
    }

    public void OnClickStart()
    {
        if (startLianZhi || currentFormula is null)
            return;
        if (Needs.FirstOrDefault(need => Record.goods.Held(need.Material.id) < need.Count).Material is { } lacking)
        {
            flowchart.Tell($"{lacking.name}库存不足");
            return;
        }
        foreach (var (material, count) in Needs)
            Record.goods.Gain(material.id, -count);
        ShowMaterialsHeld();
        BusinessManager.Instance.needRefreshPlayeryGoodsPanel = true;
        startLianZhi = true;
        startButton.SetActive(false);
        endButton.SetActive(true);
        point.StartMove();
    }

    /// <summary>Every attempt teaches, whatever comes of it.</summary>
    public void OnClickEnd()
    {
        endButton.SetActive(false);
        startButton.SetActive(true);
        Action practise = currentType switch
        {
            FormulaTypeConstant.LIAN_DAN => AddLianDanExp,
            FormulaTypeConstant.HUA_FU => AddLianFuExp,
            _ => AddLiaQiExp,
        };
        practise();
        point.EndMove(startButton);
    }

    public void AddLianDanExp() => new CraftSkill(Hero, FormulaTypeConstant.LIAN_DAN).Practise(batch);

    public void AddLiaQiExp() => new CraftSkill(Hero, FormulaTypeConstant.LIAN_QI).Practise(batch);

    public void AddLianFuExp() => new CraftSkill(Hero, FormulaTypeConstant.HUA_FU).Practise(batch);

    public void GetResultWhenSuccess()
    {
        if (currentFormula is not { } formula)
            return;
        EndCraft(succeeded: true);
        BusinessManager.Instance.needRefreshPlayeryGoodsPanel = true;
        var product = goodsStore.goodsMap[formula.result];
        if (currentType == FormulaTypeConstant.QIANG_HUA)
        {
            Refine(product, formula);
            return;
        }
        Record.goods.Gain(product.id, batch);
        flowchart.Tell($"炼制成功！获得【{product.name}】*{batch}");
    }

    /// <summary>Frees the recipe and the batch, and shows the odds at the skill that the attempt has left.</summary>
    public void EndCraft(bool succeeded = false)
    {
        startLianZhi = false;
        var zone = fengzi.Size.X;
        SetBatch(batch);
        // A new level widens the zone, and a pointer that missed must not be left standing inside it.
        if (fengzi.Size.X != zone)
            point.ResetPoint();
        Crafted?.Invoke(succeeded);
    }

    private void InitInventory(int type)
    {
        currentType = type;
        foreach (var id in KnownRecipes(type).Keys)
            (formulaObjMap[id] = inventory.AddChild(formulaPrefab(formulaStore.formulaMap[id]))).Show();
    }

    private void InitMaterialInventory()
    {
        materialObjMap.ClearAndDestroyObjMap();
        foreach (var (material, _) in Needs)
            (materialObjMap[material.id] = materialInventory.AddChild(materialPrefab())).Show(material);
    }

    private OrderedDictionary<string, string?> KnownRecipes(int type) => type switch
    {
        FormulaTypeConstant.LIAN_DAN => Record.liandanFormula,
        FormulaTypeConstant.LIAN_QI => Record.lianqiFormula,
        FormulaTypeConstant.HUA_FU => Record.lianfuFormula,
        _ => Record.fabaoUpFormula,
    };

    private void SetBatch(int size)
    {
        if (startLianZhi || currentFormula is null)
            return;
        batch = size;
        number.SetValue(batch);
        abilityName.Value = Skill.Name;
        ability.Value = $"{getAbility()}级";
        successRrate.Value = $"{CaculSuccessRrate(batch, getAbility())}%";
        ShowMaterialsHeld();
    }

    private void Refine(Goods treasure, Formula formula)
    {
        Record.fabaoLevels.Gain(treasure.id, 1);
        Record.fabaoUpFormula.Remove(formula.id);
        if (formula.nextId.Length > 0)
            Record.fabaoUpFormula.TryAdd(formula.nextId, null);
        flowchart.Tell($"祭炼制成功！【{treasure.name}】品阶提升");
        Refresh(FormulaTypeConstant.QIANG_HUA);
    }
}
