/*
 * Plays the rescue at the village and the questioning that costs the hero his scripture, all on
 * one map. Prepare gives one Event2 three cues and binds two blocks. SmellBlood warns the hero,
 * Intervene throws the sword and starts the fight, and HearLastWords takes over after it. Later
 * BeOvertaken brings on two cultivators and names the block that plays BeQuestioned. The event2
 * flags raised along the way record how far the story has come.
 */
using CangLuo.Game.World.Story;
using CangLuo.Scenes.CardBattle;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.Story.Kit;
using static CangLuo.Game.World.Direction;
using static CangLuo.Scenes.Story.Roles;

namespace CangLuo.Scenes.Story.Chapters;

/// <summary>云屏村: the hero draws his sect's sword for a stranger, and learns that he must never show it again.</summary>
internal sealed class Village(Troupe troupe) : Chapter(troupe)
{
    /// <summary>
    /// Intervene passes the same 23 to Fight, so the look on stage and the opponent fought have to
    /// be changed together.
    /// </summary>
    public static readonly Role Warlock = new("魔道散修", OpponentLooks.Of(23));

    /// <summary>
    /// Questioning is both the name under which Prepare binds the block and the one BeOvertaken
    /// passes to MeetXYG. They must match, or the talk would not be found.
    /// </summary>
    private const string SwordScripture = "1", Questioning = "珦云阁盘问";

    private static readonly Role Girl = new("阿荞", Looks.Girl with { Robe = Color.Rgb(0xE8D48C), Hat = Hat.Flower }, 0.85f);
    private static readonly Mark Threatening = new(Warlock, (68.4, 53.4), Right), Cornered = new(Girl, (69.6, 53.6), Left);

    public override void Prepare()
    {
        if (Place.Id != ScenesEnum.Lanxi)
            return;
        // jian is a function and not a picture, so a sword is made only when the event calls for
        // one.
        var script = Add(new Event2
        {
            playerDataStore = Rpg.Store,
            storyEventManager = Rpg.Story,
            flowchart = Chart,
            Player = Place.Hero,
            jian = () => Picture("img/effects/sword").Wide(1.3f).Sorted(SortingLayer.Overlay),
        });
        script.triggerPlace0 = Cue((60.6, 45), 2.2, "官道", SmellBlood);
        script.triggerPlace1 = Cue((65.2, 50.7), 1.9, "村口救人", () => Intervene(script), Threatening, Cornered);
        script.triggerPlace2 = Cue((67, 71.4), 1.7, "剑光追来", BeOvertaken);
        Block(StoryBlocks.ReachVillage, () => HearLastWords(script));
        Block(Questioning, BeQuestioned);
    }

    private async Script SmellBlood()
    {
        await Passage("第二回　云屏村", "一剑本为泥中客", "半句偏惊局里人");
        await Lines("正是该起炊烟的时候，前头的村子却一缕烟也没有。风里有股腥甜。", (Me, "招魂幡的味道。同道中人啊……先调匀气血、理好神通再过去。"));
        Raise(nameof(Flags.event2_tip));
    }

    private async Script Intervene(Event2 script)
    {
        await Approach(Right, (66.8, 53));
        await Lines(
            (Girl, "谷子都给你了！那是要交给城里仙家的，你还要什么？"),
            (Warlock, "谷子？道爷这杆幡还差一个生魂。你看着就很新鲜。"));
        // Both answers end in the same sword stroke. The choice changes the words before it and is
        // not stored.
        if (await Choose("师兄叮嘱过，路上莫要生事。", "出剑", "先同他讲讲道理"))
            await Lines((Me, "让开。你挡着官道了。"));
        else
            await Lines((Me, "道友，为一个凡人坏了行藏，不值当。"), (Warlock, "说得是。那便连你一起收了，才值当。"));
        Stage.Play("slash");
        // Aims 0.9 above the point where the warlock stands: from his mark at (68.4, 53.4) that is
        // (68.4, 54.3).
        script.FeiJIan(FigureOf(Warlock).Position + new Vector2(0, 0.9f));
        // Gives the sword time to fly before the warlock turns and starts.
        await Wait(0.5f);
        Face(Warlock, Left);
        await Startle(Warlock);
        await Lines((Warlock, "我的幡！小子，拿命来赔！"));
        Raise(nameof(Flags.event2_1));
        Fight(script, (23, 0), BattleEventConstant.EVENT_2_1);
    }

