namespace Brackenmoor.Backend.Rules;

/// <summary>
/// The rules as the service works with them: the title data, the tree built from it, and its own numbers.
/// </summary>
sealed class Rulebook
{
    readonly GameRules game;

    Rulebook(Func<string, string> read)
    {
        TitleData = GameRules.Keys.Append(ServerRules.Key).ToDictionary(key => key, read);
        game = new(TitleData, refusesGaps: true);
        Status = Parse<ServerRules>(ServerRules.Key, TitleData[ServerRules.Key]);
        Service = Parse<ServiceRules>(ServiceRules.Key, read(ServiceRules.Key));
        Cards = CardIds.All.ToDictionary(id => id, id => CardKind.Of(game, id));
    }

    public IReadOnlyDictionary<string, string> TitleData { get; }
    public ServerRules Status { get; }
    public ServiceRules Service { get; }
    public IReadOnlyDictionary<string, CardKind> Cards { get; }

    public GeneralRules General => game.generalRules;
    public LeagueRules Leagues => game.generalRules.leagueRules;
    public VillageRules Villages => game.villageRules;
    public StructureRules Structures => game.buildingRules;
    public ShopRules Shop => game.shopRules;
    public QuestRules Quests => game.questRules;
    public AchievementRules Achievements => game.achievementRules;

    /// <exception cref="UnavailableException">
    /// A file is missing or cannot be understood, which is a damaged installation; or the service itself is at fault.
    /// </exception>
    public static Rulebook Load(string folder)
    {
        var file = folder;
        try
        {
            return new(key => File.ReadAllText(file = FileOf(folder, key)));
        }
        catch (UnreadableRulesException cause)
        {
            throw new UnavailableException(FileOf(folder, cause.Key), cause, Unavailability.InstallationDamaged);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException)
        {
            throw new UnavailableException(file, cause, Unavailability.InstallationDamaged);
        }
        catch (Exception cause)
        {
            // Whatever the files can be blamed for was named above, so installing again would mend nothing.
            throw new UnavailableException(folder, cause, Unavailability.GameFault);
        }
    }

    static string FileOf(string folder, string key) => Path.Combine(folder, $"{key}.json");

    static T Parse<T>(string key, string json)
    {
        try
        {
            return BackendJson.Read<T>(json);
        }
        catch (JsonException cause)
        {
            throw new UnreadableRulesException(key, cause.Message, cause);
        }
    }

    /// <summary>The plainest first.</summary>
    public IEnumerable<CardKind> WeaponsOf(string hero) => CardIds.WeaponsOf(hero).Select(id => Cards[id]);

    /// <summary>
    /// What a league unlocks stays unlocked, so that a lost defence cannot void a tap already on its way.
    /// </summary>
    public int BestLeague(Account account) => Leagues.GetLeague(account.Career.HighestRank);

    public bool HasRoomForVillage(Account account) => account.VillageCount < Villages.VillageCountForRank(account.Rank);

    public int UsualVillageLevel(int rank) => Service.Rivals.VillageLevels[Leagues.GetLeague(rank)];
}
