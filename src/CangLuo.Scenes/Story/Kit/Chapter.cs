using CangLuo.Game.Cultivation.Character;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Scenes.World;
using CangLuo.Scenes.World.Places.Kit;

namespace CangLuo.Scenes.Story.Kit;

/// <summary>
/// A chapter of the story in one place, and the words that its scenes are written in. This file has the running of a
/// scene, what it can give the hero, and the ways out of it.
/// </summary>
internal abstract partial class Chapter(Troupe troupe)
{
    private Say? running;

    /// <summary>The scene hands over to a battle, another place or another block, and so keeps the controls.</summary>
    private bool goesOn;

    protected Place Place => troupe.Place;

    protected RolePlayingScene Rpg => Place.Rpg;

    protected TalkManager Talk => Rpg.Talk;

    /// <summary>For arranging a place at load. Scenes use <see cref="Raise"/> and <see cref="IsRaised"/>.</summary>
    protected PlayerEvent Flags => Rpg.Save.playerEvent;

    protected Flowchart Chart => field ??= Rpg.NewFlowchart(GetType().Name);

    private Say Say => running ?? throw new InvalidOperationException("No scene of this chapter is being played.");

    /// <summary>Adds the chapter's script, cues and blocks, as far as this place has any.</summary>
    public abstract void Prepare();

    /// <summary>Puts a script among those that start once the save is loaded.</summary>
    protected T Add<T>(T script) where T : Component => Rpg.Events.AddChild(script);

    /// <summary>Runs at load, for a turn of the story that no script arranges.</summary>
    protected void AtLoad(Action arrange) => Add(new OnStart(arrange));

    /// <summary>A block that takes the controls, and gives them back at its end unless the scene goes on.</summary>
    protected string Block(string name, Func<Script> play)
    {
        Chart.Block(name, async say =>
        {
            (running, goesOn) = (say, false);
            TakeControls();
            await play();
            TendLetters();
            if (goesOn)
                return;
            await ReturnCamera();
            Rpg.Story.EndStory();
        });
        return name;
    }

    /// <summary>Leaves the controls to a block that is about to start.</summary>
    protected void GoOn() => goesOn = true;

    protected void GoTo(ScenesEnum place, Spot arrival, Direction facing)
    {
        GoOn();
        HandOff.WriteArrival(arrival);
        Talk.SetPlayerDirInPlayerPrefs(facing);
        Talk.EntterNextScence(place);
    }

    /// <summary>Leaves for a battle with the record as it is now, to come back to where the hero stands.</summary>
    protected void Fight(Role leader, params Foe[] foes)
    {
        GoOn();
        foreach (var (slot, foe) in foes.Index())
            Talk.SetPlayerPrefsFigure(slot + 1, foe.monsterFigure, foe.monsterIdex);
        Talk.EntterBattle(Place.Hero.Object.Position, foes.Length, troupe[leader]);
    }

    /// <summary>The same against one opponent, with a hook for the story in the battle.</summary>
    protected void Fight(EventBase script, Foe foe, string battleEvent)
    {
        GoOn();
        script.Battle(foe.monsterFigure, foe.monsterIdex, battleEvent);
    }

    protected Script Receive(params (string Id, int Count)[] gifts)
    {
        foreach (var (id, count) in gifts)
            Talk.GetGoods(id, count);
        return Announce("获得" + string.Join("，", gifts.Select(gift => $"【{Rpg.Goods.goodsMap[gift.Id].name}】*{gift.Count}")));
    }

    protected Script NewTask(int id)
    {
        Talk.UpdateMainTask(id);
        var (name, content) = Game.World.Tasks.TaskContent.Main(id)!.Value;
        return Announce($"主线任务【{name}】", content);
    }

    protected Script Announce(string heading, string words = "")
    {
        Stage.Play("reward");
        return Say.Line($"<color=#27604F>{heading}</color>\n{words}".TrimEnd());
    }

    /// <summary>A letter that says where the story goes on.</summary>
    protected void Remind(Errand errand) => Errands.Post(Talk, errand);

    /// <summary>Keeps the letters in step with the story: those that no longer send the hero anywhere go.</summary>
    protected void TendLetters() => Errands.Tend(Talk, Rpg.Save);

    protected void Raise(params string[] flags) => Array.ForEach(flags, flag => Talk.SetEventFlag(flag, true));

    protected bool IsRaised(string flag)
    {
        Talk.GetEventFlag(Chart, flag, flag);
        return Chart.GetBool(flag);
    }

    protected bool Holds(string goodsId, int count)
    {
        Talk.CheckGoodsIsEnough(Chart, goodsId, count);
        return Chart.GetBool("enough");
    }

    /// <summary>Whether the hero has reached that layer of 炼气, counted from 1, or gone beyond the realm.</summary>
    protected bool HasReachedLayer(int layer) => Realm.Of(Rpg.Save.attribute) is var realm
        && (realm.Big > LevelConstant.LianQi || realm.Small >= layer - 1);

    private void TakeControls()
    {
        Rpg.Story.StartStory();
        // Exits and cues heed only talk mode.
        Talk.isTalking = true;
    }
}
