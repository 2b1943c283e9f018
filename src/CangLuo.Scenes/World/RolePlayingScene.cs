using CangLuo.Game.World;
using CangLuo.Game.World.Slots;

namespace CangLuo.Scenes.World;

/// <summary>
/// What every role-playing scene stands on: the tables, the save, the clock, talk and story mode, and the common flowchart.
/// Make it first: all that is added afterwards starts with the tables read and the save loaded.
/// </summary>
public sealed class RolePlayingScene
{
    public RolePlayingScene(Scene scene, string? music)
    {
        Scene = scene;
        Stage = Stage.Set(scene, Theme.Paper, music);
        Clock = new TimeControl { TimeText = Label("", HeadingSize, Palette.PaleGold) };
        Story = new StoryEventManager { Event = Events }.Hidden();
        Store = new PlayerDataStore { storyEventManager = Story, playerCharacter = "dud" };
        Positions = new PlayerPositionStore { timeControl = Clock };
        Talk = new TalkManager
        {
            playerDataStore = Store,
            goodsStore = Goods,
            powerStore = Powers,
            gongfaStore = Techniques,
            CommonFlowchart = Common,
            Effects = WorldEffects.All,
        };
        Stage.Fader.flowchart = Common;
        scene.World.Holding(
            Goods, Techniques, Cards, Opponents, Powers, Estates, Recipes, Merchants,
            Store, Positions, Clock, Talk, Story, Common, Events);
        AddCommonBlocks();
    }

    public Scene Scene { get; }

    public Stage Stage { get; }

    public GoodsStore Goods { get; } = new();

    public GongfaStore Techniques { get; } = new();

    public ShentongStore Cards { get; } = new();

    public NpcDataStore Opponents { get; } = new();

    public PowerStore Powers { get; } = new();

    public EstateStore Estates { get; } = new();

    public FormulaStore Recipes { get; } = new();

    public BusinessmanStore Merchants { get; } = new();

    public PlayerDataStore Store { get; }

    public PlayerPositionStore Positions { get; }

    /// <summary>Its text is on the screen only where the scene shows a <see cref="ClockFace"/>.</summary>
    public TimeControl Clock { get; }

    public TalkManager Talk { get; }

    public StoryEventManager Story { get; }

    /// <summary>The story's scripts go here. It is shown once the save is loaded and the hero placed.</summary>
    public SceneObject Events { get; } = new SceneObject("Event").Hidden();

    public Flowchart Common { get; } = new Flowchart().Named("Common");

    /// <summary>The loaded record. It is not there yet while the scene is being built.</summary>
    public PlayerDataDTO Save => Store.playerDataDTO;

    /// <summary>The hero as a speaker, with his realm as it was when the scene loaded.</summary>
    public Speaker Hero => Store.playerCharacter!;

    /// <summary>A further flowchart of this scene, with the two message blocks.</summary>
    public Flowchart NewFlowchart(string name) => AddMessageBlocks(Scene.Add(new Flowchart().Named(name)));

    /// <summary>The day and the double-hour under the sun or the moon, for a corner of the HUD.</summary>
    public SceneObject ClockFace()
    {
        var (sun, moon) = (Icon(64, "png/world/hud/sun"), Icon(64, "png/world/hud/moon"));
        var day = Label("", SmallSize, Palette.Mist);
        var shownDay = -1;
        return Plate(Stack(sun, moon), Clock.TimeText, day).With(new EveryFrame(() =>
        {
            var dark = SunControl.IsDarkAt(Clock.hour, Clock.seconds);
            sun.Object.SetActive(!dark);
            moon.Object.SetActive(dark);
            if (shownDay != Clock.day)
                day.Value = $"第{(shownDay = Clock.day) + 1}日";
        }));
    }

    private Flowchart AddMessageBlocks(Flowchart chart) => chart
        .Block(CommonBlocks.Message, ReadMessages)
        .Block(CommonBlocks.ClosingMessage, async say =>
        {
            await ReadMessages(say);
            Talk.TalkEnd();
        });

    // A message that comes while another is up finds its block busy, so the block looks for it before it ends.
    private static async Script ReadMessages(Say say)
    {
        for (string? shown = null; say.Chart.GetString(CommonBlocks.TipMsg) is var message && message != shown; shown = message)
            await say.Line(message);
    }

    private void AddCommonBlocks() => AddMessageBlocks(Common)
        .Block(CommonBlocks.Rest, async say =>
        {
            if (await say.Choose("榻上衾枕俱全。要歇息片刻，调养气血与心境吗？", "歇息", "再等等") == 0)
            {
                Talk.BlackScreen();
                await say.Until(() => Stage.Fader.IsClear);
                Talk.RecoverQiXueAndXinJing();
                Stage.Play("heal");
                await say.Line("一觉醒来，神完气足。气血与心境皆已恢复。");
            }
            Talk.TalkEnd();
        })
        .Block(CommonBlocks.ConfirmLoad, async say =>
        {
            if (await say.Choose("要读取这份存档吗？尚未保存的进度将会丢失。", "读取", "取消") == 0)
                Talk.LoadData();
        });
}
