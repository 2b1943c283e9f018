/*
 * Stores story progress as independent booleans that code reads as properties and dialogue reads
 * by text name. Reflection builds one shared name table, and GetFlag and SetFlag both go through
 * Find to reach the property on this instance. A property's name is therefore both its save key
 * and its dialogue key, so renaming one breaks old saves and any dialogue that uses it. Setting
 * one flag never sets or checks another; callers keep the story order.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace CangLuo.Game.Foundation.Save;

/// <summary>How far the story has come. Every property is a flag that dialogue can also reach by its name.</summary>
public sealed class PlayerEvent
{
    /// <summary>
    /// GetProperties skips fields, so only properties land here. Each must stay a bool: GetFlag
    /// would read any other type as false, and SetFlag would throw on it.
    /// </summary>
    private static readonly FrozenDictionary<string, PropertyInfo> Flags =
        typeof(PlayerEvent).GetProperties().ToFrozenDictionary(flag => flag.Name);

    /// <summary>While set, technique "1" cannot be switched on.</summary>
    public bool cantJiaGe { get; set; }

    /// <summary>
    /// Turning one of these into a plain field would still save it, but GetFlag and SetFlag would
    /// no longer find it.
    /// </summary>
    public bool event1 { get; set; }
    public bool event1_1 { get; set; }
    public bool event1_2 { get; set; }
    public bool event1_3 { get; set; }
    public bool event1_4 { get; set; }
    public bool event1_tutorials { get; set; }

    /// <summary>
    /// Either this flag or event4 lets PlayerDataStore recompute the base stats on load; until then
    /// the saved values stand.
    /// </summary>
    public bool event2 { get; set; }
    public bool event2_tip { get; set; }
    public bool event2_1 { get; set; }
    public bool event2_arrive { get; set; }
    public bool event2_2 { get; set; }
    /// <summary>
    /// Once set, each load outside a battle recomputes cantJiaGe from the scene, overwriting the
    /// saved value.
    /// </summary>
    public bool event2_3 { get; set; }

    public bool event4 { get; set; }
    public bool event4_enter_city { get; set; }
    public bool event4_meet_xwh { get; set; }
    public bool event4_xwh_leave { get; set; }
    public bool event4_finish_cultivate { get; set; }
    public bool event4_get_fu { get; set; }

    public bool event5 { get; set; }
    public bool event5_go_to_battle { get; set; }
    public bool event5_1 { get; set; }
    public bool event5_battle_result { get; set; }

    // The pending estate contest. These are fields, so they are not flags and follow the flags in a save.
    public string? event5_powerId;
    public string? event5_estateId;
    /// <summary>
    /// Being a field, this cannot be reached by name: GetFlag("event5_appoint") logs an error and
    /// returns false.
    /// </summary>
    public bool event5_appoint;

    /// <summary>Days left before an unkept appointment lapses.</summary>
    public int event5_appoint_expired;

    /// <summary>
    /// Although declared after the fields, this is a property, so it is saved among the flags and
    /// can be reached by name.
    /// </summary>
    public bool event5_meet_xwh { get; set; }

    public bool event7 { get; set; }
    public bool event7_1 { get; set; }
    public bool event7_2 { get; set; }
    public bool event7_3 { get; set; }

    public bool event8 { get; set; }
    public bool event8_1 { get; set; }
    public bool event8_2 { get; set; }
    public bool event8_go_to_meet { get; set; }
    public bool event8_3 { get; set; }

    public bool event9 { get; set; }
    public bool event9_1 { get; set; }
    public bool event9_2 { get; set; }

    public bool event10 { get; set; }
    public bool event10_xwh_report { get; set; }
    public bool event10_receive_notice { get; set; }
    public bool event10_entry_readiness { get; set; }
    public bool event10_go_to_battle { get; set; }
    public bool event10_3 { get; set; }
    public bool event10_after_battle_whs { get; set; }
    public bool event10_receive_acoustic { get; set; }
    public bool event10_meet_sx { get; set; }
    public bool event10_meet_ywy { get; set; }
    public bool event10_finish_sx_task { get; set; }

    public bool event11 { get; set; }
    public bool event11_satisfy_condition { get; set; }
    public bool event11_got_letter { get; set; }
    public bool event11_go_to_meet { get; set; }
    public bool event11_leave { get; set; }
    public bool event11_go_to_meet_blw { get; set; }
    public bool event11_met_blw { get; set; }
    public bool event11_update_task { get; set; }
    public bool event11_go_to_target { get; set; }
    public bool event11_battle_yj { get; set; }
    public bool event11_hj_yw { get; set; }
    public bool event11_back_home { get; set; }

    public bool event12 { get; set; }
    public bool event12_receive_notice1 { get; set; }
    public bool event12_met_mrj { get; set; }
    public bool event12_ywu_hb { get; set; }
    public bool event12_go_to_yj { get; set; }
    public bool event12_battle1 { get; set; }
    public bool event12_go_in { get; set; }
    public bool event12_battle2 { get; set; }
    public bool event12_leave { get; set; }
    public bool event12_mrj_leave { get; set; }
    public bool event12_met_zl { get; set; }

    /// <summary>
    /// A save without these keys loads them as false, since Json.Read leaves missing members at
    /// their defaults.
    /// </summary>
    public bool event13 { get; set; }
    public bool event13_receive_notice { get; set; }
    public bool event13_met_mrj { get; set; }
    public bool event13_ywu_hb { get; set; }
    public bool event13_go_to_md { get; set; }

    /// <summary>The flag of that name. An unknown name is a logged error and reads as false.</summary>
    public bool GetFlag(string name) => Find(name)?.GetValue(this) is true;

    /// <summary>Sets the flag of that name. An unknown name is a logged error and sets nothing.</summary>
    public void SetFlag(string name, bool value) => Find(name)?.SetValue(this, value);

    /// <summary>
    /// Names match exactly, including case: "Event13" does not find event13.
    /// </summary>
    private static PropertyInfo? Find(string name)
    {
        if (!Flags.TryGetValue(name, out var flag))
            Log.Error($"There is no story flag named \"{name}\".");
        // A failed lookup leaves this null, which the callers' null-conditional calls turn into
        // false or no write, so a mistyped name in dialogue does not stop the game.
        return flag;
    }
}
