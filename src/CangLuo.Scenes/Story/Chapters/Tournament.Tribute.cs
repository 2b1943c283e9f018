/*
 * Carries the aftermath of the tournament across three maps, on the Event10 that Prepare passes
 * in. At the pavilion MeetSenior names the tribute and hands over a talisman; in the yard
 * BeThreatened lets a rival show what he has guessed; at the inn the talisman, used from the bag,
 * leads to PayTribute. Item 117 ties the first of these to the last. Each script raises a flag of
 * its own once its talk is over.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.World.Story;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

// What the victory brings: the sect's demand for tribute, and a rival who has guessed.
internal sealed partial class Tournament
{
    private void PrepareTribute(Event10 script)
    {
        switch (Place.Id)
        {
            case ScenesEnum.Lanxi:
                script.triggerPlace4 = Cue((72, 80), 2.8, "十里亭", MeetSenior, new Mark(Senior, (73.4, 80.1), Up));
                break;
            case ScenesEnum.LanxiCity:
                script.triggerPlace5 = Cue((29.5, 21), 2.2, "殷无涯", BeThreatened, new Mark(Yin, (28.7, 21.3), Right));
                break;
            case ScenesEnum.LanxiCity4:
                // The talisman's menu gets the same chart as the event, so that it can reach the
                // CallSenior block bound on the next line.
                Place.Menus.SectTalisman.XjFlowchart = Chart;
                Block(MenuBlocks.CallSenior, PayTribute);
                break;
        }
    }

    private async Script MeetSenior()
    {
        // Brings the hero level with the senior and 1.4 to his left, 73.4 less 72. The senior's
        // mark has him facing up, and he turns only after his first line.
        await Approach(Right, (72, 80.1));
        await Lines((Senior, "叫你多看两眼桃花，你倒好，一口气看成了魁首。"));
        Face(Senior, Left);
        await Lines(
            (Me, "师兄，你又瘦了。"),
            (Senior, "上月又走了一回火。第三回，熟门熟路。"),
            (Me, "三回走火，都是师尊护法？"),
            (Senior, "……咳，说正事。你的名字传回了山里，长老们很高兴，说这一茬长势喜人。"),
            (Senior, "宗门要修一座阵，着你筹紫银矿二百、山神石一百二十。辛家矿上有出产，杂货铺也买得着。"),
            (Me, "什么阵？"),
            (Senior, "给你结丹护法用的。"));
        // PayTribute takes this talisman away again, so the id 117 and the count of 1 have to
        // agree in both places.
        await Receive(("117", 1));
        await Lines((Senior, "备齐了，到烟雨楼点这道符。没有限期。听清了么？没、有、限、期。"));
        await Vanish(Senior);
        Raise(nameof(Flags.event10_meet_sx));
        await NewTask(7);
    }

    private async Script BeThreatened()
    {
        await Approach(Left, (30.1, 21.3));
        await Lines(
            (Yin, "魁首留步。老夫殷无涯，平生没别的嗜好，就爱看人使剑。"),
            (Yin, "四十年里，辛家来过四位远房公子。个个十九岁，个个使剑，个个一日千里。你说巧不巧？"),
            (Me, "辛家亲戚多。"),
            (Yin, "亲戚多，坟却一座也没有。这话若递到珦云阁，辛家上下一百三十口……啧。"));
        // Only Yin's reply depends on the answer; he walks off and the flag is raised either way.
        if (await Choose((Yin, "老夫所求不多，辛家的矿，让出来便是。"), "你尽管去递", "容我想想"))
            await Lines((Yin, "有胆色。空口无凭，老夫省得。等你再使那半寸剑的时候，咱们再谈。"));
        else
            await Lines((Yin, "慢慢想。想不通也无妨，人到了要命的关头，总会使出真本事的。"));
        await WalkOff(Yin, (26, 20.8));
        await Lines((Me, "一座坟也没有……"));
        Raise(nameof(Flags.event10_meet_ywy));
    }

    private async Script PayTribute()
    {
        // The script starts from the open bag, which has to be out of the way before the burst and
        // the talk can be seen.
        Place.Menus.CloseBag();
        Talk.loseGoods("117", 1);
        await Burst(Element.Fire, Me);
        // Both men are placed inside the cut, so the player does not see the senior pop up or the
        // hero jump to (54.2, 70.1) from wherever he used the talisman. TakeSeat then starts from
        // there.
        await Cut(() =>
        {
            SeatUpstairs(Senior);
            Enter(new Mark(Me, (54.2, 70.1), Left));
        });
        await TakeSeat();
        await Lines(
            (Senior, "一斤不少。你这孩子，怎么就听不懂人话呢。"),
            (Me, "听懂了。可我拖一日，宗门便问辛家一日的罪。"),
            (Me, "前头那三位公子，如今在哪里？"),
            "梁师兄张了张嘴。他喉头浮起一道黑线，像活物似的勒紧了。");
        await Burst(Element.Dark, Senior);
        await Lines(
            (Senior, "咳、咳咳……瞧，这酒太烈，有些话就着它说不出来。"),
            (Senior, "换个说得出的。辛家的账，老辛从不记错。唯独二十年前有一笔，他记的是“损耗”。"),
            (Senior, "好好筑基吧。到了后期，自会有人来寻你——但愿先到的那个，不是我。"));
        await Receive(("124", 2), ("10", 3));
        await Vanish(Senior);
        Stand(Me);
        Raise(nameof(Flags.event10_finish_sx_task));
        await NewTask(8);
    }
}
