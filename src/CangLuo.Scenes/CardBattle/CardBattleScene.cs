/*
 * Assembles the card battle from its parts and passes them to the managers that run it. Build
 * first runs the constructor, which makes the arena, the figures, their statuses and the hero's
 * tray, and then Wire, which makes the managers that refer to them. The managers share the same
 * objects and not copies: the tray, the opponents' controllers and the buff grids each serve more
 * than one part. The gear goes in near the end because it carries the bootstrap that starts the
 * battle.
 */
using CangLuo.Game.CardBattle;
using CangLuo.Game.CardBattle.Buffs;
using CangLuo.Game.CardBattle.Gear;
using CangLuo.Game.CardBattle.Widgets;
using CangLuo.Scenes.Effects;
using CangLuo.Scenes.Menus;
using CangLuo.Scenes.Story;
using CangLuo.Scenes.World;

namespace CangLuo.Scenes.CardBattle;

/// <summary>The card battle: the arena, the hero's tray and the managers, wired together.</summary>
public sealed class CardBattleScene
{
    private const float FallenAlpha = 0.35f, FallSeconds = 1;

    private readonly RolePlayingScene rpg;
    private readonly RolePlayingMenus menus;
    /// <summary>
    /// Shared by the opponents' statuses, the tray and the callouts. It is handed out in the
    /// constructor but joins the Hud in Wire, after the statuses.
    /// </summary>
    private readonly SceneObject floatingTexts = Group("FloatingTexts");
    private readonly BattleInfo info;
    private readonly HeroTray tray;
    private readonly List<EnemyController> opponents;
    /// <summary>
    /// One grid for each opponent, looked up by slot, so Fighter.Opponents must run in slot order.
    /// The same list goes to the BuffManager, which is how its icons land in the grids shown in the
    /// statuses.
    /// </summary>
    private readonly List<SceneObject> buffGrids = [.. Fighter.Opponents.Select(_ => Row().Spaced(0).Justified(Align.End))];
    private readonly List<SceneObject> opponentStatuses;

    private CardBattleScene(Scene scene)
    {
        // Must come first, since Hud reads from it. Likewise the info box has to exist before the
        // opponents' figures, which take it as an argument.
        rpg = new RolePlayingScene(scene, music: "duel");
        menus = new RolePlayingMenus(rpg);
        Arena.Build(rpg);
        info = Callouts.InfoBox();
        opponents = [.. Fighter.Opponents.Select(opponent => FighterFigure.Opponent(opponent, info))];
        opponentStatuses = [.. Fighter.Opponents.Select(it => Gauges.OpponentStatus(it, buffGrids[it.Slot], floatingTexts))];
        Hud.Holding(opponentStatuses);
        tray = new HeroTray(Hud, floatingTexts);
    }

    private SceneObject Hud => rpg.Stage.Hud;

    public static void Build(Scene scene) => new CardBattleScene(scene).Wire();

    private void Wire()
    {
        // Built this early because both the victory dialog and the defeat handler need the deck
        // button.
        var deckButton = AddTopBar();
        var buffDescription = Callouts.BuffDescription();
        Hud.Holding(floatingTexts, Callouts.MessageLine(), info, buffDescription);

        var battle = NewBattle(buffDescription);
        var buffs = new BuffManager
        {
            StatusPrefab = Gauges.BuffIcon,
            PlayerStatusGrid = tray.BuffGrid,
            EnemyStatusGrids = buffGrids,
        };
        var combat = NewCombat(VictoryDialog.Build(rpg, tray.EndTurnButton, deckButton), deckButton);
        rpg.Scene.World
            .Holding(battle, combat, buffs, combat.Player, Callouts.TargetRing())
            .Holding(combat.Enemys)
            .Holding(CardEffects.All(rpg.Scene.Add(new AudioSource())));
        // The battle manager stands last in the list, after the data stores that it also refers
        // to.
        AddGear(new Bootstrap { objList = [rpg.Goods, rpg.Techniques, rpg.Cards, rpg.Opponents, rpg.Store, battle] });
        BattleStory.Stage(rpg, menus);
    }

