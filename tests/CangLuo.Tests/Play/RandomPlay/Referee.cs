using System.Text.RegularExpressions;
using CangLuo.Game.Alliance;
using CangLuo.Game.CardBattle;
using CangLuo.Game.FormationBattle;
using CangLuo.Game.World;

namespace CangLuo.Tests.Play.RandomPlay;

/// <summary>
/// Judges the game between the random player's actions: its texts, its record, and that there is always a way back to
/// rest, which is a bright screen without a dialog on which the player can go on. Logged errors are the driver's to catch.
/// </summary>
public sealed partial class Referee(TestGame game)
{
    /// <summary>How many actions the player has to find his way back.</summary>
    private const int Patience = 3000;

    /// <summary>The longest that the game may be busy by itself. A frozen battle is a fault even if it can be fled.</summary>
    private const float LongestWait = 90;

    private readonly HashSet<(string Text, Vector2 Room)> read = [];
    private Scene? scene;
    private QovPlayerDataStore? alliance;
    private PlayerDataStore? hero;
    private TalkManager? talk;
    private QovBattleManager? formationBattle;
    private BattleUsePanelDisplay? talismans;
    private CardEffectManager? cardBattle;
    private MouseMove? cameraDrag;
    private DialogueView? dialogue;

    /// <summary>The hero's controls, in a scene where he walks.</summary>
    public HeroControls? Controls => talk?.Controls;

    /// <summary>The actions since the game was last at rest.</summary>
    public int Restless { get; private set; }

    /// <summary>For how long the game has been away from rest without a dialog or a line that waits for the player.</summary>
    public float BusySeconds { get; private set; }

    public bool IsAsked => dialogue?.Current is not null;

    public bool IsBusy => !IsAsked && !ShowsDialog && Unrest is not null;

    /// <summary>The talismans' sheet holds the battle up as a dialog does, though it leaves the field in view.</summary>
    private bool ShowsDialog => Sight.FrontDialog is not null || talismans is { panel.ActiveInScene: true };

    private bool IsInTalkOrStory => talk!.isTalking || StoryEventManager.InstanceOrNull is { isStorying: true };

    /// <summary>What keeps the game from rest, if anything.</summary>
    private string? Unrest =>
        !FadeInOut.Instance.IsClear ? "the screen stays dark"
        : IsAsked ? "the dialogue does not end"
        : ShowsDialog ? "a dialog cannot be left"
        : cameraDrag is { moveLock: true } && formationBattle is null ? "the view cannot be dragged"
        : formationBattle is not (null or { canSpeedRun: true, onEdit: false, onUsePanel: false, onLeavePanel: false })
            ? "the battle stands still"
        : cardBattle is not (null or { IsDecided: false, IsIdle: true, currentUser: Card.PlayerUser })
            ? "the hero's turn does not come"
        : Controls is { } controls ? UnrestOf(controls)
        : null;

    /// <summary>For every frame, since rest may last no longer.</summary>
    public void Glance()
    {
        if (scene != Scene.Active)
            EnterScene();
        if (Unrest is not { } unrest)
            (Restless, BusySeconds) = (0, 0);
        else if (IsAsked)
            BusySeconds = 0;
        else if (!ShowsDialog && (BusySeconds += game.FrameSeconds) > LongestWait)
            throw game.Failure($"After {LongestWait} s {unrest}.");
    }

    public void Check()
    {
        Glance();
        if (Unrest is { } unrest && ++Restless > Patience)
            throw game.Failure($"No way out of \"{Sight.TitleOf(Sight.FrontDialog)}\": {unrest}.");
        ReadTexts();
        var fault = Ledgers.FaultIn(alliance?.playerDataDTO) ?? Ledgers.FaultIn(hero?.playerDataDTO)
            ?? FaultInFormationBattle() ?? FaultInCardBattle() ?? FaultInWorld();
        if (fault is not null)
            throw game.Failure(fault);
    }

