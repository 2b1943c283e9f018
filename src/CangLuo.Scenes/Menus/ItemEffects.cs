/*
 * Puts one GoodsManager and a handler object for each usable item into the scene's world, and
 * scripts the family talisman, the item that needs a scene of its own. Handlers that depend on a
 * store or the flowchart receive it here.
 */
using CangLuo.Game.Cultivation;
using CangLuo.Game.Cultivation.Items;
using CangLuo.Scenes.Figures;
using CangLuo.Scenes.World;
using CangLuo.Scenes.World.Places;

namespace CangLuo.Scenes.Menus;

/// <summary>Gives a role-playing scene the effect of every usable item.</summary>
internal static class ItemEffects
{
    /// <summary>
    /// An item takes effect through its handler, so a new usable item has to be added to this list.
    /// </summary>
    public static void AddTo(RolePlayingScene rpg, SceneObject? hero) => rpg.Scene.World.Holding(
        new GoodsManager { playerDataStore = rpg.Store, flowchart = rpg.Common },
        new Goods1(), new Goods100(), new Goods101(), new Goods2(), new Goods11(), new Goods124(),
        new Goods5(), new Goods12(), new Goods7(), new Goods8(), new Goods99(),
        new Goods9(), new Goods10(), new Goods109(), new Goods121(),
        new Goods102(), new Goods103(), new Goods104(), new Goods105(), new Goods106(), new Goods107(), new Goods108(),
        new Goods16(), new Goods17(), new Goods27(), new Goods29(), new Goods92(), new Goods93(), new Goods94(),
        new Goods85 { gongfaStore = rpg.Techniques },
        new Goods25 { shentongStore = rpg.Cards },
        FamilyTalisman(rpg, hero));

    private static Goods4 FamilyTalisman(RolePlayingScene rpg, SceneObject? hero)
    {
        // The block below closes over this instance, so the object that moves the player is the
        // one placed in the world.
        var talisman = new Goods4 { flowchart = rpg.Common, Player = hero };
        rpg.Common.Block(MenuBlocks.CallFamily, async say =>
        {
            // Declining leaves before StartStory, so there is no story or talk to end on this
            // path.
            if (await say.Choose("要祭出传信符，请辛家弟子护送你回传送阵吗？", "祭出", "再等等") != 0)
                return;
            rpg.Story.StartStory();
            rpg.Talk.BlackScreen();
            // Gives the screen time to go black, so that the jump of player and camera is not
            // seen.
            await say.Wait(1.5f);
            talisman.MovePlayer();
            rpg.Talk.MoveCameraOnTime(Goods4.Landing);
            // The retainer's line waits until the fade has cleared. UseCallBack comes before that
            // line and UseCallBack2 after it, and the talk ends last.
            await say.Until(() => rpg.Stage.Fader.IsClear);
            talisman.UseCallBack();
            await say.Line(Portraits.Speaker("辛家弟子", Cast.Retainer), "前面便是传送阵。公子保重，我等告退。");
            talisman.UseCallBack2();
            rpg.Talk.TalkEnd();
        });
        return talisman;
    }
}
