namespace CangLuo.Game.World.Tasks;

/// <summary>The names and texts of the story's tasks.</summary>
public static class TaskContent
{
    public const int MainType = 0, SideType = 1;

    public const string B_TASK_N_1 = "韩子擅委托", B_TASK_C_1 = "帮韩子擅收集布阵材料，西王玉*60。";

    /// <summary>The main task of that number, from 1 to 14.</summary>
    public static (string Name, string Content)? Main(int id) => id switch
    {
        1 => ("前往岚汐城", "下山后往东前往岚汐城的烟雨楼，找到辛家当代家主。"),
        2 => ("恢复修为", "借助辛家的资源，恢复自身修为。(前往房风山击杀异兽获得灵韵，将灵韵转为真元后进行境界突破)"),
        3 => ("珦云阁委托", "通过岚汐府传送阵抵达房风山后，往东方向，找到珦云阁修士驻地，进入洞穴法阵内找寻火龙草。"),
        4 => ("探查妖族", "北方有妖气聚集，过去探查一番。"),
        5 or 8 => ("提高修为", "借助辛家的资源，恢复自身修为。"),
        6 => ("见梁师兄", "到岚汐城外见梁师兄。"),
        7 => ("宗门任务", "为宗门筹集物资，紫银矿*200，山神石*120。备齐后到烟雨楼使用宗门传信符。"),
        9 => ("前往白獠王领地", "到房风山第一次遇见妖族的地方使用妖族令牌。"),
        10 => ("回去找辛无晦", "回岚汐城找辛无晦，让其安排辛家与贺家一起前往采矿地点。"),
        11 or 13 => ("提高修为", "提高自身修为。"),
        12 => ("魔门遗迹", "前往福舟群岛，与慕容季一起前往遗迹。可通过岚汐府的传送阵抵达福舟群岛。"),
        14 => ("朚都山古墓", "前往朚都山，与慕容季一起探查古墓。"),
        _ => null,
    };
}
