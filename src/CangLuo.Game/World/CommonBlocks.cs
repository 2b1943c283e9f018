namespace CangLuo.Game.World;

/// <summary>The names of the blocks that the world's rules run on a scene's common flowchart.</summary>
public static class CommonBlocks
{
    /// <summary>The variable that both message blocks show.</summary>
    public const string TipMsg = "tipMsg";

    /// <summary>A message inside an ongoing panel.</summary>
    public const string Message = "系统提示";

    /// <summary>A message that ends the talk.</summary>
    public const string ClosingMessage = "系统提示后结束";

    public const string Rest = "在家休息";
    public const string ConfirmLoad = "读取存档";
}
