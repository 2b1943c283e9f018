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
    /// A tip belongs to the dialog in front when it is shown, or to the screen under them all. When another dialog comes
    /// to the front, the tip goes, so that it does not lie over a dialog that it says nothing about.
    /// </summary>
    private sealed class MakesWayForTheNextDialog : Component
    {
        private SceneObject? owner;
        private bool seen, leaving;

        public Action Leave { get; set; } = () => { };

        public void Restart() => (seen, leaving) = (false, false);

        // After the frame's clicks and updates, so that a dialog opened with the tip counts as its own.
        protected override void LateUpdate()
        {
            var front = Stage.Current.Dialogs.Children.LastOrDefault(dialog => dialog.ActiveSelf);
            if (!seen)
                (owner, seen) = (front, true);
            else if (front is not null && front != owner && !leaving)
            {
                leaving = true;
                Leave();
            }
        }
    }
}
