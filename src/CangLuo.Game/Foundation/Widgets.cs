namespace CangLuo.Game.Foundation;

/// <summary>Enlarges another object while the pointer is over this one.</summary>
public sealed class ZoomButton : Component, IHoverHandler
{
    private const float zoomSize = 1.2f;

    public required SceneObject obj { get; init; }

    public void OnPointerEnter(PointerEvent pointer) => Zoom(zoomSize);

    public void OnPointerExit(PointerEvent pointer) => Zoom(1);

    private void Zoom(float scale)
    {
        if (obj.ActiveSelf)
            obj.Scale = new Vector2(scale);
    }
}

/// <summary>Enlarges its own object while the pointer is over it.</summary>
public sealed class ZoomUI : Component, IHoverHandler
{
    public float zoomSize = 1.2f;

    public void OnPointerEnter(PointerEvent pointer) => Object.Scale = new Vector2(zoomSize);

    public void OnPointerExit(PointerEvent pointer) => Object.Scale = Vector2.One;
}

/// <summary>A bar that shows a value against its maximum.</summary>
public sealed class BarController : Component
{
    public int value;
    public int valueMax;

    public required Image Bar { get; init; }

    public Text? valueText { get; init; }

    public Text? valueMaxText { get; init; }

    public void Show()
    {
        Bar.FillAmount = (float)value / valueMax;
        valueText?.Value = $"{value}";
        valueMaxText?.Value = $"{valueMax}";
    }
}

/// <summary>A count on the corner of a button, shown while it is above 0.</summary>
public sealed class CountBadge : Component
{
    public required Text Count { get; init; }

    public void Show(int count)
    {
        Object.SetActive(count > 0);
        Count.Value = $"{count}";
    }
}

/// <summary>A button that loads a scene at once, without the fader and without any hand-off.</summary>
public sealed class ChangeSence : Component
{
    public required Text buttonText { get; init; }

    public required string buttonString { get; init; }

    public required int secceIndex { get; init; }

    public void OnClick() => Scene.Load(secceIndex);

    protected override void Start() => buttonText.Value = buttonString;
}

/// <summary>Marks a scrolling grid. The layout sizes a grid to its cells, so there is no height left to set.</summary>
public sealed class GridLayout : Component
{
    public required ScrollView scrollRect { get; init; }

    public void SetGridHeight() { }
}

/// <summary>Marks a text's object and remembers it from its start.</summary>
public sealed class UITextControl : Component
{
    public SceneObject? UIText { get; private set; }

    protected override void Start() => UIText = Object;
}

/// <summary>A position set aside.</summary>
public sealed record TmpSaveData(Vector2 position);
