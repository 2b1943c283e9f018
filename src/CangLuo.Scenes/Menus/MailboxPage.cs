/*
 * Builds the mailbox dialog, its rows and the shared view of what a letter brought, and registers
 * the block that offers to double a letter's yield. LoadLetterPanel calls Entry for a row, which
 * receives the details panel, the flowchart and the advert helper. The OfferAdvert block then
 * either calls back to the mailbox or leaves for the mirage with the current letter's key.
 */
using CangLuo.Game.Adverts;
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.World;
using CangLuo.Scenes.World;
using static CangLuo.Scenes.Menus.MenuPieces;

namespace CangLuo.Scenes.Menus;

/// <summary>The mailbox, the list of what a letter reports, and the offer to double it.</summary>
internal static class MailboxPage
{
    private const string Watch = "观看", WatchInMirage = "去蜃楼观看", Decline = "不必了";

    public static SceneObject Build(RolePlayingScene rpg, AdSetHelper adverts)
    {
        var details = Details(rpg);
        var mailbox = rpg.Scene.Add(new LoadLetterPanel
        {
            playerDataStore = rpg.Store,
            Inventory = Column(),
            ItemPrefab = (key, letter) => Entry(key, letter, details, rpg.Common, adverts),
        });
        rpg.Common.Block(MenuBlocks.OfferAdvert, async say =>
        {
            // The way back from the mirage leads to the ground, so it is closed to a hero in the air.
            string[] options = FlyManager.IsFlying ? [Watch, Decline] : [Watch, WatchInMirage, Decline];
            // The answer is turned back into its text because positions shift: index 1 means the
            // mirage on the ground but a refusal in the air.
            var choice = options[await say.Choose("观看一段广告，背包中可额外获得本次收获的2倍资源。", options)];
            if (choice == Watch)
                mailbox.OnClickDoubleGetButtonOnCall();
            else if (choice == WatchInMirage && mailbox.letterDisplay is { } row)
                AdvertScene.Visit(adverts, row.letterKey);
        });
        return Dialog("信件", () => MenuController.Instance.CloseLetterPanel(),
            Listing(mailbox.Inventory, whenEmpty: "近日没有来信").High(1200));
    }

    /// <summary>
    /// Called once per mailbox, so the entries share one dialog and its resource list is filled
    /// anew for the letter being looked at.
    /// </summary>
    private static LoadLetterResourceDetailPanel Details(RolePlayingScene rpg)
    {
        var resources = Resources(rpg.Goods);
        var dialog = Dialog("收获明细", () => LoadLetterResourceDetailPanel.Instance.Object.SetActive(false),
            Listing(resources.Inventory, whenEmpty: "此番并无收获").High(1008));
        return dialog.Add(new LoadLetterResourceDetailPanel { Resources = resources });
    }

    private static LetterDisplay Entry(
        string key, Letter letter, LoadLetterResourceDetailPanel details, Flowchart chart, AdSetHelper adverts)
    {
        // Declared before it is built so that the two button handlers can capture the variable.
        // They read it when pressed, by which time it holds the finished row.
        LetterDisplay? row = null;
        row = new LetterDisplay
        {
            letterKey = key,
            letter = letter,
            contentText = Paragraph(),
            detailtButton = Small("明细", () => row?.OnClickDetailtButton()),
            doubleGetButton = Small("双倍领取", () => row?.OnClickDoubleGetButton()),
            detailPanel = details,
            commonFlowchart = chart,
            AdSetHelper = adverts,
        };
        return Inset(
            Row(Icon(108, MenuIcons + "letter"), row.contentText.FillWidth()).Spaced(18),
            Row(Spacer(), row.detailtButton, row.doubleGetButton)).Spaced(0).Add(row);
    }
}
