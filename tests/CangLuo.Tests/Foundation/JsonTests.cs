/*
 * Fixes the JSON form of the save records, which is what lets a stored record be read back. The
 * tests write new or small records and compare the exact text, or read hand-written text and look
 * at the members that result. Between them they cover member order, escaping, map order, defaults
 * for missing members, and input that must end in an exception.
 */
using System.Text.Json;

namespace CangLuo.Tests.Foundation;

public sealed class JsonTests
{
    [Fact]
    public void A_new_alliance_record_is_written_in_declaration_order_with_its_nulls()
    {
        var json = Json.Write(new QovPlayerDataDTO());

        Assert.StartsWith("""{"hadNewTip":false,"bg":5,"se":5,"autoSaveTip":true,"timeDTO":{"secondsWhenFirstStart":0,""", json);
        Assert.Contains("""
            "goods":{},"lingShi":null,"xianYu":null,"bussinessRemain":{}
            """, json);
        Assert.Contains("""
            "saoDang":{"miJingId":null,"guangKa":0,"goodsId":null,"goodsNum":null},"rewardEndTime":[null,
            """, json);
        Assert.EndsWith(""","lunHuiNums":0,"initLunHuiDian":0,"remainLunHuiDian":0}""", json);
    }

    [Fact]
    public void Texts_and_keys_are_escaped_to_plain_ascii_and_read_back()
    {
        const string Text = "<b>盟</b>&'+\"\\\n\r\t\f\b\u001F\u007Fé😀";
        var json = Json.Write(new OrderedDictionary<string, string> { ["沧"] = Text });

        Assert.Equal("""{"\u6CA7":"<b>\u76DF</b>&'+\"\\\n\r\t\f\b\u001F\u007F\u00E9\uD83D\uDE00"}""", json);
        Assert.Equal(Text, Json.Read<OrderedDictionary<string, string>>(json)["沧"]);
    }

    /// <summary>
    /// Adding after a removal is the telling case: a plain Dictionary may reuse the freed place and
    /// put "1" ahead of "2".
    /// </summary>
    [Fact]
    public void Maps_keep_their_order_after_a_removal_and_through_json()
    {
        var record = new QovPlayerDataDTO { goods = { ["9"] = 1, ["2"] = 1, ["5"] = 1 } };
        record.goods.Remove("9");
        record.goods["1"] = 1;

        Assert.Equal(["2", "5", "1"], Json.Read<QovPlayerDataDTO>(Json.Write(record)).goods.Keys);
    }

    /// <summary>
    /// Names match by case, so BG does not touch bg, which keeps its 5. A given array replaces the
    /// default one whole, length included, while the absent one keeps its 50 entries.
    /// </summary>
    [Fact]
    public void Unknown_members_are_skipped_and_missing_ones_keep_their_defaults()
    {
        var record = Json.Read<QovPlayerDataDTO>("""{"BG":1,"extra":[{}],"cityPointsFirst":[1],"zhongMen":{"0":{}}}""");

        Assert.Equal(5, record.bg);
        Assert.Equal([1], record.cityPointsFirst);
        Assert.Equal(50, record.resourcePointsFirst.Length);
        Assert.Equal((null, 4), (record.zhongMen["0"].zongMenId, record.zhongMen["0"].cjgMaxLv));
    }

    [Fact]
    public void A_hero_read_from_little_keeps_every_default_and_takes_arrays_at_their_length()
    {
        var blank = Json.Read<PlayerDataDTO>("{}");
        var shorter = Json.Read<PlayerDataDTO>("""{"recordFlags":[5],"treasureActiveFlags":[]}""");

        Assert.Equal((150, 100, 30), (blank.enemyActiveFlags.Length, blank.treasureActiveFlags.Length, blank.recordFlags.Length));
        Assert.All([.. blank.enemyActiveFlags, .. blank.treasureActiveFlags, .. blank.recordFlags], flag => Assert.Equal(0, flag));
        Assert.True(blank.goods.Count + blank.task.Count + blank.estate.Count + blank.letter.Count == 0);
        Assert.Equal((0, 0, false, 0), (blank.position.secceIndex, blank.attribute.qixue, blank.playerEvent.event1, blank.lingshi));
        Assert.Empty(blank.myPower.repertory);
        Assert.Equal([5], shorter.recordFlags);
        Assert.Equal((0, 150), (shorter.treasureActiveFlags.Length, shorter.enemyActiveFlags.Length));
    }

    /// <summary>
    /// Null is refused for numbers, booleans and the record itself, so a bad text cannot pass as a
    /// record of defaults.
    /// </summary>
    [Theory]
    [InlineData("""{"bg":"5"}""")]
    [InlineData("""{"bg":5.5}""")]
    [InlineData("""{"bg":null}""")]
    [InlineData("""{"autoBuBin":null}""")]
    [InlineData("""{"bg":5""")]
    [InlineData("[]")]
    [InlineData("null")]
    public void A_value_of_the_wrong_kind_ends_the_read(string json) =>
        Assert.Throws<JsonException>(() => Json.Read<QovPlayerDataDTO>(json));

    [Fact]
    public void Flags_are_written_before_fields()
    {
        List<string> keys = [.. Json.Read<OrderedDictionary<string, object>>(Json.Write(new PlayerEvent())).Keys];

        // The flags take places 0 to 74, and the four fields follow from 75 on.
        Assert.Equal(("cantJiaGe", "event13_go_to_md"), (keys[0], keys[74]));
        Assert.Equal(["event5_powerId", "event5_estateId", "event5_appoint", "event5_appoint_expired"], keys[75..]);
        Assert.StartsWith("""{"hadTask":false,"friendValue":0""", Json.Write(new PowerData()));
    }

    [Fact]
    public void Coordinates_are_decimals_that_read_back_unchanged()
    {
        var json = Json.Write(new Position { x = 44, y = 83.852f });

        // The float is widened to double, which can print further digits, so only the start of y
        // is compared; the cast back to float restores the exact value.
        Assert.StartsWith("""{"secceIndex":0,"x":44.0,"y":83.85""", json);
        Assert.Equal(83.852f, (float)Json.Read<Position>(json).y);
    }
}
