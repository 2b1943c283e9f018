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

    // Where the words and controls of the dialog in front lie, kept from frame to frame so that finding them makes no garbage.
    private readonly List<Rect> contents = [];

    /// <summary>The frame of the frontmost of them that is still open; none when they have all closed.</summary>
    public Rect? Front => FrontOwner?.TryGet<ModalLayer>()?.Frame;

    // Asked every frame, so a loop rather than a query with a lambda, which would make garbage each time.
    private SceneObject? FrontOwner
    {
        get
        {
            var dialogs = Stage.Current.Dialogs.Children;
            for (var i = dialogs.Count - 1; i >= 0; i--)
            {
                if (dialogs[i].ActiveSelf && owners.Contains(dialogs[i]))
                    return dialogs[i];
            }
            return null;
        }
    }

    /// <summary>
    /// The height of the middle of something that covers <paramref name="laidOut"/> now: beside the frame of the dialog in
    /// front as <see cref="Beside"/> has it, when there is room outside the frame. A dialog as tall as the room leaves none,
    /// and then it stands as low as it can where it covers none of the dialog's words and controls, such as the empty
    /// foot of a list; only where there is no such spot does it go to the edge of the room.
    /// </summary>
    public float Clear(Rect frame, Rect laidOut, float floor, float ceiling)
    {
        var height = laidOut.Size.Y;
        var (below, above) = (frame.Min.Y - floor, ceiling - frame.Max.Y);
        if (below >= height + 2 * Gap || above >= height + 2 * Gap || FrontOwner is not { } dialog)
            return Beside(frame, height, floor, ceiling);

        contents.Clear();
        Gather(dialog, frame, laidOut);
        var (lowest, highest) = (floor + Gap + height / 2, ceiling - Gap - height / 2);
        var best = float.MaxValue;
        if (IsClear(lowest, height))
            best = lowest;
        foreach (var content in contents)
        {
            // Just above each of them is where a clear spot begins.
            var middle = content.Max.Y + Gap + height / 2;
            if (middle >= lowest && middle <= highest && middle < best && IsClear(middle, height))
                best = middle;
        }
        return best <= highest ? best : Beside(frame, height, floor, ceiling);
    }

    /// <summary>Where the object shows on the screen, as the layout has it now.</summary>
    public static Rect Around(SceneObject part)
    {
        var (size, pivot) = (part.Size, part.Box.Pivot);
        return new Rect(-pivot * size, (Vector2.One - pivot) * size).Transformed(part.Matrix);
    }

    private bool IsClear(float middle, float height)
    {
        var (bottom, top) = (middle - height / 2 - Gap, middle + height / 2 + Gap);
        foreach (var content in contents)
        {
            if (content.Min.Y < top && content.Max.Y > bottom)
                return false;
        }
        return true;
    }

    // The words and controls of the dialog that stand in the same columns as what is to be placed, as far as the frame
    // shows them: a list scrolled out of its view hides nothing.
    private void Gather(SceneObject part, Rect frame, Rect laidOut)
    {
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.Alpha <= 0)
                continue;
            if (child.TryGet<Button>() is not null || child.TryGet<Text>() is { Value.Length: > 0 })
            {
                var shown = Around(child).Intersect(frame);
                if (!shown.IsEmpty && shown.Min.X < laidOut.Max.X && shown.Max.X > laidOut.Min.X)
                    contents.Add(shown);
            }
            Gather(child, frame, laidOut);
        }
    }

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
}
