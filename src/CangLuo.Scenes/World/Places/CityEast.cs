/*
 * Lays out the eastern district in two steps: a walled court above the high street, then the lanes
 * below it with a house for each of six sects. The Envoys table pairs an envoy with the spot of
 * the sect's house; LaySectLanes walks it, and Settle builds the house, hangs the banner and
 * stands the envoy in front. Envoy then runs the talks, keyed by the sect's number.
 */
using CangLuo.Game.World;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World.Places.Kit;
using static CangLuo.Scenes.World.Places.Kit.Props;

namespace CangLuo.Scenes.World.Places;

/// <summary>岚汐城东: the governor's court with its two portals, and the lanes where the six sects keep house.</summary>
internal static class CityEast
{
    /// <summary>
    /// Must stay above Plan: static fields are set in textual order, and Plan reads this value
    /// while it is being built.
    /// </summary>
    private static readonly Biome Avenues = Biome.Garden with { Tall = [Ginkgo, Maple, Camphor, Bamboo, Pine] };

    public static readonly PlacePlan Plan = new("岚汐城东", "town", Avenues, place =>
    {
        LayCourt(place);
        LaySectLanes(place);
    });

    /// <summary>
    /// The number keys friendship, tasks and the store as well as the banner, so no two entries may
    /// share one. The table stands below Plan and is read in its callback, which must therefore run
    /// after the static fields are set.
    /// </summary>
    private static readonly (Envoy Envoy, Spot House)[] Envoys =
    [
        (new(1, "天禄书院", "温执事", "有朋自远方来。道友请讲。", "言必信，行必果。书院记下这份情了。"), (55.6, 14)),
        (new(2, "焚相宗", "烈执事", "有话快说，炉子上还烧着东西！", "痛快！你这个朋友，焚相宗交了。"), (60, 14)),
        (new(3, "珦云阁", "云执事", "云开见客。道友别来无恙？", "成色极好，有劳道友奔波。"), (68, 14)),
        (new(4, "太霄宫", "雷执事", "太霄宫驻地，来者通名。", "分毫不差。宫中自会论功。"), (72.4, 14)),
        (new(5, "天一门", "江执事", "上善若水。道友不必拘礼。", "滴水之恩，天一门必有所报。"), (60, 7.6)),
        (new(6, "太阴教", "月执事", "旁人都绕着本教走，你倒敢来。", "东西我收下了。你这人，还算有趣。"), (68, 7.6)),
    ];

    private static void LayCourt(Place place)
    {
        place.Street((49, 17.6), (73, 22.4));
        place.Pave((58, 24.4), (70, 31.9));
        // The court mirrors about x 64, the middle of this street. Paired props add up to 128,
        // such as the lions at 62.8 and 65.2, so shift both of a pair.
        place.Street((62.6, 19.6), (65.4, 32));
        place.Put(Palace, (64, 31.8), "岚汐府");
        place.Put(Archway, (64, 23.2), "传送大阵");
        place.Line(Wall, (57.7, 23.2), (61.7, 23.2), 2);
        place.Line(Wall, (66.3, 23.2), (70.3, 23.2), 2);
        place.Line(SideWall, (56.9, 23.2), (56.9, 34), 1.2);
        place.Line(SideWall, (71.1, 23.2), (71.1, 34), 1.2);
        place.Plant(Ginkgo, (61.6, 25.4), (66.4, 25.4));
        place.Put(FlowerBed, (60.6, 31.3), (67.4, 31.3));
        place.Put(Censer, (64, 27.4));
        place.Put(Lion, (62.8, 31.2), (65.2, 31.2));
        place.Put(Brazier, (59, 31), (69, 31), (59, 25.2), (69, 25.2));
        place.Put(House, (54.2, 22.3));
        place.Lay("ground/medallion", (64, 20));
        place.Put(Lanterns, (64, 15.4), (64, 9));
        place.Put(Planter, (57.6, 22.2), (59.8, 22.2), (68.2, 22.2), (70.4, 22.2), (58.6, 28), (69.4, 28));
        place.Put(TeaTable, (54.6, 17.9), (68.6, 17.9));
        place.Put(PotStall, (59.6, 17.8));
        place.Put(Baskets, (60.9, 17.9));
        place.Put(Planter, (57.8, 13.9), (70.2, 13.9));
        place.Put(Pavilion, (73.4, 20.2), "听潮亭");
        place.Put(LampPost, (62.2, 17.7), (65.8, 17.7), (57, 17.7), (71, 17.7));
        place.Bystander(Looks.Guard, (62.2, 22.5));
        place.Bystander(Looks.Guard, (65.8, 22.5));
        place.Talker("守阵修士", Cast.Taoist with { Hair = Look.WhiteHair, Beard = Beard.Long, Hat = Hat.Band }, (64, 29.6),
            "西边这座通房风山，东边那座通福舟群岛。", "群岛上的妖物都在筑基以上，修为不到，莫去送命。");
        place.Passersby((50.5, 19.3), (72, 19.3), Folk.Scholar, Folk.Lady);
    }

    private static void LaySectLanes(Place place)
    {
        place.Street((62.6, 4.6), (65.4, 20.4));
        place.Pave((53.2, 11.2), (74.6, 14.1), "flags");
        place.Pave((57.6, 4.8), (70.4, 7.7), "flags");
        place.Put(StoneLamp, (62.2, 13.6), (65.8, 13.6), (62.2, 7.2), (65.8, 7.2));
        place.Put(Stele, (64, 11.9), "六\n宗");
        place.Water(1.2, (54, 7), (55.2, 5.8));
        place.Lay("ground/lotus", (54.6, 6.4));
        place.Passersby((63.2, 5), (63.2, 22), Folk.Disciple);
        // Looks.Sect counts from 0 while envoys and banners count from 1, so these two wear the
        // looks of sects 1 and 3.
        place.Bystander(Looks.Sect(0, LevelConstant.LianQi), (57.4, 12), Direction.Right);
        place.Bystander(Looks.Sect(2, LevelConstant.LianQi), (58.2, 12), Direction.Left);
        // For the house at (55.6, 14) the banner lands at (54.05, 13.75) and the envoy at (55.6,
        // 13.65).
        foreach (var (envoy, house) in Envoys)
            envoy.Settle(place, house);
    }
}
