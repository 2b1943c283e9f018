/*
 * Furnishes an inn's ground floor and loft and sets up the people in it. Lay builds the two
 * floors, then adds the steward, the waiter and the guests who follow the clock. Seat turns a
 * table and a side into a stool, a chair, a guest and a leaving point beside the chair. FlashSteps
 * sits on both the chair and the leaving point: it shows each arrival and departure, and sends a
 * leaving guest back to Offstage.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Estates;
using CangLuo.Game.World;
using CangLuo.Game.World.Npcs;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>烟雨楼: its two floors, its guests who come and go by the clock, and its waiter.</summary>
internal static class InnRooms
{
    /// <summary>How far a guest steps from his seat before he flash-steps away, and how far a seat is from its table.</summary>
    private const float LeavingDistance = 0.75f, SeatDistance = 0.8f;

    /// <summary>Guests wait here, far from every room.</summary>
    private static readonly Vector2 Offstage = new(45, 10);

    /// <summary>
    /// Chairs, serving spots and food positions are worked out from these centres. The left side of
    /// WestTable is taken: the swordsman in LayGroundFloor sits at (18.8, 38), just where Seat
    /// would put a chair for Direction.Left.
    /// </summary>
    private static readonly Spot WestTable = (19.6, 37.9), EastTable = (26.6, 37.6), NorthTable = (26.6, 40.2);

    public static void Lay(Place place)
    {
        LayGroundFloor(place);
        LayUpstairs(place);
        AddSteward(place);
        AddWaiter(place);
        AddGuests(place);
    }

    private static void LayGroundFloor(Place place)
    {
        place.Room((18, 35.6), (29, 43.7));
        place.Lay("room/carpet", (23.5, 39.3));
        place.Lay("room/rug", (20.2, 39.2), 0.9).Turned(90);
        place.Lay("room/rug", (26.6, 39.1), 1.1).Turned(90);
        place.Put(Counter, (21.2, 42.1));
        place.Put(Shelf, (19, 43.4), (20.5, 43.4), (22, 43.4));
        place.Put(FoldingScreen, (24.6, 43.4));
        place.Put(Stairs, (27.2, 43.65));
        place.Put(Jars, (28.4, 43.1));
        place.Put(WineJars, (18.9, 41.4), (20.4, 35.8));
        place.Put(Plantain, (21.7, 37.6), (21.7, 41), (25.3, 41.3));
        place.Put(Bonsai, (28.4, 36));
        place.Put(Zither, (26.6, 36));
        place.Put(Vase, (23.1, 42.1), (28.6, 41.7), (25.7, 43.3));
        place.Put(FloorLamp, (23.1, 43), (26.1, 43), (21.9, 35.9), (25.1, 35.9), (18.4, 39.2), (28.6, 39.2));
        place.Put(Table, WestTable, EastTable, NorthTable);
        place.Put(Feast, (20.3, 40.2));
        place.Put(Stool, (21.09, 40.35));
        Sitter(place, Cast.Swordsman, (18.8, 38), Direction.Right);
        Sitter(place, Looks.Monk, (19.5, 40.3), Direction.Right);
        place.Talker("账房先生", Looks.Scholar with { Hair = Look.WhiteHair, Beard = Beard.Goatee }, (21.2, 42.75),
            "客官里边请。烟雨楼是辛家的产业，各处田庄矿上的盈余，每日都送到这里入库。", "楼上是雅间，从东边的楼梯上去便是。");
        place.Saluters(Cast.Retainer, rearmAt: (27.2, 42.3), ((22.5, 36.9), Direction.Right), ((24.5, 36.9), Direction.Left));
    }

    /// <summary>辛无晦 manages the estate from here, once the story has put it in the hero's hands.</summary>
    private static void AddSteward(Place place)
    {
        // The steward is built on every visit; whether he shows is decided when his OnStart runs,
        // from the save's event4_get_fu. The flag is not watched here, so a later change does not
        // reach him through this code.
        var steward = place.Steward = place.Actor(Cast.Steward, (24.6, 42.5));
        place.OfferTalk(steward, EstateManager.StewardName, place.Menus.EstateChart, MenuBlocks.Steward);
        steward.Add(new OnStart(() => steward.SetActive(place.Rpg.Save.playerEvent.event4_get_fu)));
    }

    private static void LayUpstairs(Place place)
    {
        place.Loft((49.6, 68.7), (55.2, 72.8));
        place.Lay("room/rug", (52, 70.7), 0.9);
        place.Put(FoldingScreen, (52, 72.55));
        place.Put(Feast, (52, 71.6));
        place.Put(Stool, (51.2, 71.7), (52.8, 71.7));
        place.Put(Zither, (51.6, 68.9));
        place.Put(Vase, (49.9, 70.7));
        place.Put(Bonsai, (50.1, 69.1), (54.6, 72.3));
        place.Put(FloorLamp, (50.1, 72.3), (53.6, 72.4));
    }

    private static void Sitter(Place place, Figure figure, Spot at, Direction facing)
    {
        place.Put(Stool, at.Shifted(0, 0.04));
        place.Bystander(figure, at, facing).Get<Animator>().SetBool(Gait.Sit, true);
    }

    private static void AddWaiter(Place place)
    {
        // The dish is the waiter's child, 0.45 above his position, and moves with him; the marker
        // is his sibling and does not. All three start hidden, and RunnerManager is handed these
        // same objects.
        var dish = Canvas.Flat("room/dish").At(0, 0.45f).With(new ObjectBaseControl()).Hidden();
        var waiter = Puppetry.Make(Looks.Waiter).With(new InnBaseControl()).Holding(dish).Hidden();
        var marker = Canvas.Flat("ground/glow").Set(glow => (glow.Glows, glow.Color) = (true, Color.Rgb(0x58A8F0)))
            .Pivoted(new Vector2(0.5f, 0.2f)).Sorted(SortingLayer.Overlay).Hidden();
        place.Rpg.Scene.World.Holding(waiter, marker, new RunnerManager { runner = waiter, blueMoving = marker, food = dish });
    }

    private static void AddGuests(Place place)
    {
        // Steps are fractions of the distance to the leaving point: 0.75 / 15 is 0.05 and 0.75 / 3
        // is 0.25, so a guest covers it in 15 steps or in 3. Seat also uses the step as his
        // starting distance from the chair.
        const float ShortStep = LeavingDistance / 15, LongStep = LeavingDistance / 3;
        var clock = place.Rpg.Clock;
        Seat(place, Folk.Merchant, WestTable, Direction.Right,
            new Guest1Control { timeControl = clock, End = Offstage, moveSpeed = ShortStep });
        Seat(place, Folk.Scholar, EastTable, Direction.Right,
            new Guest2Control { timeControl = clock, End = Offstage, moveSpeed = ShortStep });
        Seat(place, Folk.Taoist, EastTable, Direction.Left,
            new Guest3Control { timeControl = clock, End = Offstage, moveSpeed = ShortStep });
        Seat(place, Folk.Lady, NorthTable, Direction.Left, Diner(Direction.Left, delay: 2, pays: true));
        Seat(place, Folk.Elder, NorthTable, Direction.Right, Diner(Direction.Right, delay: 4, pays: false));
        place.Rpg.Scene.Add(Puppetry.Make(new NpcFuestControl { timeControl = clock, figure = (int)Folk.Farmer })
            .At(18.7f, 36.3f));

        // The two lists pair up by position, 1 with 2, 5 with 6 and so on, so keep them equally
        // long. Both diners keep the same hours and differ in delay. The start direction is right
        // for both, because Seat places a guest to the left of his chair whichever side it is on.
        GuestBaseControl Diner(Direction side, int delay, bool pays) => new()
        {
            timeControl = clock,
            End = Offstage,
            moveSpeed = LongStep,
            goTime = [1, 5, 7, 9, 11],
            leaveTime = [2, 6, 8, 10, 12],
            delaySeconds = delay,
            startDir = Direction.Right,
            standUpDir = Direction.Down,
            leaveDir = side,
            needEndServing = pays,
            ServingPosition = ServingSpot(NorthTable),
        };
    }

    /// <summary>
    /// Gives a guest his chair at one side of a table. He arrives one step short of it, and leaves away from the table.
    /// </summary>
    private static void Seat(Place place, Folk folk, Spot table, Direction side, ScheduledGuest guest)
    {
        // For NorthTable (26.6, 40.2), Direction.Left and a step of 0.25, the chair is at (25.8,
        // 40.3), the guest starts at (25.55, 40.3) and the leaving point is (25.05, 40.3).
        var seat = table.Shifted(0, 0.1) + side.Vector * SeatDistance;
        // Expects Left or Right: any side but Left makes the guest face left.
        var facing = side == Direction.Left ? Direction.Right : Direction.Left;
        var chair = new Chair { Dir = facing, ServingPosition = ServingSpot(table), FoodPosition = table };
        var person = Puppetry.Make(guest).At(seat - new Vector2(guest.moveSpeed, 0)).AsNpc();
        guest.figure = (int)folk;
        place.Put(Stool, seat + new Vector2(0, 0.04f));
        place.Rpg.Scene.World.Holding(
            person,
            chair.At(seat).With(Contact.Circle(0.1f, Contact.NpcLayer)).With(new FlashSteps(leaves: false)),
            new ChairAround { chair = chair }.At(seat + side.Vector * LeavingDistance)
                .With(Contact.Circle(0.15f, Contact.NpcLayer))
                .With(new FlashSteps(leaves: true)));
    }

    private static Vector2 ServingSpot(Spot table) => table.Shifted(0, 0.62);

    /// <summary>
    /// Cultivators do not use the door: a guest appears on his chair in a flash, and goes the same way from beside it.
    /// </summary>
    private sealed class FlashSteps(bool leaves) : Component, ITriggerHandler
    {
        private const float Pause = 0.3f;

        public void OnTriggerEnter(Collider other)
        {
            // The guest is moved 0.3 seconds after he enters, which gives the flash time to show
            // first. The collider is not checked here; the NpcLayer contacts set up in Seat decide
            // who can trigger this.
            if (leaves)
                this.After(Pause, () => other.Object.Position = Offstage);
            // With an OrthographicSize of 5, the flash plays only within 10 of the camera. The
            // move above does not depend on this, so guests also leave when the camera is far
            // away.
            if (Vector2.Distance(Object.Position, Scene.Active.Camera.Object.Position) < 2 * Scene.Active.Camera.OrthographicSize)
                Stagecraft.Flash(WorldEffects.FlashStep, Object.Position);
        }
    }
}
