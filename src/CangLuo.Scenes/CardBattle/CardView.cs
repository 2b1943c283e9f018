/*
 * Builds card faces in two sizes, and the card back. Each face first creates the parts that
 * CardDisplay keeps in its fields, then holds them in drawing order, so that CardDisplay can fill
 * in a card without knowing the layout. Both sizes fill the same set of fields, which lets the
 * same display code serve either.
 */
using CangLuo.Game.CardBattle.Widgets;

namespace CangLuo.Scenes.CardBattle;

/// <summary>Builds the face of a card.</summary>
public static class CardView
{
    public const float Width = 240, Height = 336;

    private const string Folder = "png/ui/card/";

    /// <summary>A blank face named "Card"; give it a card with <see cref="CardDisplay.Showing"/>.</summary>
    public static CardDisplay Create()
    {
        // The picture and the effect text are fitted closely: the picture covers 50 to 214 from
        // the top, and the text 215 to 327 of the 336. Making one taller means moving the other.
        var face = new CardDisplay
        {
            color = Picture(Folder + "body"),
            content = new Image().Sized(216, 164).Anchored(Side.Top, 0, -50),
            cardName = Outlined(size: 31, color: Palette.Paper).Sized(136, 44).Anchored(Side.Top, 0, -6),
            effect = Label(size: 28, color: Palette.Ink).Centered().Sized(212, 112).Anchored(Side.Bottom, 0, 9),
            left = Outlined(size: 38, color: Color.White),
            right = Outlined(size: 36, color: Color.White),
            Num = Picture(Folder + "count").Sized(60, 60).Anchored(Side.Right, -6, -10),
            Count = Outlined(size: 36, color: Color.White),
        };
        // Later children lie over earlier ones, so the frame covers the picture's edges, and the
        // gems and the count come on top.
        return face.Named("Card").Sized(Width, Height).Holding(
            face.color,
            face.content,
            Picture(Folder + "frame"),
            face.cardName,
            face.effect,
            Gem("mana", face.left).Anchored(Side.TopLeft, -6, 6),
            Gem("sense", face.right).Anchored(Side.TopRight, 6, 6),
            face.Num.Holding(face.Count));
    }

    /// <summary>A face for crowded places: picture, name and costs at a readable size, and no effect text.</summary>
    public static CardDisplay CreateSmall()
    {
        const float SmallWidth = 168, SmallHeight = 196, GemSize = 52;
        // The picture keeps the large card's proportions, 178 by 135 against 216 by 164, and is
        // clipped to 150 wide below. The effect label is hidden but still present, so code that
        // writes to it finds a text.
        var face = new CardDisplay
        {
            color = Picture(Folder + "body").Sized(SmallWidth, SmallHeight),
            content = new Image().Sized(178, 135).Floating(),
            cardName = Outlined(size: 32, color: Palette.Paper).Sized(150, 44).Anchored(Side.Bottom, 0, 8),
            effect = Label().Hidden(),
            left = Outlined(size: 34, color: Color.White),
            right = Outlined(size: 34, color: Color.White),
            Num = Picture(Folder + "count").Sized(GemSize, GemSize).Anchored(Side.BottomRight, -6, 52),
            Count = Outlined(size: 34, color: Color.White),
        };
        return face.Named("Card").Sized(SmallWidth, SmallHeight).Holding(
            face.color,
            Stack(face.content).Sized(150, 135).Clipped().Anchored(Side.Top, 0, -9),
            Picture(Folder + "smallFrame"),
            face.cardName,
            face.effect,
            Gem("mana", face.left, GemSize).Anchored(Side.TopLeft),
            Gem("sense", face.right, GemSize).Anchored(Side.TopRight),
            face.Num.Holding(face.Count));
    }

    /// <summary>
    /// Comes without a size, so the caller sets one.
    /// </summary>
    public static Image Back() => Picture(Folder + "back");

    /// <summary>
    /// The cost is a child of the gem and moves with it. The small face passes 52 in place of the
    /// default 62.
    /// </summary>
    private static Image Gem(string name, Text cost, float size = 62) => Picture(Folder + name).Sized(size, size).Holding(cost);
}