    private async Script HearLastWords(Event2 script)
    {
        // The result is not used. The call is there to clear the battle event that Intervene
        // passed along with the fight.
        script.GetAndDeleteBattleEvent();
        // Both are placed again after the fight. The warlock now faces left, towards the hero, and
        // no longer right, towards the girl he was threatening.
        Enter(Threatening with { Facing = Left }, Cornered);
        Sit(Warlock);
        Face(Me, Right);
        Frame((68, 53.3), 0);
        await Lines(
            (Warlock, "这剑路……嫁割剑？你是刈玄宗的？"),
            (Warlock, "哈，哈哈哈！我当是哪路英雄，原来是棵庄稼！"),
            (Me, "什么意思？"),
            (Warlock, "长吧，好好长……道爷在底下，等你……熟……"));
        await Burst(Element.Dark, Warlock);
        Exit(Warlock);
        await Walk(Girl, (68, 53));
        await Salute(Girl);
        await Lines(
            (Girl, "仙长救命之恩，阿荞记一辈子。家里没别的，只有爹采的伤药。"),
            (Me, "他说的庄稼，是你们这里骂人的话？"),
            (Girl, "怎么会？庄稼最金贵了。浇水捉虫，冷了怕冻着，比待亲儿子还上心呢。"),
            (Me, "……然后呢？"),
            (Girl, "然后？然后就收了呀。"));
        await Receive(("9", 2), ("6", 5));
        await Restore();
        await WalkOff(Girl, (69.6, 55.4), (71, 57.2));
        Raise(nameof(Flags.event2_arrive), nameof(Flags.event2_2));
    }

    private async Script BeOvertaken()
    {
        await Startle(Me);
        await Lines("两道青色剑光自村子那头掠起，转眼便到了头顶。");
        Talk.MeetXYG(Chart, FigureOf(Jiang), FigureOf(Han),
            new(66.6f, 72.2f), new(68, 72.4f), new(68.8f, 73.2f), Right, Left, Left, Questioning);
        // MeetXYG is not awaited, so this pause gives the two time to arrive before the view moves
        // to them.
        await Wait(1.5f);
        Frame((67.5, 72.6), 0);
        GoOn();
    }

    private async Script BeQuestioned()
    {
        await Lines(
            (Jiang, "珦云阁巡山，姜若筠。村口那个魔修，是你杀的？"),
            (Me, "侥幸。"),
            (Han, "不对，不对。罗盘上魔气有两道。一道三两七钱，已经散了；另一道只有二钱，却纯得吓人。"),
            (Jiang, "韩子擅，测他。"));
        // Has to run before the chart is read below. It sets hadMoMenGongFa there, and
        // moMenGongFa, the name of the art, is read only when that is true.
        Talk.GetHadMoMenGongFa(Chart);
        await Lines(Chart.GetBool("hadMoMenGongFa")
            ? $"你不动声色，将《{Chart.GetString("moMenGongFa")}》的气机一寸寸压入丹田，封死。"
            : "剑经虽未重修，十二年的旧气机却还在。你不动声色，将它一寸寸压入丹田，封死。");
        // Done whichever line was shown, so the scripture is closed even for a hero who had not
        // taken it up again.
        Talk.CloseGonggFa(SwordScripture);
        Raise(nameof(Flags.cantJiaGe));
        await Burst(Element.Shield, Me);
        await Lines(
            (Han, "炼气七层，经脉里空空荡荡，像刚被人搬过家。怪了，那二钱呢？"),
            (Jiang, "许是还有同伙。道友往哪里去？"),
            (Me, "岚汐城。投奔远亲辛家。"),
            (Jiang, "肯为凡人拔剑的不多，我记下你了。若见到另一个魔修，不必留活口。"));
        await Vanish(Jiang, Han);
        await Lines((Me, "正道地界，剑经是再也用不得了。除非寻到一处隔绝气机的所在。"));
        Raise(nameof(Flags.event2_3), nameof(Flags.event2));
        await Announce("《嫁割剑经》已封存", "在正道地界，此功法不能开启。");
    }
}
