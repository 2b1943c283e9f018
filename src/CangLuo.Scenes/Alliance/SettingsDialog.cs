/*
 * Builds the settings dialog together with the SystemSetPanel that acts on its buttons. The two
 * need each other: the buttons call the panel, and the panel is handed the finished dialog, so the
 * callbacks capture a local that is filled last. Level bars read the store directly, while changes
 * to a level go through the panel's methods.
 */
using CangLuo.Game.Alliance;

namespace CangLuo.Scenes.Alliance;

/// <summary>Sound, floating notes, saving, and the way back to the start menu.</summary>
public static class SettingsDialog
{
    /// <summary>
    /// A float, so that the int level isn't cut to a whole number when divided: level 5 fills 0.5
    /// of the bar, level 10 the whole.
    /// </summary>
    private const float HighestLevel = 10;

    public static SystemSetPanel Build(AllianceScene scene)
    {
        // Stays null until the return statement assigns it, so the callbacks below must not run
        // while Build is still at work.
        SystemSetPanel? settings = null;
        var (music, effects) = (Label(), Label());
        var dialog = Dialog("设置", () => settings!.Close(),
            Level("音乐", music, () => scene.Store.playerDataDTO.bg, () => settings!.MinusBg(), () => settings!.AddBg()),
            Level("音效", effects, () => scene.Store.playerDataDTO.se, () => settings!.MinusSe(), () => settings!.AddSe()),
            Inset(CheckBox("显示飘字提示", () => settings!.OnClickAutoSaveTipButton(), out var mark)),
            Buttons(Secondary("返回标题", Leave).Wide(312), Primary("保存游戏", scene.Store.SaveData)));
        return settings = scene.Add(new SystemSetPanel
        {
            panel = dialog,
            commonModule = scene.Hub,
            mouseMove = scene.MouseMove,
            bgAudioSource = scene.Stage.Music,
            seAudioSource = scene.Stage.Effects,
            bgText = music,
            seText = effects,
            autoSaveTipGou = mark,
        });

        void Leave()
        {
            // The panel is closed first, while its scene is still the current one.
            settings!.Close();
            scene.Hub.ChangeSceneStart();
        }
    }

    private static SceneObject Level(string caption, Text reading, Func<int> level, Action lower, Action raise)
    {
        var meter = Meter(Palette.Gold, out var fill).With(new EveryFrame(() => fill.FillAmount = level() / HighestLevel));
        return Inset(Row(Label(caption), Step("－", lower), meter, Step("＋", raise), reading.Centered().Wide(60)).Spaced(Margin));
    }
}
