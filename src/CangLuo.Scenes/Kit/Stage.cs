namespace CangLuo.Scenes.Kit;

/// <summary>What every scene stands on: the screen's layers, the dialogue box, the tip, the fader and the sound.</summary>
public sealed class Stage
{
    private const float MusicVolume = 0.3f, EffectsVolume = 0.35f;

    private Stage(Theme theme, string? music)
    {
        Theme = theme;
        Music = new AudioSource { Music = music is null ? null : AudioClip.Load($"music/{music}"), Volume = MusicVolume };
        var black = new Solid { Color = Color.Black }.Named("Fader").Fill().Blocking();
        Fader = new FadeInOut { rawImage = black, startLock = false };
    }

    /// <summary>The stage of the scene that is loaded, or being built.</summary>
    public static Stage Current =>
        Engine.Shared<Holder>().Stage ?? throw new InvalidOperationException("The scene has set no stage.");

    public Theme Theme { get; private set; }

    /// <summary>The lowest layer of the screen: backdrops, bars and buttons that are always there.</summary>
    public SceneObject Hud { get; } = Layer("Hud");

    /// <summary>Over the HUD. Dialogs add themselves here; the one opened last is in front.</summary>
    public SceneObject Dialogs { get; } = Layer("Dialogs");

    public bool ShowsDialog => Dialogs.Children.Any(dialog => dialog.ActiveSelf);

    /// <summary>Over dialogs and dialogue, under the tip and the fader.</summary>
    public SceneObject Overlay { get; } = Layer("Overlay");

    /// <summary>Unlocked; a scene that must stay black at first sets its lock again.</summary>
    public FadeInOut Fader { get; }

    public AudioSource Music { get; }

    public AudioSource Effects { get; } = new() { Volume = EffectsVolume };

    /// <summary>The first step of building any scene.</summary>
    public static Stage Set(Scene scene, Theme theme, string? music = null)
    {
        var stage = Engine.Shared<Holder>().Stage = new Stage(theme, music);
        scene.Ui.Holding(stage.Hud, stage.Dialogs, new DialogueBox(), stage.Overlay, TipBox.Build(), stage.Fader.rawImage);
        scene.Ui.With(stage.Fader).With(stage.Music).With(stage.Effects);
        return stage;
    }

    /// <summary>Plays a sound effect by name.</summary>
    public static void Play(string effect) => Current.Effects.PlayOneShot(effect);

    /// <summary>Builds something in another theme than the scene's.</summary>
    public static T Themed<T>(Theme theme, Func<T> build)
    {
        var (stage, usual) = (Current, Current.Theme);
        stage.Theme = theme;
        try
        {
            return build();
        }
        finally
        {
            stage.Theme = usual;
        }
    }

    private static SceneObject Layer(string name) => new SceneObject(name).Sized(Screen.Width, Screen.Height);

    private sealed class Holder
    {
        public Stage? Stage { get; set; }
    }
}
