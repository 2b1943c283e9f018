/*
 * Turns the music and effect levels, whole steps from 0 to 10 in the player's record, into audio
 * volumes. In the panel a change goes to the record, the label and the playing source together, so
 * it is heard at once. The component reads the same record once, when a scene starts, which
 * carries the levels from scene to scene.
 */
namespace CangLuo.Game.Alliance;

/// <summary>The settings: the levels of music (bg) and effects (se), and the switch for floating notes.</summary>
public sealed class SystemSetPanel : AlliancePanel
{
    private const int maxBg = 10, maxSe = 10;
    private const float MusicVolumePerLevel = 0.08f;

    public required AudioSource bgAudioSource { get; init; }
    public required AudioSource seAudioSource { get; init; }
    public required Text bgText { get; init; }
    public required Text seText { get; init; }

    /// <summary>The switch's check mark (勾).</summary>
    public required SceneObject autoSaveTipGou { get; init; }

    public void Open()
    {
        SettleAndShow();
        bgText.Value = $"{Record.bg}";
        seText.Value = $"{Record.se}";
        autoSaveTipGou.SetActive(Record.autoSaveTip);
    }

    public void AddBg()
    {
        // At level 10 this leaves record, label and volume untouched, while the other three
        // buttons write the clamped level again.
        if (Record.bg < maxBg)
            UpdateBg(Record.bg + 1);
    }

    public void MinusBg() => UpdateBg(Math.Max(Record.bg - 1, 0));

    public void AddSe() => UpdateSe(Math.Min(Record.se + 1, maxSe));

    public void MinusSe() => UpdateSe(Math.Max(Record.se - 1, 0));

    /// <summary>
    /// The compound assignment flips the recorded flag and yields its new value, so record and mark
    /// cannot disagree.
    /// </summary>
    public void OnClickAutoSaveTipButton() => autoSaveTipGou.SetActive(Record.autoSaveTip ^= true);

    private void UpdateBg(int bg)
    {
        Record.bg = bg;
        bgText.Value = $"{bg}";
        bgAudioSource.Volume = bg * MusicVolumePerLevel;
    }

    private void UpdateSe(int se)
    {
        Record.se = se;
        seText.Value = $"{se}";
        // Level 10 gives 0.7. The step is shared with VolumeController, so effects keep this
        // volume in the next scene.
        seAudioSource.Volume = se * VolumeController.EffectVolumePerLevel;
    }
}

/// <summary>Applies the saved levels to a scene's sound. It must start after the record has loaded.</summary>
public sealed class VolumeController : Component
{
    public const float MusicVolumePerLevel = 0.06f, EffectVolumePerLevel = 0.07f;

    public required QovPlayerDataStore playerDataStore { get; init; }
    public AudioSource? bgAudioSource { get; init; }
    public AudioSource? seAudioSource { get; init; }

    protected override void Start()
    {
        bgAudioSource?.Volume = playerDataStore.playerDataDTO.bg * MusicVolumePerLevel;
        seAudioSource?.Volume = playerDataStore.playerDataDTO.se * EffectVolumePerLevel;
    }
}
