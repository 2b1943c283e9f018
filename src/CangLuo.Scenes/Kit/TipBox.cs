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
        var makingWay = new MakesWayForTheNextDialog();
        box.With(makingWay);
        Tween? closing = null;
        tip.Displayed += () =>
        {
            makingWay.Restart();
            FadeAfter(ShortestStay + SecondsPerCharacter * message.Plain.Length);
        };
        makingWay.Leave = () => FadeAfter(0);
        return tip;

        void FadeAfter(float seconds)
        {
            closing?.Kill();
            box.Alpha = 1;
            closing = box.FadeTo(0, 0.25f).Delay(seconds).OnComplete(() => box.SetActive(false));
        }
    }

    /// <summary>
    /// A tip belongs to the dialogs that are open when it is shown, or to the screen under them all. When a dialog opens
    /// after it, the tip goes, so that it does not lie over a dialog that it says nothing about. A dialog that closes
    /// takes nothing with it: the reason for a refusal stays over the dialog underneath.
    /// </summary>
    private sealed class MakesWayForTheNextDialog : Component
    {
        private readonly HashSet<SceneObject> owners = [];
        private bool seen, leaving;

        public Action Leave { get; set; } = () => { };

        public void Restart() => (seen, leaving) = (false, false);

        // After the frame's clicks and updates, so that a dialog opened with the tip counts as its own.
        protected override void LateUpdate()
        {
            var dialogs = Stage.Current.Dialogs.Children;
            if (!seen)
            {
                seen = true;
                owners.Clear();
                foreach (var dialog in dialogs)
                    if (dialog.ActiveSelf)
                        owners.Add(dialog);
            }
            else if (!leaving && dialogs.LastOrDefault(dialog => dialog.ActiveSelf) is { } front && !owners.Contains(front))
            {
                leaving = true;
                Leave();
            }
        }
    }
}
