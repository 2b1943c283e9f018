namespace CangLuo.Scenes.World;

/// <summary>The role-playing game's title: a new game, the slots, the card collection and the way back.</summary>
public static class TitleScene
{
    private const float ButtonWidth = 480, ButtonHeight = 108;

    public static void Build(Scene scene)
    {
        var rpg = new RolePlayingScene(scene, "title");
        // No game is in play here: the store only prepares its files, and no time passes.
        rpg.Store.Enabled = rpg.Clock.Enabled = false;

        SceneObject? slots = null;
        slots = Dialog("读取存档", () => slots!.SetActive(false), SlotScreen.Build(rpg, inPlay: false));
        Button[] menu =
        [
            Primary("新的旅程", SlotScreen.NewGameEntry(rpg).loadPlayerData),
            Secondary("读取存档", () => slots.PopIn(0.1f)),
            SceneButton("卡牌收藏", SceneCatalog.CardCollection),
            Secondary("返回沧珞盟", () => rpg.Stage.Fader.EndGame(Games.Alliance, (int)QovScenesEnum.Start)),
        ];
        rpg.Stage.Hud.Holding(
            Backdrop("png/world/title/landscape"),
            Cloud(1, x: -300, y: 130, drift: 140),
            Cloud(2, x: 440, y: -250, drift: -90),
            Name().Anchored(Side.Top, 0, -132),
            Column(menu.Select(button => button.Sized(ButtonWidth, ButtonHeight).Object)).Spaced(Margin)
                .Anchored(Side.Bottom, 0, 120));
    }

    /// <summary>For a scene that needs no record handed to it.</summary>
    private static Button SceneButton(string caption, int index)
    {
        var link = new ChangeSence { buttonText = Label(caption, 40), buttonString = caption, secceIndex = index };
        return Secondary(link.buttonText, link.OnClick).With(link);
    }

    private static Image Cloud(int shape, float x, float y, float drift) =>
        Picture($"png/world/sky/cloud{shape}").At(x, y).Floating()
            .Set(cloud => cloud.ShiftTo(new Vector2(x + drift, y), 19).Eased(Ease.InOut).Loop(thereAndBack: true));

    private static SceneObject Name() => Column(
        Label("岚汐问道", 190, Palette.Ink).Set(name => (name.Bold, name.Outline) = (true, Palette.Paper.WithAlpha(0.8f))).Centered(),
        Row(Picture("img/title/flourish").Mirrored(), Label("沧珞盟 · 前传", 44, Palette.DeepTeal), Picture("img/title/flourish"))
            .Justified(Align.Center)).Spaced(0).Wide(960);
}
