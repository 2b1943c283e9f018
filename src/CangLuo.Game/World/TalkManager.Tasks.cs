using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World.Tasks;

namespace CangLuo.Game.World;

// The task list, and the favours that the powers ask.
public sealed partial class TalkManager
{
    /// <summary>A power asks for something else with every so many points of favour.</summary>
    private const int FavourBand = 5;

    /// <summary>Moves the main story on to a task, in place of the one before it.</summary>
    public void UpdateMainTask(int id)
    {
        if (TaskContent.Main(id) is not var (name, content))
            return;
        AddTask(TaskContent.MainType, name, content);
        if (TaskContent.Main(id - 1) is var (finished, _))
            RemoveTask(finished);
    }

    public void GetBranchTask(int id)
    {
        if (id == 1)
            AddTask(TaskContent.SideType, TaskContent.B_TASK_N_1, TaskContent.B_TASK_C_1);
    }

    public void RemoveBranchTask(int id)
    {
        if (id == 1)
            RemoveTask(TaskContent.B_TASK_N_1);
    }

    public void GetHadTask(Flowchart flowchart, string powerId) => flowchart.SetBool("hadTask", Save.power[powerId].hadTask);

    public void SetHadTask(string powerId, bool value)
    {
        Save.power[powerId].hadTask = value;
        if (value)
            Save.power[powerId].taskType = BandOf(powerId);
    }

    public void GetFriendValue(Flowchart flowchart, string powerId) =>
        flowchart.SetInt("friendValue", Save.power[powerId].friendValue);

    public void GetFriendValueIsMax(Flowchart flowchart, string powerId) =>
        flowchart.SetBool("friendValueIsMax", Save.power[powerId].friendValue >= Save.power[powerId].friendValueMax);

    /// <summary>Tells the flowchart what the power would ask for now.</summary>
    public void GetPowerTaskInfo(Flowchart flowchart, string powerId)
    {
        var (goodsId, count) = RequestOf(powerId, BandOf(powerId));
        NameGoods(flowchart, goodsId, count);
    }

    public void GetPowerTask(string powerId)
    {
        var (goodsId, count) = RequestOf(powerId, BandOf(powerId));
        var content = $"帮{powerStore.DomainMap[powerId].name}收集材料，{goodsStore.goodsMap[goodsId].name}*{count}。";
        AddTask(TaskContent.SideType, FavourName(powerId), content);
    }

    /// <summary>Hands in what was asked when the task was taken, or tells the flowchart how much is missing.</summary>
    public void FinishTask(Flowchart flowchart, string powerId)
    {
        var (goodsId, needed) = RequestOf(powerId, Save.power[powerId].taskType);
        var left = Save.goods.Held(goodsId) - needed;
        flowchart.SetBool("goodsEnough", left >= 0);
        if (left < 0)
        {
            NameGoods(flowchart, goodsId, -left);
            return;
        }
        Save.goods.Spend(goodsId, needed);
        Save.power[powerId].friendValue += powerStore.DomainMap[powerId].addFriendValueWhenTaskFinish;
        RemoveTask(FavourName(powerId));
        FlagBag();
    }

    /// <summary>Opens the best of a power's shops that the hero's favour reaches.</summary>
    public void OpenPowerBussinesStore(string powerId)
    {
        var power = powerStore.DomainMap[powerId];
        (int Favour, string Merchant)[] shops =
        [
            (power.friendValueLv5, power.businessmanIdLv5), (power.friendValueLv4, power.businessmanIdLv4),
            (power.friendValueLv3, power.businessmanIdLv3), (power.friendValueLv2, power.businessmanIdLv2),
            (power.friendValueLv1, power.businessmanIdLv1),
        ];
        var favour = Save.power[powerId].friendValue;
        BusinessManager.Instance.currentBusinessmanId = Array.Find(shops, shop => favour >= shop.Favour).Merchant ?? "";
        BusinessManager.Instance.OnClickBuyButton();
    }

    /// <summary>Tasks are kept by name, so no power may be named such that this is the name of a story task.</summary>
    public string FavourName(string powerId) => $"{powerStore.DomainMap[powerId].name}委托";

    private int BandOf(string powerId) => Save.power[powerId].friendValue / FavourBand;

    // Gifts can raise favour past the end of a power's list; it then goes on asking for the last thing.
    private (string GoodsId, int Count) RequestOf(string powerId, int band)
    {
        var power = powerStore.DomainMap[powerId];
        var (ids, counts) = (power.needGoodsIds.Split('|'), power.needGoodsNums.Split('|'));
        band = Math.Clamp(band, 0, ids.Length - 1);
        return (ids[band], int.Parse(counts[band]));
    }

    private void NameGoods(Flowchart flowchart, string goodsId, int count)
    {
        flowchart.SetInt("goodsNum", count);
        flowchart.SetString("goodsName", goodsStore.goodsMap[goodsId].name);
    }

    private void AddTask(int type, string name, string content)
    {
        Save.task.TryAdd(name, new Task { type = type, name = name, content = content });
        MenuController.InstanceOrNull?.needRefreshTaskPanel = true;
    }

    private void RemoveTask(string name)
    {
        Save.task.Remove(name);
        MenuController.InstanceOrNull?.needRefreshTaskPanel = true;
    }
}
