using CangLuo.Game.World;
using CangLuo.Scenes.Effects;

namespace CangLuo.Scenes.World;

/// <summary>The short effects that the world is staged with. Each stands on a figure's feet and removes itself.</summary>
public static class WorldEffects
{
    private const float MarkSeconds = 1.2f;

    public static StageEffects All { get; } = new(Chat, Exclamation, FlashStep, Clash);

    /// <summary>Like the exclamation, it hangs beside the head, since a name may be above it.</summary>
    public static SceneObject Chat() => Mark(Picture("png/world/mark/chat").Wide(0.54f).At(0.54f, 0.88f));

    public static SceneObject Exclamation() => Mark(Picture("png/world/mark/exclamation").Wide(0.4f).At(-0.46f, 0.46f));

    public static SceneObject FlashStep()
    {
        const float Size = 0.9f, Waist = 0.34f;
        Stage.Play("flash");
        var effect = new Effect(Bursts.Of(Element.FlashStep)).Scaled(Size / Effect.NaturalSize).At(0, Waist);
        var flash = Group("FlashStep", effect).Sorted(SortingLayer.Overlay);
        effect.Ended += flash.Destroy;
        return flash;
    }

    public static SceneObject Clash()
    {
        Stage.Play("slash");
        return Mark(Picture("png/world/mark/clash").Wide(1.7f).At(0, 0.6f));
    }

    private static SceneObject Mark(Image picture)
    {
        var mark = Group("Mark", picture).Sorted(SortingLayer.Overlay, 1);
        picture.Animate(0.25f, grown => picture.Object.DrawScale = grown).Eased(Ease.Back);
        mark.FadeTo(0, 0.25f).Delay(MarkSeconds).OnComplete(mark.Destroy);
        return mark;
    }
}
