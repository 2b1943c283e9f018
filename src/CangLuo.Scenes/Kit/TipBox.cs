namespace CangLuo.Scenes.Kit;

/// <summary>
/// The look of the <see cref="Tip"/>: a banner that takes no clicks and goes when there has been time to read it.
/// </summary>
internal static class TipBox
{
    private const float ShortestStay = 1.6f, SecondsPerCharacter = 0.09f;

    public static Tip Build()
    {
        var message = Paragraph("", 40, Palette.Paper).Centered();
        var box = Panel("img/kit/tip", 48, message).Wide(936).Padded(72, 36).At(0, 420).Hidden();
        var tip = new Tip { DescText = message, obj = box }.Holding(box);
        Tween? closing = null;
        tip.Displayed += () =>
        {
            closing?.Kill();
            box.Alpha = 1;
            closing = box.FadeTo(0, 0.25f).Delay(ShortestStay + SecondsPerCharacter * message.Plain.Length)
                .OnComplete(() => box.SetActive(false));
        };
        return tip;
    }
}
