/*
 * Builds the views of a skill: a clickable cell and two detail boxes, one to raise its level and
 * one to equip it. Face draws the framed icon for the cell and, through BoxParts, for both boxes.
 * BoxParts creates the texts and lays them out around a row of buttons that the caller supplies.
 * The game-side display objects then receive references to those same texts and fill them in.
 */
using CangLuo.Game.Alliance.Skills;

namespace CangLuo.Scenes.Alliance;

/// <summary>The cell and the detail box of a sect's skill.</summary>
public static class SkillViews
{
    private const float NameHeight = 40;

    /// <summary>A framed icon with its level in the corner and its name beneath, as large as a goods cell.</summary>
    public static MiJiDisplay Cell(Action<MiJiDisplay> onClick, float size)
    {
        var (level, name) = (Outlined("", SmallSize), Label("", SmallSize).Centered());
        var badge = Row(level, Outlined("级", SmallSize)).Spaced(0).Floating().Anchored(Side.BottomRight, -9, 3);
        // Hidden at first and handed over as selectKuang, so that marking the cell as chosen is
        // left to the display object.
        var chosen = SelectionFrame(size + 18, size + 18).Hidden();
        var face = Face(size, out var frame, out var icon).Holding(badge, chosen);
        // The height is the face, 6 of padding above and below, and the name: a face of 144 gives
        // a cell of 180 by 196.
        var body = Column(face, name.High(NameHeight)).Spaced(0).Padded(0, 6).Sized(size + 36, size + 12 + NameHeight);
        var cell = body.Add(new MiJiDisplay
        {
            color = frame,
            content = icon,
            miJiName = name,
            level = level,
            levelObj = badge,
            selectKuang = chosen,
        });
        // Attached after the cell exists, because the click passes the cell itself to the caller.
        Clickable(body, () => onClick(cell));
        return cell;
    }

    /// <summary>The box of the skills page, which raises the skill's level.</summary>
    public static MiJiPanelDisplay UpgradeBox(AllianceScene scene)
    {
        MiJiPanelDisplay? box = null;
        var (parts, cost, balance) = (new BoxParts(), Label(color: Theme.Current.Accent), Caption("", 32));
        var upgrade = Primary("升级", () =>
        {
            // The sound depends on the level text changing during OnClickUpLv, so a click that
            // leaves the text as it was stays silent. If the text were refreshed later than that
            // call, a successful upgrade would be silent too.
            var before = parts.Level.Value;
            box!.OnClickUpLv();
            if (parts.Level.Value != before)
                Stage.Play("levelup");
        });
        return box = parts.Over(Row(Column(cost, balance).Spaced(0).FillWidth(), upgrade).High(102)).Add(new MiJiPanelDisplay
        {
            icon = parts.Icon,
            effectText = parts.Effect,
            typeText = parts.Kind,
            levelText = parts.Level,
            upLevelNeedText = cost,
            balanceText = balance,
            upLvButton = upgrade,
            commonModule = scene.Hub,
            playerDataStore = scene.Store,
            safeUtils = scene.Purse,
        });
    }

    /// <summary>The box of the picker, which equips the skill or takes it off.</summary>
    public static MiJiPanelDisplay EquipBox(AllianceScene scene, Action equip, Action takeOff)
    {
        // Both buttons are built here and also handed to the panel, which can then show the one
        // that applies.
        var (parts, on, off) = (new BoxParts(), Primary("启用", equip), Secondary("卸下", takeOff));
        return parts.Over(Buttons(on, off)).Add(new MiJiPanelDisplay
        {
            icon = parts.Icon,
            effectText = parts.Effect,
            typeText = parts.Kind,
            levelText = parts.Level,
            selectButton = on,
            xieXiaButton = off,
            playerDataStore = scene.Store,
            safeUtils = scene.Purse,
        });
    }

    /// <summary>
    /// The icon is 0.88 of the frame's size, so a face of 180 holds an icon of 158.4 and leaves the
    /// border visible.
    /// </summary>
    private static SceneObject Face(float size, out Image frame, out Image icon) =>
        Stack(frame = Icon(size, "img/ui/miji/frame"), icon = Icon(size * 0.88f)).Sized(size, size);

    private sealed class BoxParts
    {
        public BoxParts()
        {
            var face = Face(180, out var frame, out var icon);
            // The name is created here but not placed on the face; Over sets it in the column
            // beside the icon.
            Icon = face.Add(new MiJiDisplay { color = frame, content = icon, miJiName = Heading("", 48) });
        }

        public MiJiDisplay Icon { get; }

        public Text Effect { get; } = Paragraph();

        public Text Kind { get; } = Label();

        public Text Level { get; } = Label();

        /// <summary>
        /// Places the parts into one layout, so a BoxParts serves a single box.
        /// </summary>
        public SceneObject Over(SceneObject acts) => Inset(
            Row(Icon, Column(Icon.miJiName, Kind, SectPieces.Figure("等级", Level)).Spaced(6).FillWidth()).Spaced(Margin),
            Divider(),
            Effect.High(150),
            acts).Padded(Margin);
    }
}
