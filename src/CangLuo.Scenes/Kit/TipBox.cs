namespace CangLuo.Scenes.Kit;

/// <summary>
/// The look of the <see cref="Tip"/>: a banner that takes no clicks and goes when there has been time to read it.
/// </summary>
internal static class TipBox
{
    private const float ShortestStay = 1.6f, SecondsPerCharacter = 0.09f;

    /// <summary>Where a tip stands when no dialog is open: up from the middle of the screen.</summary>
    private static readonly Vector2 OverTheScreen = new(0, 420);

    public static Tip Build()
    {
        var message = Paragraph("", 40, Palette.Paper).Centered();
        var box = Panel("img/kit/tip", 48, message).Wide(936).Padded(72, 36).At(OverTheScreen).Hidden();
        var tip = new Tip { DescText = message, obj = box }.Holding(box);
        var dialogs = new AnswersTheDialogsUnderIt();
        box.With(dialogs);
        Tween? closing = null;
        tip.Displayed += () =>
        {
            dialogs.Restart();
            FadeAfter(ShortestStay + SecondsPerCharacter * message.Plain.Length);
        };
        dialogs.Leave = () => FadeAfter(0);
        // Every scene of both games has a tip, so the first scene of either tells of that game's damaged store.
        tip.With(new OnStart(DamageNotice.TellOfKeyValueStore));
        return tip;

        void FadeAfter(float seconds)
        {
            closing?.Kill();
            box.Alpha = 1;
            closing = box.FadeTo(0, 0.25f).Delay(seconds).OnComplete(() => box.SetActive(false));
        }
    }

    /// <summary>
    /// A tip belongs to the dialogs that are open when it is shown, or to the screen under them all. It stands beside the
    /// one of them in front, so that it hides nothing of it and reads with it. When a dialog opens after it, the tip goes,
    /// so that it does not lie over a dialog that it says nothing about. A dialog that closes takes nothing with it: the
    /// reason for a refusal stays beside the dialog underneath.
    /// </summary>
    private sealed class AnswersTheDialogsUnderIt : Component
    {
        // From the dialog's frame, and at the least from the screen's edge.
        private const float Gap = 12;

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
            if (leaving)
                return;
            if (Answered(dialogs)?.TryGet<ModalLayer>() is { } layer)
                Object.Position = Beside(layer.Frame);
            else
                Object.Offset = OverTheScreen;
        }

        /// <summary>The one in front of the open dialogs that the tip belongs to.</summary>
        // A loop rather than a query with a lambda, which would make garbage in every frame that a tip shows.
        private SceneObject? Answered(IReadOnlyList<SceneObject> dialogs)
        {
            for (var i = dialogs.Count - 1; i >= 0; i--)
            {
                if (dialogs[i].ActiveSelf && owners.Contains(dialogs[i]))
                    return dialogs[i];
            }
            return null;
        }

        /// <summary>
        /// Just below the frame; above it when there is no room below; with room on neither side, at the edge of the
        /// screen on the roomier side, where it covers the least of the frame's rim.
        /// </summary>
        private Vector2 Beside(Rect frame)
        {
            var (height, screen) = (Object.Size.Y, Screen.Height);
            var (below, above) = (frame.Min.Y, screen - frame.Max.Y);
            var middle = below >= height + 2 * Gap ? frame.Min.Y - Gap - height / 2
                : above >= height + 2 * Gap ? frame.Max.Y + Gap + height / 2
                : below >= above ? Gap + height / 2
                : screen - Gap - height / 2;
            return new Vector2(Screen.Width / 2f, middle);
        }
    }
}