    private string? FaultInFormationBattle() =>
        Ledgers.First(formationBattle?.combatunitDataList.Where(unit => unit.IsLivingSlot), unit =>
            Ledgers.Outside("a unit's health", unit.totalQiXue, unit.totalQiXueMax)
            ?? Ledgers.Outside("a unit's members", unit.qixueController.currentNum, unit.initNumber));

    private string? FaultInCardBattle() =>
        Ledgers.First(cardBattle is null ? null : Fighter.StandingOpponents.Append(Fighter.Hero), fighter =>
            Ledgers.Outside("a fighter's health", fighter.Health.qixue, fighter.Health.maxQixue)
            ?? Ledgers.Outside("a fighter's mana", fighter.Mana.fali));

    private string? UnrestOf(HeroControls controls) =>
        !controls.playerJoystick.ActiveSelf || controls.menuButton is { ActiveSelf: false } ? "the controls are not given back"
        : IsInTalkOrStory ? "a talk or a story never ends"
        : !controls.cameraControl.followPlayer ? "the camera has left the hero"
        : controls.playControl.Object is { ActiveInScene: false } or { Alpha: 0 } ? "the hero is not shown"
        : null;

    private void EnterScene()
    {
        (scene, BusySeconds) = (Scene.Active, 0);
        var components = Scene.FindAll<Component>(includeHidden: true).Where(component => component is not Graphic).ToList();
        (alliance, hero) = (One<QovPlayerDataStore>(), One<PlayerDataStore>());
        (talk, dialogue, talismans) = (One<TalkManager>(), One<DialogueView>(), One<BattleUsePanelDisplay>());
        (formationBattle, cardBattle, cameraDrag) = (One<QovBattleManager>(), One<CardEffectManager>(), One<MouseMove>());
        scenery = [.. components.OfType<Collider>().Where(collider => collider.Object.TryGet<Body>() is null)];

        T? One<T>() => components.OfType<T>().FirstOrDefault();
    }

    private void ReadTexts()
    {
        foreach (var shown in game.Engine.Compose().Objects)
        {
            if (shown.Object.TryGet<Text>() is not { } text || !read.Add((text.Value, shown.Area.Size)))
                continue;
            game.Read(text, "random play");
            if (Garbled().IsMatch(text.Plain))
                throw game.Failure($"\"{text.Plain}\" is garbled.");
            if (SpillsOutOf(text.Object) is { } frame)
                throw game.Failure($"\"{text.Plain}\" of {text.Object.Size} spills out of its frame of {frame.Size}.");
        }
    }

    /// <summary>A text that takes its size from its words always fits itself, but may burst the panel around it.</summary>
    private static SceneObject? SpillsOutOf(SceneObject text)
    {
        var frame = text;
        do
        {
            if (frame.Box.Floats || frame.Offset != default || frame.Parent?.BoxIfAny is null or { Clips: true })
                return null;
            frame = frame.Parent;
        }
        while (frame.TryGet<Image>() is null);
        if (!Matrix3x2.Invert(frame.Matrix, out var intoFrame))
            return null;
        var (words, room) = (AreaOf(text).Transformed(text.Matrix * intoFrame), AreaOf(frame).Grown(2));
        return room.Contains(words.Min) && room.Contains(words.Max) ? null : frame;

        static Rect AreaOf(SceneObject node) =>
            new(-node.Box.Pivot * node.Size, (Vector2.One - node.Box.Pivot) * node.Size);
    }

    // Arithmetic gone wrong, a tag or a placeholder that nothing took up, and a type's name in place of its value.
    [GeneratedRegex(@"NaN|Infinity|\dE[+-]\d|\d\.\d{5}|^-\d+[人/]|[-+x×*/：]-\d|21474836|"
        + @"</?[a-z]+[=>]|[{}]|System\.|CangLuo\.")]
    private static partial Regex Garbled();
}
