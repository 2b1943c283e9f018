using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Scenes.CardBattle;

namespace CangLuo.Scenes.World.Places.Kit;

/// <summary>What a treasure spot looks like.</summary>
public enum Find { Herb, Ore, Chest }

// What is fought and found in the field. Each encounter has a cooldown entry of its own in the save.
public sealed partial class Place
{
    private const float MonsterRadius = 0.55f, AmbushRadius = 1.3f, TreasureRadius = 0.6f;

    /// <summary>Where the members of a group stand around its leader.</summary>
    private static readonly Vector2[] Ranks =
        [new(0, 0), new(-0.65f, 0.35f), new(0.65f, 0.35f), new(-0.4f, 0.8f), new(0.4f, 0.8f)];

    private TreasureManager Treasures => field ??= Rpg.Scene.Add(new TreasureManager
    {
        PlayerDataStore = Rpg.Store,
        GoodsStore = Rpg.Goods,
        button = Hud.AddAction("png/world/hud/pick", "拾取", PickUp),
    });

    private BanditNpcManager Bandits =>
        field ??= Rpg.Scene.Add(new BanditNpcManager()).Set(gangs => BanditDialogue.AddTo(Chart, Rpg, gangs));

    /// <summary>Opponents who stand in the open under their leader's name and realm, and are fought on contact.</summary>
    public SceneObject Monster(int flag, Spot at, params Foe[] foes) =>
        Trigger(at, MonsterRadius, NewFight(flag, foes))
            .Holding([.. Muster(at, foes), FoeTag(foes[0]).At(0, NameHeight + (foes.Length > 1 ? 0.3f : 0))]);

    /// <summary>The name and realm of an opponent, to hang over his head.</summary>
    public SceneObject FoeTag(Foe foe)
    {
        var name = Label("", BodySize, Color.Rgb(0xFFD2BE));
        var tag = NameTag(name).With(new OnStart(() => name.Value = Describe(foe)));
        // As the townspeople's names, it stays out of a scene of the story.
        return tag.With(new EveryFrame(() => tag.Alpha = Rpg.Story.isStorying ? 0 : 1));
    }

    /// <summary>A gang of a realm, which ambushes a hero who is not above it.</summary>
    public SceneObject Gang(int flag, Spot at, int realm, params Foe[] foes)
    {
        var (members, fight) = (Muster(at, foes), NewFight(flag, foes, onContact: false));
        return Trigger(at, AmbushRadius, fight, new BanditNpc
        {
            playerDataStore = Rpg.Store,
            storyEventManager = Rpg.Story,
            flowchart = Chart,
            Player = Hero,
            bigLevel = realm,
            npcs = members,
            triggerFight = fight,
            BanditNpcManager = Bandits,
        }).Holding(members);
    }

    /// <summary>Goods to be picked up. Those of flags 38 and 39 never grow back.</summary>
    public SceneObject Treasure(int flag, Spot at, Find look, string goodsId, int count)
    {
        var sparkle = Canvas.Flat("mark/sparkle").At(0.2f, 0.55f).Sorted(SortingLayer.Overlay);
        sparkle.FadeTo(0, 0.6f + random.NextSingle() / 2).Eased(Ease.InOut).Loop(thereAndBack: true);
        var spot = new Treasure
        {
            treasureManager = Treasures,
            currentTreasureId = goodsId,
            currentTreasureNum = count,
            treasureActiveFlag = flag,
        };
        var picture = Canvas.Upright($"treasure/{look}".ToLowerInvariant()).Sorted(SortingLayer.Npc, Depth.OrderAt(at.Y));
        return Trigger(at, TreasureRadius, spot).Holding(picture, sparkle);
    }

    /// <summary>A fight that is not yet in the scene. One that does not start on contact waits for a block to start it.</summary>
    public TriggerFight NewFight(int flag, Foe[] foes, bool onContact = true) => new()
    {
        playerDataStore = Rpg.Store,
        Foes = foes,
        enemyActiveFlag = flag,
        noTrigger = !onContact,
        skill = WorldEffects.Clash,
    };

    private List<SceneObject> Muster(Spot at, Foe[] foes)
    {
        var facing = random.Next(2) == 0 ? Direction.Left : Direction.Right;
        return [.. foes.Zip(Ranks, (foe, rank) => Actor(OpponentLooks.Of(int.Parse(foe.monsterFigure)), at, facing).At(rank))];
    }

    private string Describe(Foe foe)
    {
        var row = Rpg.Opponents.npcDataMap[foe.monsterFigure][foe.monsterIdex];
        return $"{row.name}·{row.jingjie}";
    }

    private void PickUp()
    {
        Stage.Play("reward");
        Treasures.GetTreasure();
    }
}
