using CangLuo.Game.World;

namespace CangLuo.Game.Cultivation.Items;

/// <summary>辛家传信符: on Mount Fangfeng it calls the family's men, who take the hero back to the portal.</summary>
public sealed class Goods4() : BaseGoodsEffect<Goods4>("4")
{
    public static readonly Vector2 Landing = new(144.76f, 83.852f);

    private const float LaterVanishing = 0.2f;

    public required Flowchart flowchart { get; init; }

    /// <summary>The hero; absent in battle.</summary>
    public SceneObject? Player { get; init; }

    /// <summary>The escort, hidden until called.</summary>
    public IReadOnlyList<SceneObject> npcs { get; set; } = [];

    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        if (Refusal() is { } refusal)
            Manager.DisplayTip(refusal);
        else
            flowchart.ExecuteBlock(MenuBlocks.CallFamily);
    }

    public void MovePlayer()
    {
        MenuController.Instance.closeGoodsPanel();
        MenuController.Instance.closeMenu();
        Player?.Position = Landing;
        Player?.Get<Animator>().SetFloat("Horizontal", -1);
        foreach (var npc in npcs)
            npc.SetActive(true);
    }

    /// <summary>The escort salutes.</summary>
    public void UseCallBack()
    {
        foreach (var npc in npcs)
            TalkManager.Instance.SaluteStart(npc);
    }

    /// <summary>The escort vanishes.</summary>
    public void UseCallBack2() =>
        Stagecraft.FlashStep(TalkManager.Instance.Effects.ShunYi, npcs, appear: false, 0, LaterVanishing);

    private string? Refusal()
    {
        if (FlyManager.IsFlying)
            return "在空中不能使用";
        return ((ScenesEnum)Scene.Active.Index, Player?.Position) switch
        {
            (ScenesEnum.LanxiCity or ScenesEnum.LanxiCity2 or ScenesEnum.LanxiCity3 or ScenesEnum.LanxiCity4, _) => "在城内没有必要使用。",
            (ScenesEnum.FangFengShan2, { X: > 175.0466f, Y: < 91.67561f }) => "附近有法阵干扰。",
            (ScenesEnum.FangFengShan, { X: > 138.1794f and < 149.9884f, Y: > 80.80437f and < 90.35568f }) => "这里离传送阵很近，没有必要使用。",
            (ScenesEnum.FangFengShan, _) => null,
            _ => "附近没有辛家弟子。",
        };
    }
}

/// <summary>妖族令牌: calls the demon tribes' guide, when the story has come to that.</summary>
public sealed class Goods116() : BaseGoodsEffect<Goods116>("116")
{
    /// <summary>妖族: the flowchart of the meeting, in the scene where it takes place.</summary>
    public Flowchart? yzFlowchart { get; set; }

    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        if (playerDataDTO.playerEvent is { event11_leave: true, event11_met_blw: false }
            && Scene.Active.Index == (int)ScenesEnum.FangFengShan2)
        {
            yzFlowchart?.ExecuteBlock(MenuBlocks.MeetTuskKing);
        }
    }
}

/// <summary>宗门传信符: in the inn, hands the sect the supplies that it asked for.</summary>
public sealed class Goods117() : BaseGoodsEffect<Goods117>("117")
{
    public required Flowchart flowchart { get; init; }

    /// <summary>The flowchart of the message to the hero's senior.</summary>
    public required Flowchart XjFlowchart { get; set; }

    public required IReadOnlyList<string> needGoodsId { get; init; }
    public required IReadOnlyList<int> needGoodsNum { get; init; }

    /// <summary>The hero; absent in battle.</summary>
    public SceneObject? Player { get; init; }

    private bool IsInTheInn => Scene.Active.Index == (int)ScenesEnum.LanxiCity4 && Player?.Position is { X: < 57, Y: < 82 };

    public override void Use(Goods goods, PlayerDataDTO playerDataDTO)
    {
        var supplies = needGoodsId.Zip(needGoodsNum, (id, count) => (id, count)).ToList();
        if (playerDataDTO.playerEvent is { event10: true } or { event10_finish_sx_task: true })
        {
            flowchart.TellAndEnd("现在无需使用。");
        }
        else if (!IsInTheInn)
        {
            flowchart.TellAndEnd("需要到烟雨楼中使用。");
        }
        else if (supplies.Any(supply => playerDataDTO.Carried(supply.id) < supply.count))
        {
            flowchart.TellAndEnd("所需物资还未收集齐。");
        }
        else
        {
            foreach (var (id, count) in supplies)
                playerDataDTO.Gain(id, -count);
            LoadGoodsPanel.Instance.Refresh();
            XjFlowchart.ExecuteBlock(MenuBlocks.CallSenior);
        }
    }
}
