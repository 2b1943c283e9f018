/*
 * Builds the flowchart of the steward's conversations, with a block for each question or notice. A
 * block asks or speaks through Say, then passes the answer to the estate panel, the warehouse
 * panel or the estate manager, which carry out the deal. His orders lead to panels, a clicked
 * power leads to a choice of dealing and then of size, and further blocks confirm offers, gifts,
 * challenges and amounts. The panels are reached through Instance when a block runs, so the chart
 * can be built before the panels are.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World;
using CangLuo.Scenes.World.Places;

namespace CangLuo.Scenes.Menus;

/// <summary>What the steward says about the estates and the warehouse. Every way out of a block unlocks its panel.</summary>
internal sealed class StewardDialogue(RolePlayingScene rpg)
{
    private static readonly Speaker Steward = Portraits.Speaker(EstateManager.StewardName, Cast.Steward);
    private static readonly string[] OfferSizes = ["平价", "高价", "重金"], GiftSizes = ["薄礼", "厚礼", "重礼"];

    private static LoadEstatePanel Estates => LoadEstatePanel.Instance;

    private static LoadRepertoryPanel Warehouse => LoadRepertoryPanel.Instance;

    /// <summary>
    /// Looked up on each read, so the name follows the power that is current on the estate panel.
    /// </summary>
    private string Rival => rpg.Powers.DomainMap[Estates.currentPowerId].name;

    private int Funds => rpg.Save.myPower.repertory.Held(Stock.Stones);

    /// <summary>
    /// The amounts in the last two blocks are evaluated when the block runs, so they belong to the
    /// resource selected at that moment, not at build time.
    /// </summary>
    public Flowchart Build() => rpg.NewFlowchart("Estate")
        .Block(MenuBlocks.Steward, TakeOrders)
        .Block(MenuBlocks.PowerClicked, ChooseDealing)
        .Block(MenuBlocks.OfferUnlikely, say => ConfirmOffer(say, "恕辛某直言，此事难以成功。不如先送礼结交，再作打算。"))
        .Block(MenuBlocks.OfferWorthTrying, say => ConfirmOffer(say, "对方口风不算太紧，可以一试。"))
        .Block(MenuBlocks.OfferLikely, say => ConfirmOffer(say, "两家素有往来，依辛某看，当有六成把握。"))
        .Block(MenuBlocks.OfferAlmostSure, say => ConfirmOffer(say, "交情既深，出价又厚，此事十拿九稳。"))
        .Block(MenuBlocks.GiftSent, say => Promise(say, $"礼单已备妥，这就差人送往{Rival}，明日便有回音。"))
        .Block(MenuBlocks.ChallengeSent, say => Promise(say, $"战书即刻送往{Rival}，比试定在明日。届时辛某在宅院中等候，公子切莫误了时辰。"))
        .Block(MenuBlocks.TakeOut, say => AskAmount(say, "取出", Stored(), Warehouse.TakeOut))
        .Block(MenuBlocks.PutIn, say => AskAmount(say, "放入", Carried(), Warehouse.PutIn));

    private static async Script Promise(Say say, string words)
    {
        await say.Line(Steward, words);
        Estates.UnLockItme();
    }

    private static async Script ConfirmOffer(Say say, string opinion)
    {
        // Choice 0 is the go-ahead. The hundred stones are fixed text here, not read from the
        // rules of the deal, so the two must be kept in step.
        if (await say.ChooseFor(Steward, $"{opinion}若是不成，也要折损一百灵石的打点。", "就这么办", "再想想") == 0)
        {
            Estates.OnClickBugVerify();
            await say.Line(Steward, "辛某这就去办，明日以书信回禀。");
        }
        // Reached by both answers; after a go-ahead, only once the steward's reply has finished.
        Estates.UnLockItme();
    }

    private static async Script ChooseSize(Say say, string question, string[] sizes, IEnumerable<int> prices, Action<int> deal)
    {
        // Zip stops at the shorter list, so there must be a price for each size: the cancel option
        // is recognised by its index, sizes.Length. With three sizes, choices 0 to 2 call deal
        // with 1 to 3, and choice 3 unlocks the panel.
        var choice = await say.ChooseFor(Steward, question, [.. sizes.Zip(prices, (size, price) => $"{size}（{price}灵石）"), "作罢"]);
        if (choice < sizes.Length)
            deal(choice + 1);
        else
            Estates.UnLockItme();
    }

    private async Script TakeOrders(Say say)
    {
        var steward = EstateManager.Instance;
        // Indexed by the answer below, so the actions must stand in the same order as the
        // captions.
        Action[] orders = [steward.DisPlayPanel, steward.DisPlayTotalPanel, steward.DisPlayRepertoryPanel, rpg.Talk.TalkEnd];
        orders[await say.ChooseFor(Steward, "公子有何吩咐？", "打理产业", "查看进项", "打开库房", "无事")]();
    }

    private async Script ChooseDealing(Say say)
    {
        switch (await say.ChooseFor(Steward, $"公子打算如何与{Rival}周旋？库中现有{Funds}灵石。", "收购份额", "送礼结交", "下战书", "作罢"))
        {
            case 0:
                await ChooseSize(say, "一次可买下半成份额。出价越高，越易谈成。", OfferSizes, LoadEstatePanel.buyNeedLingShi, Estates.OnClickBug);
                break;
            case 1:
                await ChooseSize(say, "礼数到了，日后收购也好开口。", GiftSizes, LoadEstatePanel.sendNeedLingShi, Estates.OnClickSend);
                break;
            case 2:
                Estates.OnClickBattle();
                break;
            default:
                Estates.UnLockItme();
                break;
        }
    }

    private int Stored() => rpg.Save.myPower.repertory.Held(Warehouse.currentResourceId);

    private int Carried() => rpg.Save.Carried(Warehouse.currentResourceId);

    private async Script AskAmount(Say say, string verb, int available, Action<int> move)
    {
        var name = rpg.Goods.goodsMap[Warehouse.currentResourceId].name;
        // The answer ranges from 1 to what the source holds: the warehouse when taking out, the
        // hero when putting in. Null means that no number was given, and then nothing moves.
        if (await say.AskNumber($"要{verb}多少{name}？\n库中{Stored()}，身上{Carried()}。", 1, available) is { } amount)
            move(amount);
        else
            Warehouse.UnLockItme();
    }
}
