/*
 * Rebuilds the task list on screen from the saved record: Refresh drops the old rows, then adds a
 * TaskDisplay for each task and has it show its texts. The sort key is false for main tasks, and
 * false sorts before true, so they come first.
 */
using CangLuo.Game.Cultivation;

namespace CangLuo.Game.World.Tasks;

/// <summary>The task list: the main story first, then the rest.</summary>
public sealed class LoadTaskPanel : RecordKeeper<LoadTaskPanel>
{
    private readonly Dictionary<string, TaskDisplay> ObjMap = [];

    /// <summary>The parent of the rows.</summary>
    public required SceneObject Inventory { get; init; }

    public required Func<TaskDisplay> ItemPrefab { get; init; }

    public void Refresh()
    {
        ObjMap.ClearAndDestroyObjMap();
        foreach (var (key, task) in Record.task.OrderBy(entry => entry.Value.type != TaskContent.MainType))
            (ObjMap[key] = Inventory.AddChild(ItemPrefab())).Show(task);
        // TalkManager raises this flag whenever it adds or removes a task; the rows now match the
        // record.
        MenuController.Instance.needRefreshTaskPanel = false;
    }
}

/// <summary>One row of the task list.</summary>
public sealed class TaskDisplay : Component
{
    public required Text type { get; init; }

    public required Text taskName { get; init; }

    public required Text content { get; init; }

    public void Show(Task task)
    {
        type.Value = task.type == TaskContent.MainType ? "主线" : "支线";
        taskName.Value = task.name;
        content.Value = task.content;
    }
}
