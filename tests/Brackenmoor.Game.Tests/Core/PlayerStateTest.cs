using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Brackenmoor.Game.Tests.Core;

/// <summary>A stage with the player's store on it and no back end, for tests that set the records by hand.</summary>
public abstract class PlayerStateTest : IDisposable
{
    /// <summary>The clock's first reading, in seconds since 1970.</summary>
    protected const int Start = 1_800_000_000;

    protected PlayerStateTest()
    {
        Stage = new(
            new StageOptions
            {
                Clock = Clock,
                Seed = 1,
                Scenes = [BuildFirstScene],
            }
        );
        Store = Stage.Spawn(new PlayerDataManager());
        Store.gameRules = TestRules.With(("player_rules.character_count_rank_req", "[0, 0, 100, 300, 800]"));
        LogIn("{}");
    }

    protected FakeTimeProvider Clock { get; } = new(DateTimeOffset.FromUnixTimeSeconds(Start));
    protected Stage Stage { get; }
    protected PlayerDataManager Store { get; }
    protected PlayerData Player => Store.playerData;
    protected int FirstSceneLoads { get; private set; }

    /// <summary>The slots as "Hero,Weapon" or "-", without the empty ones at the end.</summary>
    protected string Squad =>
        string.Join(' ', Store.GetSquadMembers().Select(hero => hero is null ? "-" : $"{hero},{hero.selectedWeapon}"))
            .TrimEnd(' ', '-');

    public void Dispose() => Stage.Dispose();

    protected static Dictionary<string, CardOwnedData> Cards(string ids) =>
        ids.Split(' ').ToDictionary(id => id, _ => new CardOwnedData(0, 1));

    protected CharacterCard Hero(string id) => (CharacterCard)Store.allCardsDict[id];

    protected WeaponCard Weapon(string id) => (WeaponCard)Store.allCardsDict[id];

    protected void LogIn(string playerJson)
    {
        Store.playerData = JsonSerializer.Deserialize(playerJson, RecordJson.Default.PlayerData)!;
        Store.Init();
    }

    /// <summary>Lists are separated by spaces. Ranks 0, 100, 300 and 800 allow one to four heroes.</summary>
    protected void LogIn(string owned, string squad, int rank = 800, string? upgrading = null) =>
        LogIn(
            JsonSerializer.Serialize(
                new
                {
                    rank,
                    owned_cards = Cards(owned),
                    selected_squad = squad.Split(' '),
                    upgrading_card = new { cardID = upgrading, start_time = Start },
                }
            )
        );

    Node BuildFirstScene()
    {
        FirstSceneLoads++;
        return new(new PlayerDataManager());
    }
}
