/*
 * Holds block names that callers hand to Flowchart.ExecuteBlock, as the story items do. Each text
 * has to match the name of its block in the flowchart exactly, so change both together.
 */
namespace CangLuo.Game.Cultivation;

/// <summary>The names of the flowchart blocks that the menu and the estate run.</summary>
public static class MenuBlocks
{
    public const string CultivationOver = "修炼结束";
    public const string OfferBoost = "提高灵蕴转化率";
    public const string ConfirmFoundation = "是否突破到筑基";
    public const string HeldBackByTournament = "修为限制-菁英会";
    public const string HighestRealm = "修为限制-已达版本最大境界";
    public const string MindLost = "心境值为0";
    public const string OfferAdvert = "是否观看广告";

    /// <summary>
    /// Goods4, Goods117 and Goods116 run these three; CallSenior runs only after the supplies have
    /// been taken from the hero.
    /// </summary>
    public const string CallFamily = "辛家传信符";
    public const string CallSenior = "传信梁师兄";
    public const string MeetTuskKing = "见白獠王";

    public const string Steward = "吩咐辛无晦";
    public const string PowerClicked = "点击产业";
    /// <summary>
    /// The four offers climb in confidence, the third naming a six-in-ten chance.
    /// </summary>
    public const string OfferUnlikely = "收购难以成功";
    public const string OfferWorthTrying = "收购可以一试";
    public const string OfferLikely = "收购六成把握";
    public const string OfferAlmostSure = "收购十拿九稳";
    public const string GiftSent = "执行送礼";
    public const string ChallengeSent = "安排挑战";
    public const string TakeOut = "取出库存";
    public const string PutIn = "放入库存";
}
