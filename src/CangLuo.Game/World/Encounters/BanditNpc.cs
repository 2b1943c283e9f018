/*
 * Stages one meeting with a gang, from contact to fight, payment or release. Start compares realms
 * and decides whether the members begin hidden and spring out, or stand in view and vanish.
 * Contact with a hero on foot starts the story, plays that flash and, two seconds later, runs the
 * matching flowchart block. What the player then chooses comes back through BanditNpcManager,
 * which holds the gang that registered last.
 */
namespace CangLuo.Game.World.Encounters;

/// <summary>A gang that lies in ambush for a hero of its own realm, and flees from a greater one.</summary>
public sealed class BanditNpc : EventBase, ITriggerHandler
{
    public const string AmbushBlock = "直接战斗", FlightBlock = "询问是否追击";

    private const int coolingDay = 2;
    private const float EntranceSeconds = 2, BlackSeconds = 2;

    private bool initiative;

    /// <summary>The gang's realm.</summary>
    public required int bigLevel { get; init; }

    public required IReadOnlyList<SceneObject> npcs { get; init; }

    public required TriggerFight triggerFight { get; init; }

    public required BanditNpcManager BanditNpcManager { get; init; }

    public void OnTriggerStay(Collider other)
    {
        if (!other.IsHeroOnFoot || storyEventManager.isStorying)
            return;
        storyEventManager.StartStory();
        if (!initiative)
            Stagecraft.Exclaim(ExclamationMarkPrefab, npcs[0]).SetParent(npcs[0], keepPosition: true);
        Stagecraft.FlashStep(ShunyiPrefab, npcs, appear: initiative, initiative ? 0 : 0.6f, 0.2f, 0.5f);
        this.After(EntranceSeconds, () =>
        {
            // Registered before the block runs, because the manager drops calls while it holds no
            // gang and would otherwise pass them to the one met before.
            BanditNpcManager.BanditNpc = this;
            flowchart.ExecuteBlock(initiative ? AmbushBlock : FlightBlock);
        });
    }

    public void StoryCallBackBattle() => triggerFight.Battle(HeroPosition);

    public void CheckPay(int value) => flowchart.SetBool("enough", playerDataStore.playerDataDTO.lingshi >= value);

    public void StoryCallBackPay(int value)
    {
        playerDataStore.playerDataDTO.lingshi -= value;
        CoolDown();
        FadeInOut.Instance.EndScene(-1);
        this.After(BlackSeconds, () =>
        {
            FadeInOut.Instance.StartSceneManul();
            storyEventManager.EndStory(Object);
        });
    }

    public void StoryCallBackPayAll() => StoryCallBackPay(playerDataStore.playerDataDTO.lingshi);

    public void StoryCallLetOff()
    {
        CoolDown();
        storyEventManager.EndStory(Object);
    }

    protected override void Start()
    {
        // Equal realms mean an ambush: a gang of realm 1 hides from a hero of 1 but stands in view
        // of a hero of 2. A cooling gang counts as an ambusher, so that its members stay hidden as
        // well.
        initiative = triggerFight.IsCoolingDown || bigLevel >= playerDataStore.playerDataDTO.attribute.bigLevel;
        foreach (var npc in npcs)
            npc.SetActive(!initiative);
        if (triggerFight.IsCoolingDown)
            Object.SetActive(false);
    }

    private void CoolDown()
    {
        // IsCoolingDown looks for a negative entry, so the next Start hides this gang; with an
        // index of 0 or less nothing is recorded.
        if (triggerFight.enemyActiveFlag > 0)
            playerDataStore.playerDataDTO.enemyActiveFlags[triggerFight.enemyActiveFlag] = -coolingDay;
    }
}

/// <summary>Passes what the player chose on to the gang he is facing.</summary>
public sealed class BanditNpcManager : Component
{
    public BanditNpc? BanditNpc { get; set; }

    public void Battle() => BanditNpc?.StoryCallBackBattle();

    public void CheckPay(int value) => BanditNpc?.CheckPay(value);

    public void Pay(int value) => BanditNpc?.StoryCallBackPay(value);

    public void PayAll() => BanditNpc?.StoryCallBackPayAll();

    public void LetOff() => BanditNpc?.StoryCallLetOff();
}
