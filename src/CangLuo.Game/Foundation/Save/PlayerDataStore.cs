using static CangLuo.Game.Foundation.PlayerPrefsKeysConst;

namespace CangLuo.Game.Foundation.Save;

/// <summary>Owns a role-playing scene's one record: loads and repairs it, and writes it to a slot when asked.</summary>
public sealed partial class PlayerDataStore : Component, Initable
{
    private bool initFlag;

    public PlayerDataDTO playerDataDTO = new();

    /// <summary>The hero, whose place a save records.</summary>
    public SceneObject? player;

    /// <summary>Switched on once the record has loaded.</summary>
    public SceneObject? storyEventManager;

    /// <summary>The hero as dialogue shows him. The store gives him his name and realm when it starts.</summary>
    public Speaker? playerCharacter;

    /// <summary>The badge that counts unread letters.</summary>
    public CountBadge? letterNewNum;

    /// <summary>Raised at the end of the load, for the menu to show the saved movement control.</summary>
    public event Action? Loaded;

    public void Init() => LoadData();

    /// <summary>Takes the record from the hand-off, else from the slot in play, else from the template.</summary>
    public void LoadData()
    {
        if (initFlag)
            return;
        initFlag = true;

        var record = SaveFile.TakeHandOff<PlayerDataDTO>(PLAYER_DATA) ?? ReadSlot(Prefs.GetInt(DOCUMENT_INDEX));
        InitDTO(record);
        playerDataDTO = record;
        Loaded?.Invoke();
    }

    /// <summary>Leaves the record for the next scene's store.</summary>
    public void HandOff() => Prefs.SetString(PLAYER_DATA, Json.Write(playerDataDTO));

    /// <returns>Whether the slot was written. When not, the player has been told and the old slot is whole.</returns>
    public bool saveData(int documentIndex)
    {
        if (player is not null)
            (playerDataDTO.position ??= new Position()).Mark(player.Position);

        return SaveFile.Slot(documentIndex).TryWrite(playerDataDTO);
    }

    protected override void Awake() => SaveFolder.Prepare(SaveFile.Alliance.Path, SaveFile.Slot(1).Path, SaveFile.Slot(2).Path);

    protected override void Start()
    {
        LoadData();
        storyEventManager?.SetActive(true);
        if (playerCharacter is null)
            return;
        var realm = LevelConstant.GetLevel(playerDataDTO.attribute.bigLevel, playerDataDTO.attribute.smallLevel);
        playerCharacter = playerCharacter with { Name = $"dud <size=35><color=#574E48>【{realm}】</color></size>" };
    }

    private static PlayerDataDTO ReadSlot(int number) =>
        number == 0 ? SaveFile.ReadTemplate<PlayerDataDTO>() : SaveFile.Slot(number).Read();
}
