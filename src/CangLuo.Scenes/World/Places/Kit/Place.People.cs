using CangLuo.Game.Cultivation.Items;
using CangLuo.Game.World;
using CangLuo.Game.World.Npcs;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Figures;

namespace CangLuo.Scenes.World.Places.Kit;

// Those who live here, and the things that the hero can use.
public sealed partial class Place
{
    private const float BodyRadius = 0.16f, NameHeight = 1.4f, SaluteSeconds = 1.4f;

    /// <summary>
    /// How far from the edge of someone, or of what a station stands on, its button shows. Whatever stands round him may
    /// stop the hero up to a body's length short of him, and he is still beside him there.
    /// </summary>
    private const float Reach = Puppetry.PersonHeight + 0.1f;

    /// <summary>How far each station here is from a point, for deciding which is the nearer.</summary>
    private readonly List<Func<Vector2, float>> stations = [];

    /// <summary>Where the hero is saluted here. The story hides these while nobody knows him yet.</summary>
    public List<SaluteArroundNpc> SaluteAreas { get; } = [];

    /// <summary>辛无晦, in the place where he keeps the books. The story borrows him for its scenes there.</summary>
    public SceneObject? Steward { get; set; }

    /// <summary>A name that floats in the world on a wash of ink, and stays bright at night.</summary>
    public static SceneObject NameTag(Text name) =>
        Hovering(Panel("png/world/mark/nameplate", 0, name).Padded(48, 3)).With(new InView());

    /// <summary>A figure that can be staged: it stops nobody, and is sorted by height wherever it is moved.</summary>
    public SceneObject Actor(Figure figure, Spot at, Direction facing = Direction.Down, float size = 1)
    {
        var idle = new IdleNpc { Dire = facing, changeChangeOrder = true };
        return Rpg.Scene.Add(Puppetry.Make(figure, size: size).At(at).With(idle).With(new EveryFrame(idle.ChangeOrder)));
    }

    /// <summary>Someone who always stands here, and has to be walked around.</summary>
    public SceneObject Bystander(Figure figure, Spot at, Direction facing = Direction.Down)
    {
        Terrain.Footprints.AddDisc(at, BodyRadius);
        return Actor(figure, at, facing);
    }

    /// <summary>Gives a figure its name over its head, and a range in which the talk button runs a block.</summary>
    public SceneObject OfferTalk(SceneObject figure, string name, Flowchart chart, string blockName, string? merchantId = null) =>
        WithTalkRange(figure, name,
            new TalkNpc { button = Hud.TalkButton, flowchart = chart, blockName = blockName, businessmanId = merchantId });

    /// <summary>Someone with a few things to say.</summary>
    public SceneObject Talker(string name, Figure figure, Spot at, params string[] lines) =>
        Resident(name, figure, at, async (say, speaker) =>
        {
            foreach (var line in lines)
                await say.Line(speaker, line);
            Rpg.Talk.TalkEnd();
        });

    /// <summary>Someone who buys, and sells the stock of a row of the merchant table.</summary>
    public SceneObject Merchant(string merchantId, string name, Figure figure, Spot at, string greeting) =>
        Resident(name, figure, at, (say, speaker) => Trade(say, speaker, greeting), merchantId);

    /// <summary>The keeper of a rival power's shop, who sells only to its friends.</summary>
    public SceneObject GuildMerchant(string powerId, string name, Figure figure, Spot at, string greeting, string refusal)
    {
        var shop = new PowerBussiessNpc
        {
            button = Hud.TalkButton,
            flowchart = Chart,
            blockName = name,
            powerId = powerId,
            playerDataStore = Rpg.Store,
            powerStore = Rpg.Powers,
        };
        AddTalk(name, figure, async (say, speaker) =>
        {
            shop.SetCanBuy();
            if (Chart.GetBool("canBuy"))
            {
                await Trade(say, speaker, greeting);
                return;
            }
            await say.Line(speaker, refusal);
            Rpg.Talk.TalkEnd();
        });
        return WithTalkRange(Bystander(figure, at), name, shop);
    }

    /// <summary>Someone whose talk is a script of its own, which must end the talk.</summary>
    public SceneObject Resident(string name, Figure figure, Spot at, Func<Say, Speaker, Script> script, string? merchantId = null)
    {
        AddTalk(name, figure, script);
        return OfferTalk(Bystander(figure, at), name, Chart, name, merchantId);
    }

    /// <summary>Buttons that show while the hero stands near something on the floor that he can use.</summary>
    public void Station(Spot at, string icon, params (string Caption, Action Use)[] uses) =>
        AddStation(at, Rect.Around(at, Vector2.Zero), icon, uses);

    /// <summary>
    /// Buttons that show while the hero stands near a prop that he can use, or near its point in front; the prop's edges
    /// count, as its sides stop him further off.
    /// </summary>
    public void Station(Image prop, Spot at, string icon, params (string Caption, Action Use)[] uses) =>
        AddStation(at, footprints[prop], icon, uses);

