namespace CangLuo.Scenes.Kit;

/// <summary>
/// The dialogs that were open when a tip or a choice appeared, which it speaks of, and where it stands so that it hides
/// nothing of the one of them in front and reads with it.
/// </summary>
internal sealed class BesideTheDialogs
{
    // From the dialog's frame, and at the least from the edge of the room.
    private const float Gap = 12;

    private readonly HashSet<SceneObject> owners = [];

    /// <summary>Takes the dialogs open now as those spoken of.</summary>
    public void TakeTheOpen()
    {
        owners.Clear();
        foreach (var dialog in Stage.Current.Dialogs.Children)
            if (dialog.ActiveSelf)
                owners.Add(dialog);
    }

    public bool SpeaksOf(SceneObject dialog) => owners.Contains(dialog);

    /// <summary>The frame of the frontmost of them that is still open; none when they have all closed.</summary>
    public Rect? Front =>
        Stage.Current.Dialogs.Children.LastOrDefault(dialog => dialog.ActiveSelf && owners.Contains(dialog))
            ?.TryGet<ModalLayer>()?.Frame;

    /// <summary>
    /// The height of the middle of something this high: just below the frame; above it when there is no room below; with
    /// room on neither side, at the edge of the room on the roomier side, where it covers the least of the frame's rim.
    /// The room runs up from <paramref name="floor"/> to <paramref name="ceiling"/>.
    /// </summary>
    public static float Beside(Rect frame, float height, float floor, float ceiling)
    {
        var (below, above) = (frame.Min.Y - floor, ceiling - frame.Max.Y);
        return below >= height + 2 * Gap ? frame.Min.Y - Gap - height / 2
            : above >= height + 2 * Gap ? frame.Max.Y + Gap + height / 2
            : below >= above ? floor + Gap + height / 2
            : ceiling - Gap - height / 2;
    }

    /// <summary>Where the object shows on the screen, as the layout has it now.</summary>
    public static Rect Around(SceneObject part)
    {
        var (size, pivot) = (part.Size, part.Box.Pivot);
        return new Rect(-pivot * size, (Vector2.One - pivot) * size).Transformed(part.Matrix);
    }
}
