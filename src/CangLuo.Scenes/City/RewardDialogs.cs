/*
 * Builds the gift page and the two boxes that offer a reward for an advert. Gifts also registers
 * its panel on the hub and lets the panel's list create cells through Gift, while AddOffers stores
 * its boxes and their texts on the hub, whose own handlers answer the buttons.
 */
using CangLuo.Game.Alliance;
using CangLuo.Game.Alliance.Rewards;
using CangLuo.Scenes.Alliance;

namespace CangLuo.Scenes.City;

/// <summary>The gifts, and the two offers of a reward for an advert.</summary>
public static class RewardDialogs
{
    public static RewardPanel Gifts(AllianceScene scene)
    {
        RewardPanel? gifts = null;
        var grid = Grid(3);
        var page = Page("福利", () => gifts!.Close(), Caption("四方道友的馈赠，每份领取后四小时可再领").Centered(), Scroll(grid));
        // The picture number is the count of cells already in the grid: with two present, the next
        // cell shows img/city/gifts/2. Any other child added to the grid would shift the pictures.
        scene.Hub.rewardPanel = gifts = scene.Add(new RewardPanel
        {
            panel = page,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            rewardPanelItemDisplays = new(grid, () => Gift(scene.Hub, gifts!, grid.Children.Count)),
        });
        gifts.Granted += () => Stage.Play("coin");
        return gifts;
    }

    public static void AddOffers(CommonModule hub)
    {
        // The inner assignment gives the hub the same paragraph that the box shows, so text the
        // hub writes there appears in the offer.
        hub.AddDoubleHoursPanelgPanel =
            Confirm("双倍收益", hub.AddDoubleHoursPanelText = Paragraph(), "观看广告", hub.OnClickAddDoubleHours);
        hub.ShuaXingHuoLiangPanel = Confirm("刷新货量", hub.ShuaXingHuoLiangText = Paragraph(), "观看广告", hub.OnClickShuaXingHuoLiang);
    }

    private static RewardPanelItemDisplay Gift(CommonModule hub, RewardPanel gifts, int index)
    {
        RewardPanelItemDisplay? cell = null;
        var (picture, name, amount, claim, cooldown) = (Icon(48), Label(), Heading(), Label("", 34), Caption("", 34));
        var button = Secondary(claim, () => gifts.GetReward(cell!)).Sized(240, TouchSize);
        return cell = Inset(
                Picture($"img/city/gifts/{index}"),
                Row(picture, amount, name).Spaced(6).Justified(Align.Center),
                Stack(button, cooldown).High(TouchSize))
            .Padded(12, 18).Add(new RewardPanelItemDisplay
            {
                commonModule = hub,
                ContentImg = picture,
                NameText = name,
                NumsText = amount,
                adButton = button,
                adButtonText = claim,
                lenQueText = cooldown,
            });
    }
}
