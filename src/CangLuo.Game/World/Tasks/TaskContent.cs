/*
 * Holds the fixed names and texts of story tasks and looks up main tasks by number.
 * TalkManager.UpdateMainTask adds the task that Main returns and removes the one numbered before
 * it, while the side task is read directly from its constants. The record is keyed by name, so a
 * name here is also an identity.
 */
using System.Collections.Immutable;

namespace CangLuo.Game.World.Tasks;

/// <summary>The names and texts of the story's tasks.</summary>
public static class TaskContent
{
    public const int MainType = 0, SideType = 1;

    public const string B_TASK_N_1 = "韩子擅委托", B_TASK_C_1 = "帮韩子擅收集布阵材料，西王玉*60。";

    public const string TASK_N_1 = "前往岚汐城", TASK_C_1 = "下山后往东前往岚汐城的烟雨楼，找到辛家当代家主。";
    public const string TASK_N_2 = "恢复修为", TASK_C_2 = "借助辛家的资源，恢复自身修为。(前往房风山击杀异兽获得灵韵，将灵韵转为真元后进行境界突破)";
    public const string TASK_N_3 = "珦云阁委托", TASK_C_3 = "通过岚汐府传送阵抵达房风山后，往东方向，找到珦云阁修士驻地，进入洞穴法阵内找寻火龙草。";
    public const string TASK_N_4 = "探查妖族", TASK_C_4 = "北方有妖气聚集，过去探查一番。";
    public const string TASK_N_5 = "提高修为", TASK_C_5 = "借助辛家的资源，恢复自身修为。";
    public const string TASK_N_6 = "见梁师兄", TASK_C_6 = "到岚汐城外见梁师兄。";
    public const string TASK_N_7 = "宗门任务", TASK_C_7 = "为宗门筹集物资，紫银矿*200，山神石*120。备齐后到烟雨楼使用宗门传信符。";
    /// <summary>
    /// Tasks 5, 8, 11 and 13 share one name, which works because no two are neighbours.
    /// UpdateMainTask(8) adds this name and then removes that of task 7; if both had the same name,
    /// the new task would be removed at once.
    /// </summary>
    public const string TASK_N_8 = TASK_N_5, TASK_C_8 = TASK_C_5;
    public const string TASK_N_9 = "前往白獠王领地", TASK_C_9 = "到房风山第一次遇见妖族的地方使用妖族令牌。";
    public const string TASK_N_10 = "回去找辛无晦", TASK_C_10 = "回岚汐城找辛无晦，让其安排辛家与贺家一起前往采矿地点。";
    public const string TASK_N_11 = TASK_N_5, TASK_C_11 = "提高自身修为。";
    public const string TASK_N_12 = "魔门遗迹", TASK_C_12 = "前往福舟群岛，与慕容季一起前往遗迹。可通过岚汐府的传送阵抵达福舟群岛。";
    public const string TASK_N_13 = TASK_N_5, TASK_C_13 = TASK_C_11;
    public const string TASK_N_14 = "朚都山古墓", TASK_C_14 = "前往朚都山，与慕容季一起探查古墓。";

    /// <summary>
    /// Position gives the number: task 1 sits at index 0, so inserting an entry renumbers those
    /// after it.
    /// </summary>
    private static readonly ImmutableArray<(string Name, string Content)> MainTasks =
    [
        (TASK_N_1, TASK_C_1), (TASK_N_2, TASK_C_2), (TASK_N_3, TASK_C_3), (TASK_N_4, TASK_C_4),
        (TASK_N_5, TASK_C_5), (TASK_N_6, TASK_C_6), (TASK_N_7, TASK_C_7), (TASK_N_8, TASK_C_8),
        (TASK_N_9, TASK_C_9), (TASK_N_10, TASK_C_10), (TASK_N_11, TASK_C_11), (TASK_N_12, TASK_C_12),
        (TASK_N_13, TASK_C_13), (TASK_N_14, TASK_C_14),
    ];

    /// <summary>The main task of that number, from 1 to 14.</summary>
    public static (string Name, string Content)? Main(int id) => id >= 1 && id <= MainTasks.Length ? MainTasks[id - 1] : null;
}
