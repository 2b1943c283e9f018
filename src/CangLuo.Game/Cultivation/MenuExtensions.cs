using CangLuo.Game.World;

namespace CangLuo.Game.Cultivation;

/// <summary>Small steps that most panels of the menu take.</summary>
public static class MenuExtensions
{
    extension(Flowchart flowchart)
    {
        /// <summary>A modal message inside a panel that stays in use.</summary>
        public void Tell(string message) => flowchart.Tell(message, CommonBlocks.Message);

        /// <summary>A modal message that ends talk mode.</summary>
        public void TellAndEnd(string message) => flowchart.Tell(message, CommonBlocks.ClosingMessage);

        public void Tell(string message, string block) => TalkManager.Instance.ShowMessage(flowchart, message, block);
    }

    extension<TRow>(Dictionary<string, TRow> rows) where TRow : INode
    {
        public void ClearAndDestroyObjMap()
        {
            foreach (var row in rows.Values)
                row.Object.Destroy();
            rows.Clear();
        }
    }

    /// <summary>Marks a shortfall.</summary>
    public static string RedIf(this string text, bool isShort) => isShort ? $"<color=#B5432E>{text}</color>" : text;

    public static void SetValue(this Text text, int value) => text.Value = $"{value}";

    public static void SetBar(this BarController bar, int value, int valueMax)
    {
        (bar.value, bar.valueMax) = (value, valueMax);
        bar.Show();
    }
}
