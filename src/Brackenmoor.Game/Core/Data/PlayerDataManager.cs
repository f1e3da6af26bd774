/*
 * Holds the client's copy of the back end's records, together with the card and structure
 * catalogues, for the rest of the game to read. OnInstalling sorts and indexes the catalogues; a
 * login then fills in the rules and the player's record, and Init ties weapons to heroes and
 * restores the squad. Quests, defend history and the daily shop announce a replacement through
 * signals. A return from a long pause goes back to the splash screen.
 */
namespace Brackenmoor.Game.Core;

/// <summary>Everything that the client knows about the player between two replies of the back end.</summary>
public sealed partial class PlayerDataManager : PersistentService<PlayerDataManager>
{
    /// <summary>After a longer pause the game logs in afresh.</summary>
    static readonly TimeSpan longestPause = TimeSpan.FromMinutes(5);

    public readonly Signal questDataChanged = new();
    public readonly Signal playerDailyShopDataChanged = new();
    public readonly Signal OnDefendHistoryChanged = new();

    public readonly List<Card> allCards = CardCatalogue.Create();
    public readonly List<StructureCard> allStructures = StructureCatalogue.Create();
    public readonly Dictionary<string, Card> allCardsDict = [];
    public readonly List<CharacterCard> characters = [];
    public readonly List<WeaponCard> weapons = [];
    public readonly Dictionary<string, StructureCard> allStructuresDict = [];

    public string backendPlayerID = "";

    /// <summary>Newest first.</summary>
    public List<AttackInfoData> attackHistory = [];
    public FoundVillageData[] foundVillagesData = [];
    public int selectedVillageID;

    /// <summary>This login created the account, and the menu's tour hasn't begun.</summary>
    public bool isTutorial;
    public bool isAdWatching;

    /// <summary>
    /// Null until the first pause, so a resume that comes before one is ignored.
    /// </summary>
    DateTime? pauseTime;

    /// <summary>Started along with the store.</summary>
    public ISocial Social { get; init; } = new LocalSocial();

    public GameRules gameRules
    {
        // Reading before the first assignment throws and names the missing record, instead of
        // handing a null on to fail somewhere else.
        get => field ?? throw NotLoaded(nameof(gameRules));
        set;
    }
    public PlayerData playerData
    {
        get => field ?? throw NotLoaded(nameof(playerData));
        set;
    }

    /// <summary>The raid being prepared or played.</summary>
    public AttackData attackData
    {
        get => field ?? throw NotLoaded(nameof(attackData));
        set;
    }

    /// <summary>Setting it tells nobody; see <see cref="UpdatePlayerDailyShopData"/>.</summary>
    public PlayerDailyShopData playerDailyShopData { get; set; } = new();

    public QuestData questData
    {
        get;
        set
        {
            // Stored before the signal, so that listeners read the new record. Changing a quest
            // inside the record raises nothing; only an assignment does.
            field = value;
            questDataChanged.Raise();
        }
    } = new();

    public DefendInfoData[] defendHistory
    {
        get;
        set
        {
            field = value;
            OnDefendHistoryChanged.Raise();
        }
    } = [];

    /// <summary>
    /// Looked up on each read, so it follows a new selection as well as a replaced playerData. The
    /// slot may hold null.
    /// </summary>
    public VillageData? selectedVillage => playerData.villages[selectedVillageID];

    /// <summary>After each login, once the rules and the records are in place.</summary>
    public void Init()
    {
        // Needs the lists that OnInstalling filled. The first hero that lists the weapon becomes
        // its owner, and a weapon that no hero lists gets null.
        foreach (var weapon in weapons)
            weapon.ownerCharacter = characters.Find(hero => hero.weaponsOwned.Contains(weapon));
        RestoreSquad();
        StartActivityReports();
    }

    /// <summary>Without a new record it keeps the one it has.</summary>
    public void UpdatePlayerDailyShopData(PlayerDailyShopData? data)
    {
        if (data is null)
            return;
        playerDailyShopData = data;
        playerDailyShopDataChanged.Raise();
    }

    public void UpdateQuestData(QuestData data) => questData = data;

    protected override void OnInstalling()
    {
        Strings.SetLanguage(Strings.Language.English);
        Social.Start(
            onStarted: () => TarvoDebug.Log("The social network has started."),
            onGameShown: shown => TarvoDebug.Log(shown ? "The game is shown again." : "The game is hidden.")
        );
        // Add throws on a repeated key, so two cards with one ID stop the installation instead of
        // hiding one another.
        foreach (var card in allCards)
            allCardsDict.Add(card.cardID, card);
        characters.AddRange(allCards.OfType<CharacterCard>());
        weapons.AddRange(allCards.OfType<WeaponCard>());
        foreach (var structure in allStructures)
            allStructuresDict.Add(structure.id, structure);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            TarvoDebug.Log("Paused.");
            pauseTime = GameClock.Now;
            // Written out now, because a paused app may be ended without ever resuming.
            Stage.Current.Settings.Flush();
        }
        else if (pauseTime is { } since)
        {
            TarvoDebug.Log("Resumed.");
            // The limit itself still passes: after exactly 5 minutes play goes on, after 5 minutes
            // and 1 second it doesn't. While isAdWatching is set, no pause is too long.
            if (!isAdWatching && GameClock.Now - since > longestPause)
                SceneTransitionManager.GoToScene(SceneTransitionManager.Scene.SplashScreen);
        }
    }

    static InvalidOperationException NotLoaded(string what) => new($"The back end hasn't sent {what} yet.");
}
