using CangLuo.Game.CardBattle.Buffs;

namespace CangLuo.Game.CardBattle.Widgets;

/// <summary>A text that rises, lingers and fades away, and is then used again.</summary>
public sealed class FlyText
{
    private const float Rise = 50, RiseSeconds = 0.5f, LingerSeconds = 0.7f;

    private readonly Text text;
    private readonly Vector2 home;
    private Tween? flight;

    public FlyText(Text text)
    {
        (this.text, home) = (text, text.Object.Offset);
        text.Hidden();
    }

    public bool IsFlying => flight is { IsOver: false };

    /// <summary>Starts from home, also when it takes the text over from an earlier flight.</summary>
    public void Fly(string content)
    {
        flight?.Kill();
        text.Value = content;
        text.At(home).Object.Alpha = 0;
        text.Object.SetActive(true);
        flight = text.Sequence()
            .Append(text.ShiftTo(home + new Vector2(0, Rise), RiseSeconds)).Join(text.FadeTo(1, RiseSeconds))
            .Wait(LingerSeconds)
            .Append(text.ShiftTo(home + new Vector2(0, 2 * Rise), RiseSeconds)).Join(text.FadeTo(0, RiseSeconds))
            .OnComplete(() => text.At(home).Hidden());
    }
}

/// <summary>The floating texts of one fighter: plain ones, poison's and the seal's, each taken in turn from its pool.</summary>
public sealed class FlyTextController : Component
{
    private static readonly Vector2[] offset = [new(-5, 0), new(-15, 5), new(5, 5), new(-25, 10), new(15, 15)];

    private readonly Queue<FlyText> flyTextArray = new(), flyTextArray2 = new(), flyTextArray3 = new();

    public required Func<Text> flyTextPrefab { get; init; }

    /// <summary>Makes a text for poison.</summary>
    public Func<Text>? flyTextPrefab2 { get; init; }

    /// <summary>Makes a text for the seal.</summary>
    public Func<Text>? flyTextPrefab3 { get; init; }

    public void FlyQiXueMinus(int value, string? desc)
    {
        var pool = desc switch
        {
            BuffManager.imageNameZhongDu => flyTextArray2,
            BuffManager.imageNameFengJin => flyTextArray3,
            _ => flyTextArray,
        };
        FlyNext(pool, desc ?? $"-{value}");
    }

    public void FlyFaLiDesc(string? desc)
    {
        if (desc is not null)
            FlyNext(flyTextArray, desc);
    }

    protected override void Start()
    {
        Fill(flyTextArray, flyTextPrefab, size: 5);
        Fill(flyTextArray2, flyTextPrefab2, size: 3);
        Fill(flyTextArray3, flyTextPrefab3, size: 3);
    }

    private static void FlyNext(Queue<FlyText> pool, string content)
    {
        if (!pool.TryDequeue(out var text))
            return;
        text.Fly(content);
        pool.Enqueue(text);
    }

    private void Fill(Queue<FlyText> pool, Func<Text>? template, int size)
    {
        for (var i = 0; i < size && template is not null; i++)
            pool.Enqueue(new FlyText(Object.AddChild(template().At(offset[i]))));
    }
}

/// <summary>The battle's message line. A message that comes while another flies is dropped.</summary>
public sealed class FlyTextManager : MonoSingleton<FlyTextManager>
{
    public required FlyText flyText { get; init; }

    public bool Lock => flyText.IsFlying;

    public void FlyToText(string content)
    {
        if (!Lock)
            flyText.Fly(content);
    }
}