    /// <summary>
    /// The opponents' controllers and their statuses both follow the order of Fighter.Opponents, so
    /// one index means the same opponent in either list.
    /// </summary>
    private BattleManager NewBattle(StatusMsgController buffDescription) => new()
    {
        goodsStore = rpg.Goods,
        shentongStore = rpg.Cards,
        npcDataStore = rpg.Opponents,
        playerDataStore = rpg.Store,
        EndTurnButton = tray.EndTurnButton,
        enemyControllers = opponents,
        PlayerHand = tray.HandRow,
        PlayerCards = tray.Flights,
        CardPrefab = Hand.NewCard,
        playerDownStatusObj = tray.Status,
        enemyDownStatusObj = opponentStatuses,
        MsgText = buffDescription,
        BaoqI = Spells.Gathering(Element.Shield, "spark", 70),
    };

    private CardEffectManager NewCombat(LoadVictoryPanel victoryPanel, SceneObject deckButton)
    {
        var combat = new CardEffectManager
        {
            Player = FighterFigure.Hero(info),
            Enemys = [.. opponents.Select(opponent => opponent.Object)],
            victoryPanel = victoryPanel,
            strike1 = Spells.HitSpark(),
            audioSource = rpg.Scene.Add(new AudioSource()),
            soundEffect = AudioClip.Load("hit"),
        };
        combat.CardStarted += card => Callouts.Announce(card, floatingTexts);
        // Switches off the three controls through which the player could still act; the help
        // button stays. The hero is faded to 0.35 over a second and remains in the scene.
        combat.Lost += () =>
        {
            Callouts.AnnounceDefeat(floatingTexts);
            // The fight is over: nothing is left to play or end, and the hero sinks as a fallen opponent would.
            foreach (var control in new[] { tray.EndTurnButton, tray.HandRow, deckButton })
                control.SetActive(false);
            combat.Player.FadeTo(FallenAlpha, FallSeconds);
        };
        return combat;
    }

    /// <summary>Treasures and techniques. The last treasure to register shows the bootstrap, and the battle starts.</summary>
    private void AddGear(Bootstrap bootstrap)
    {
        // FabaTotal is taken from this array's length, 6 here. A treasure added to the array is
        // therefore counted, while one held elsewhere would not be, and the start of the battle
        // depends on that count.
        SceneObject[] treasures = [new Fabao18(), new Fabao21(), new Fabao22(), new Fabao58(), new Fabao59(), new Fabao60()];
        // The manager is held ahead of the treasures, and the bootstrap goes in last and hidden,
        // so it waits until the treasures have registered.
        rpg.Scene.World
            .Holding(new GongfaManager { gongfaStore = rpg.Techniques, playerDataStore = rpg.Store })
            .Holding(new Gongfa1(), new Gongfa2(), new Gongfa3(), new Gongfa4())
            .Holding(new Gongfa5(), new Gongfa6(), new Gongfa7(), new Gongfa8())
            .Holding(new FabaoManager
            {
                goodsStore = rpg.Goods,
                playerDataStore = rpg.Store,
                FabaTotal = treasures.Length,
                Bootstrap = bootstrap,
            })
            .Holding(treasures)
            .Holding(bootstrap.Hidden());
    }

    /// <returns>The deck button.</returns>
    private SceneObject AddTopBar()
    {
        var deck = Medallion("png/ui/menu/deck", "卡组", menus.Controller.DisplayShentongPanelWhenBattle);
        var help = Medallion("png/ui/menu/help", "指点", menus.Help.Display);
        Hud.Holding(
            rpg.ClockFace().Anchored(Side.TopLeft, Margin, -Margin),
            Row(deck, help).Anchored(Side.TopRight, -Margin, -Margin));
        // Returned so that the end of the fight can take it away; the help button needs no such
        // handle.
        return deck;
    }
}
