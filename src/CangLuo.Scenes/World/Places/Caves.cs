/*
 * Lays out two caves in one coordinate space, with a dragon fight in the second. The plan's
 * callback lays the mine, then the lair, then the teleport pair that joins them. Each lay method
 * marks its area, cuts a trail from below the lower edge and sets glades with monsters and
 * treasure beside it. The lair ends by adding the dragon, whose warning block on the chart decides
 * whether the fight starts.
 */
using CangLuo.Game.World;
using CangLuo.Game.World.Encounters;
using CangLuo.Game.World.Npcs;
using CangLuo.Game.World.Triggers;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>洞: the two caves of 房风山, joined by an old portal. A flood dragon sleeps in the deeper one.</summary>
internal static class Caves
{
    /// <summary>
    /// The dragon's ExcuteTalk asks for this block and the chart registers it, so both must use the
    /// same text.
    /// </summary>
    private const string DragonBlock = "寒潭蛟";

    private static readonly Color Daylight = new(0.5f, 0.48f, 0.36f);

    public static readonly PlacePlan Plan = new("房风山洞窟", "cave", Biome.Cavern, place =>
    {
        LayMine(place);
        LayLair(place);
        // Each end lies 0.6 above a clearing at the end of that cave's main trail, (143.4, 49.8)
        // and (193, 49.8); move a portal and its clearing together.
        place.Teleport((143.4, 50.4), (193, 50.4));
    });

    private static void LayMine(Place place)
    {
        place.Area((132, 37.7), (146.5, 53));
        place.AddLamp((138.9, 38), 3.5f, Daylight);
        place.Trail(1.4, (138.9, 35), (138.9, 41), (137.6, 44.4), (139.6, 47.6), (143.4, 49));
        place.Clearing(2, (143.4, 49.8));
        place.Put(Brazier, (137.8, 40), (140, 40));
        place.Put(Cart, (139.6, 44.6));
        place.Put(BlueCrystal, (136.6, 45.4), (141.8, 51), (145, 50.8));
        place.Put(VioletCrystal, (133.2, 43.2), (144.8, 44.4));
        place.Glade((134.4, 42), (138.6, 42));
        // The glade joins the monster's ground to the trail, and the treasure lies beyond the
        // monster as seen from there. Monster and treasure numbers need not match: monster 42
        // stands by treasure 38.
        place.Monster(40, (134.6, 42), (8, 0));
        place.Treasure(40, (133.4, 41.2), Find.Ore, "39", 8);
        place.Glade((143.4, 43.2), (138.8, 42));
        place.Monster(41, (143.2, 43), (9, 0));
        place.Treasure(41, (144.6, 42.6), Find.Ore, "41", 6);
        place.Glade((135, 50), (139.2, 47));
        place.Monster(42, (135.4, 49.6), (14, 0));
        place.Put(FireCrystal, (136, 51.3));
        place.Treasure(38, (134, 50.9), Find.Chest, "103", 1);
    }

    private static void LayLair(Place place)
    {
        place.Area((190, 37.9), (205, 54));
        place.AddLamp((196.84, 38.2), 3.5f, Daylight);
        place.Trail(1.4, (196.84, 35), (196.84, 42), (195.6, 45.6), (193, 49));
        place.Clearing(2, (193, 49.8));
        place.Put(GhostFire, (195.7, 40.2), (198, 40.2));
        place.Put(VioletCrystal, (191.4, 50.8), (194.6, 51), (191.2, 43.6));
        place.Glade((192.4, 42.4), (196.6, 42.4));
        place.Monster(43, (192.6, 42.4), (8, 1));
        place.Treasure(42, (191.4, 41.6), Find.Ore, "40", 8);
        place.Glade((201.4, 42), (197, 42.4));
        place.Monster(44, (201.2, 42), (16, 0));
        place.Treasure(43, (202.5, 41.4), Find.Ore, "39", 10);

        place.Trail(1, (195.8, 45), (198, 47), (199.4, 49));
        place.Clearing(2, (199.4, 49), (200, 51.4));
        place.Water(1.6, (202.8, 49), (203.6, 50.4));
        place.Put(BlueCrystal, (198, 50.6), (201, 52.6), (201, 47.2));
        place.Put(Ribcage, (198.6, 47.8));
        place.Treasure(44, (199.2, 52), Find.Ore, "42", 4);
        place.Treasure(45, (200.2, 52.3), Find.Chest, "55", 1);
        AddDragon(place);
    }

    /// <summary>It warns the hero off first, and fights only if he stays.</summary>
    private static void AddDragon(Place place)
    {
        // Follows the monster numbers 40 to 44 used in these caves, so the dragon shares none of
        // them.
        const int Flag = 45;
        const float LungeSeconds = 3.4f;
        const float Size = 1.6f;
        Foe jiao = (13, 0);
        var fight = place.NewFight(Flag, [jiao], onContact: false);
        var dragon = place.Actor(Beasts.Jiao, (202.2, 49), Direction.Left, Size).With(fight)
            .Add(new DiJiao { houJiao = () => Group("Roar", Canvas.Flat("mark/roar").At(0, 0.9f)).Sorted(SortingLayer.Overlay) });
        dragon.Object.Get<Animator>().Choose = animator => animator.GetInt(DiJiao.State) switch
        {
            DiJiao.Bite => Motions.Strike,
            DiJiao.Roar => Motions.Cast,
            _ => Motions.Idle,
        };
        dragon.Object.Get<Puppet>().Face(-1, 0);
        // The shore circle sits 2.2 to the left, the side the dragon faces, so a hero coming from
        // there opens the talk before he reaches it.
        dragon.Holding(place.FoeTag(jiao).At(0, Size + 0.3f), Group("Shore").At(-2.2f, 0).With(Contact.Circle(1.2f))
            .With(new ExcuteTalk { flowchart = place.Chart, blockName = DragonBlock }));

        place.Chart.Block(DragonBlock, async say =>
        {
            place.Rpg.Talk.DisplayGanTan(place.Hero);
            dragon.handle(DiJiao.Roar);
            // Lets the roar run before the question appears. The first answer gives 0 and leads to
            // the bite and the battle; any other result ends the talk without a fight.
            await say.Wait(LungeSeconds);
            if (await say.Choose("寒潭中盘着一条筑基中期的蛟，正冲你低吼示警。", "拔剑", "不去招惹") != 0)
            {
                place.Rpg.Talk.TalkEnd();
                return;
            }
            dragon.handle(DiJiao.Bite);
            await say.Wait(1);
            fight.Battle(place.Hero.Object.Position);
        });
    }
}
