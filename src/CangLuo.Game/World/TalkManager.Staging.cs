using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.World;

/// <summary>The templates of the effects that scenes are staged with.</summary>
/// <param name="LiaoTian">聊天: the chat bubble.</param>
/// <param name="GanTan">感叹: the exclamation mark.</param>
/// <param name="ShunYi">瞬移: the flash-step.</param>
/// <param name="ZhanDou">战斗: the clash that opens a battle.</param>
public sealed record StageEffects(
    Func<SceneObject> LiaoTian, Func<SceneObject> GanTan, Func<SceneObject> ShunYi, Func<SceneObject> ZhanDou);

// Staging scenes, and leaving for a battle or another place.
public sealed partial class TalkManager
{
    /// <summary>How long the clash plays before the battle's fade begins.</summary>
    public const float ClashSeconds = 0.8f;

    private const float SaluteSeconds = 1, BlackSeconds = 2, MeetingSeconds = 3;

    /// <summary>Dialogue fills only so many of the battle's places.</summary>
    private const int DialogueOpponents = 3;

    /// <summary>A quick reader starts the next pan before this one is over, and the next must win.</summary>
    private Tween? pan;

    public required StageEffects Effects { get; init; }

    private static SceneObject Camera => Scene.Active.Camera;

    private SceneObject player => Controls?.playControl ?? throw new InvalidOperationException("The hero is not in this scene.");

    public static int getHorizontal(Direction dir) => (int)dir.Vector.X;

    public static int getVertical(Direction dir) => (int)dir.Vector.Y;

    public void DisplayLiaoTian(SceneObject obj) => Stagecraft.Spawn(Effects.LiaoTian, obj.Position);

    public void DisplayGanTan(SceneObject obj) => Stagecraft.Exclaim(Effects.GanTan, obj);

    public void DisplayShunYi(SceneObject obj) => Stagecraft.Flash(Effects.ShunYi, obj.Position);

    public void SitStart(SceneObject npc) => npc.Get<Animator>().SetBool(Gait.Sit, true);

    public void SitEnd(SceneObject npc) => npc.Get<Animator>().SetBool(Gait.Sit, false);

    public void SaluteStart(SceneObject npc) => npc.Get<Animator>().SetBool(Gait.Salute, true);

    public void SaluteEnd(SceneObject npc) => npc.Get<Animator>().SetBool(Gait.Salute, false);

    public void Salute(SceneObject npc)
    {
        SaluteStart(npc);
        npc.After(SaluteSeconds, () => SaluteEnd(npc));
    }

    public void ChangeDir(SceneObject npc, float horizontal, float vertical) =>
        GaitOf(npc).Face(npc.Get<Animator>(), new Vector2(horizontal, vertical));

    public void ChangeDir(SceneObject npc, Direction dir) => ChangeDir(npc, getHorizontal(dir), getVertical(dir));

    public void NpcRun(SceneObject npc, float horizontal, float vertical, float speed)
    {
        ChangeDir(npc, horizontal, vertical);
        npc.Get<Animator>().SetFloat(GaitOf(npc).Speed, speed);
    }

    public void MoveCameraOnTime(Vector2 position)
    {
        pan?.Kill();
        Camera.Position = position;
    }

    public void MoveCamera(Vector2 position, float moveTime)
    {
        pan?.Kill();
        pan = Camera.MoveTo(position, moveTime).Eased(Ease.InOut);
    }

    public void MoveNpcOnTime(SceneObject npc, Vector2 target) => npc.Position = target;

    public void MoveNpc(SceneObject npc, Vector2 target, float moveTime) => npc.MoveTo(target, moveTime).Eased(Ease.Linear);

    public void BlackScreen() => FadeInOut.Instance.EndAndStart(null);

    /// <summary>Gathers the hero and two others behind a black cut, then runs a block.</summary>
    public void MeetXYG(
        Flowchart flowchart, SceneObject npc1, SceneObject npc2, Vector2 playerPosition, Vector2 npc1Position,
        Vector2 npc2Position, Direction playerDir, Direction npc1Dir, Direction npc2Dir, string blockName)
    {
        BlackScreen();
        this.After(BlackSeconds, () =>
        {
            Place(npc1, npc1Position, npc1Dir);
            Place(npc2, npc2Position, npc2Dir);
            Place(player, playerPosition, playerDir);
        });
        this.After(MeetingSeconds, () => flowchart.ExecuteBlock(blockName));

        void Place(SceneObject figure, Vector2 position, Direction dir)
        {
            figure.SetActive(true);
            figure.Position = position;
            ChangeDir(figure, dir);
        }
    }

    /// <summary>Says how the hero faces in the next scene; with no direction, as he faces now.</summary>
    public void SetPlayerDirInPlayerPrefs(Direction dir)
    {
        var facing = dir <= Direction.None ? Gait.Hero.FacingOf(player.Get<Animator>()) : dir.Vector;
        Prefs.SetFloat(PLAYER_DIR_H, facing.X);
        Prefs.SetFloat(PLAYER_DIR_V, facing.Y);
    }

    public void SetFigureAndIndex(string monsterFigure, int monsterIdex, string key1, string key2) =>
        HandOff.WriteOpponent((key1, key2), monsterFigure, monsterIdex);

    /// <summary>Names opponent 1, 2 or 3 of the next battle.</summary>
    public void SetPlayerPrefsFigure(int index, string monsterFigure, int monsterIdex)
    {
        if (index is >= 1 and <= DialogueOpponents)
            HandOff.WriteOpponent(HandOff.OpponentKeys[index - 1], monsterFigure, monsterIdex);
    }

    /// <summary>Empties the battle's places beyond so many opponents; the first always stays.</summary>
    public void ClearPlayerPrefsFigure(int enemyNum)
    {
        foreach (var (figure, _) in HandOff.OpponentKeys.Skip(Math.Max(1, enemyNum)))
            Prefs.DeleteKey(figure);
    }

    /// <summary>Leaves for a battle against the opponents that the block has named.</summary>
    public void EntterBattle(Vector2 playerNextPosition, int enemyNum, SceneObject? enemy = null)
    {
        ClearPlayerPrefsFigure(enemyNum);
        Stagecraft.Spawn(Effects.ZhanDou, (player.Position + (enemy ?? player).Position) / 2);
        HandOff.WriteBattle(Save, playerNextPosition);
        this.After(ClashSeconds, HandOff.FadeToBattle);
    }

    /// <summary>Leaves for another scene, where the hero appears at that scene's own starting point.</summary>
    public void EntterNextScence(ScenesEnum nextScence)
    {
        HandOff.WriteRecordAndClock(Save);
        FadeInOut.Instance.EndScene((int)nextScence);
    }

    private Gait GaitOf(SceneObject figure) => figure == Controls?.playControl.Object ? Gait.Hero : Gait.Npc;
}
