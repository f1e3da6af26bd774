using System.Text.Json;
using System.Text.Json.Nodes;
using Brackenmoor.Backend.Accounts;
using Brackenmoor.Backend.Calls;
using Brackenmoor.Backend.Cards;
using Brackenmoor.Backend.Rules;

namespace Brackenmoor.Tools.Balance;

/// <summary>A new account's owner who never pays and watches no ads. Every deed is a call that the back end judges.</summary>
sealed partial class FreePlayer : IDisposable
{
    /// <summary>What the scripted player brings home of a village's loot in a won raid, and in a lost one.</summary>
    const double WinHaul = 0.85;
    const double LossHaul = 0.4;

    /// <summary>About what felling a troop and its share of the buildings takes.</summary>
    const int DamagePerKill = 250;

    readonly TestGame game;
    readonly DateTime start;
    World world;

    public FreePlayer(int seed)
    {
        game = TestGame.InMenu(seed: seed);
        start = game.Now;
        (world, Account) = game.ReadAccount();
    }

    /// <summary>As it was stored after the last deed.</summary>
    public Account Account { get; private set; }

    public Rulebook Rules => world.Rules;

    public TimeSpan Age => game.Now - start;

    public int League => Rules.Leagues.GetLeague(Account.Rank);

    public int Energy => Rules.General.EnergyAfter(Account.Energy.lastEnergy, world.Now - Account.Energy.lastTime);

    public void Dispose() => game.Dispose();

    /// <summary>The strongest heroes with their strongest weapons, as many as the rank allows.</summary>
    /// <param name="without">A card that can't be fielded.</param>
    public Fighter[] BestSquad(string? without = null)
    {
        var cards = Account.OwnedCards.Keys.Where(id => id != without).Select(id => Rules.Cards[id]).ToArray();
        var pairs =
            from hero in cards
            let weapon = cards.Where(card => card.Hero == hero.Id).MaxBy(Strength)
            where weapon is not null
            orderby Strength(hero) + Strength(weapon) descending
            select new Fighter(weapon.Id, LevelOf(hero), LevelOf(weapon));
        return [.. pairs.Take(Rules.General.SquadSizeForRank(Account.Rank))];
    }

    public void Wait(TimeSpan span)
    {
        game.Clock.Advance(span);
        Look();
    }

    public void StayAway(TimeSpan span)
    {
        game.Restart(span);
        Look();
    }

    /// <summary>Plays a raid in the real battle.</summary>
    public Outcome Fight(int target)
    {
        game.ChangeAccount(account => account.SetSquad([.. FitSquad().Select(fighter => fighter.Weapon)]));
        game.Restart();
        game.StartRaid(choose: _ => target);
        var outcome = Outcome.OfPlaying(game, target);
        Look();
        return outcome;
    }

    /// <summary>Starts a raid and reports its result without fighting it.</summary>
    public void Report(int target, bool win, TimeSpan length)
    {
        Call("FindVillagesToAttack");
        var squad = FitSquad().Select(fighter => $"{fighter.Hero},{fighter.Weapon}");
        Call("AttackVillage", new { selected_village_index = target, selected_squad = squad });
        Wait(length);

        var (village, bounds) = Account.Raid ?? throw new InvalidOperationException("No raid was issued.");
        var haul = win ? WinHaul : LossHaul;
        var kills = win ? bounds.Enemies : bounds.Enemies / 2;
        Call(
            "CompleteAttack",
            new
            {
                win,
                conquer = win && village.CanBeConquered,
                stars_earned = win ? Contract.Raids.RaidOutcome.MaxStars : 0,
                drops = new
                {
                    coins = (int)(bounds.Coins * haul),
                    coins_from_chest = (int)(bounds.ChestCoins * haul),
                    cards = bounds.Cards.Select(count => (int)Math.Round(count * haul)),
                },
                achievement_data = new
                {
                    kill_enemies = kills,
                    destroy_structures = win ? bounds.Buildings : bounds.Buildings / 2,
                    deal_damage = kills * DamagePerKill,
                },
            }
        );
    }

    Fighter[] FitSquad() => BestSquad(without: Account.Upgrade.CardId);

    int LevelOf(CardKind card) => Account.OwnedCards[card.Id].Level;

    /// <summary>A step in rarity is meant to be worth a level.</summary>
    int Strength(CardKind card) => LevelOf(card) + card.Rarity;

    void Look() => (world, Account) = game.ReadAccount();

    void Call(string function, object? arguments = null)
    {
        var json = JsonSerializer.SerializeToNode(arguments) ?? new JsonObject();
        json["time_seconds"] = world.Now;
        var reply = game.Backend.CallFunction(new(function, json.ToJsonString())).GetAwaiter().GetResult();
        if (reply.ResultJson is null || JsonNode.Parse(reply.ResultJson)?["error"] is not null)
            throw new InvalidOperationException($"{function} {json} was answered with {reply}.");
        Look();
    }
}