    /// <summary>Attendants who salute the hero as he passes, and again after he has been to <paramref name="rearmAt"/>.</summary>
    public void Saluters(Figure figure, Spot rearmAt, params (Spot At, Direction Facing)[] posts)
    {
        const float Radius = 1.5f;
        var areas = posts.Select(post => new SaluteArroundNpc { SaluteNpc = Saluter(Bystander(figure, post.At, post.Facing)) })
            .ToList();
        foreach (var (post, area) in posts.Zip(areas))
            Trigger(post.At, Radius, area);
        Trigger(rearmAt, Radius, new SaluteArroundNpc { refresh = true, SaluteArroundArray = areas });
        SaluteAreas.AddRange(areas);
    }

    /// <summary>Passers-by, evenly spread, who walk a straight street from end to end over and over.</summary>
    public void Passersby(Spot from, Spot to, params Folk[] folk)
    {
        const float LaneWidth = 0.2f;
        var way = (Vector2)to - from;
        var dir = way.X == 0 ? (way.Y > 0 ? Direction.Up : Direction.Down) : (way.X > 0 ? Direction.Right : Direction.Left);
        var walkers = folk.Select((sheet, index) =>
        {
            var tourist = new Tourist { figure = (int)sheet, changeChangeOrder = true };
            var walker = Puppetry.Make(tourist).At(from + way * (index + random.NextSingle() / 2) / folk.Length).AsNpc();
            return walker.With(new Walker()).With(new EveryFrame(() =>
            {
                tourist.changeOrder();
                // He fades at both ends, so that nobody sees him put back to the start.
                var toEnd = MathF.Min(Vector2.Distance(walker.Position, from), Vector2.Distance(walker.Position, to));
                walker.Alpha = Math.Clamp(2 * (toEnd - LaneWidth), 0, 1);
            }));
        });
        // A road carries only the walkers that hang three levels under its route.
        Rpg.Scene.Add(Group("Route",
            new Road { Dir = dir }.At(from + way / 2)
                .With(Contact.Box(Vector2.Abs(way) + new Vector2(LaneWidth), Contact.NpcLayer)),
            new RoadCycle { cycleStart = from, isVertical = way.X == 0 }.At(to).With(Contact.Circle(LaneWidth, Contact.NpcLayer)),
            Group("Walkers", Group("Lane", walkers))));
    }

    private static SceneObject Hovering(SceneObject words) => Canvas.Lettering(words, Zoom).Sorted(SortingLayer.Overlay, 1);

    private SceneObject WithTalkRange(SceneObject figure, string name, TalkOffer offer)
    {
        var tag = NameTag(Label(name, color: Palette.Paper)).At(0, NameHeight);
        // In a scene of the story, the chat bubble stands where the name does.
        tag.With(new EveryFrame(() => tag.Alpha = Rpg.Story.isStorying ? 0 : 1));
        return figure.With(Contact.Circle(BodyRadius + Reach)).With(offer).Holding(tag);
    }

    // Where the ranges of two stations meet, only the nearer one's buttons show, so that a row of them never crowds the HUD.
    private void AddStation(Spot at, Rect footprint, string icon, (string Caption, Action Use)[] uses)
    {
        var point = (Vector2)at;
        Func<Vector2, float> distanceTo = near => MathF.Min(Vector2.Distance(near, point), Region.DistanceTo(footprint, near));
        stations.Add(distanceTo);
        var range = Contact.Field(footprint.Union(Rect.Around(point, Vector2.Zero)).Grown(Reach + Contact.HeroRadius), near =>
        {
            var (own, nearestOther) = (distanceTo(near), float.MaxValue);
            foreach (var other in stations)
                nearestOther = other == distanceTo ? nearestOther : MathF.Min(nearestOther, other(near));
            return MathF.Max(own - Reach, own - nearestOther + Contact.HeroRadius);
        });
        var buttons = new SetButtonActive
        {
            buttons = [.. uses.Select(use => Hud.AddAction($"png/world/{icon}", use.Caption, use.Use))],
        };
        Rpg.Scene.Add(Group("Trigger").At(at).With(range).With(buttons));
    }

    private static SaluteNpc Saluter(SceneObject figure)
    {
        var (npc, animator) = (figure.Add(new SaluteNpc()), figure.Get<Animator>());
        animator.ParameterChanged += name =>
        {
            if (name == Gait.Salute && animator.GetBool(name))
                figure.After(SaluteSeconds, npc.SaluteEnd);
        };
        return npc;
    }

    private void AddTalk(string name, Figure figure, Func<Say, Speaker, Script> script)
    {
        var speaker = Portraits.Speaker(name, figure);
        Chart.Block(name, say => script(say, speaker));
    }

    // Closing the shop or the bag ends the talk.
    private async Script Trade(Say say, Speaker merchant, string greeting)
    {
        switch (await say.ChooseFor(merchant, greeting, "购买", "出售", "告辞"))
        {
            case 0:
                BusinessManager.Instance.OnClickBuyButton();
                break;
            case 1:
                BusinessManager.Instance.OnClickSellButton();
                break;
            default:
                Rpg.Talk.TalkEnd();
                break;
        }
    }
}
