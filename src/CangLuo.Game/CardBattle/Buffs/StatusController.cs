namespace CangLuo.Game.CardBattle.Buffs;

/// <summary>One buff's icon. It describes the buff while the pointer rests on it.</summary>
public sealed class StatusController : Component, IHoverHandler
{
    private const float zoomSize = 1.2f, PulseSeconds = 0.3f;
    private const string filePath = "png/ui/battleStatus/content/";

    /// <summary>The buff's description.</summary>
    public string msgText = "";

    /// <summary>What swells.</summary>
    public required SceneObject obj { get; init; }

    /// <summary>Shows the stack.</summary>
    public required Text value { get; init; }

    public required Image content { get; init; }

    public int Stack
    {
        get;
        set => this.value.Value = $"{field = value}";
    }

    public void Grow(int stacks)
    {
        Stack += stacks;
        Scale();
    }

    /// <summary>A short pulse, unless the icon's grid is hidden.</summary>
    public void Scale()
    {
        if (obj.ActiveInScene)
            obj.Sequence().Append(obj.ScaleTo(zoomSize, PulseSeconds)).Append(obj.ScaleTo(1, PulseSeconds));
    }

    public void SetImage(string fileName) => content.Sprite = Sprite.Load(filePath + fileName) ?? content.Sprite;

    public void OnPointerEnter(PointerEvent pointer)
    {
        obj.Scaled(zoomSize);
        BattleManager.Instance.ControlMsgTextActive(true, msgText);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        obj.Scaled(1);
        BattleManager.InstanceOrNull?.ControlMsgTextActive(false, null);
    }
}

/// <summary>The box that shows a buff's description.</summary>
public sealed class StatusMsgController : MonoSingleton<StatusMsgController>
{
    public required Text text { get; init; }

    public void SetText(string msg) => text.Value = msg;
}
