/*
 * Fills a target's card from the search result and, on a tap, requests the attack and loads the
 * game scene. The link between the two steps is index, the village's place in
 * Store.foundVillagesData, so that list must stay the same until the reply has come. StartRaid
 * copies the village's details from there into the attack.
 */
using System.Globalization;

namespace Brackenmoor.Game.Menu;

/// <summary>A village on offer as a target. A tap starts the raid on it.</summary>
public sealed partial class FoundVillagePanel : Component
{
    int index;

    public FoundVillagePanel Init(int index, FoundVillageData village)
    {
        this.index = index;
        // Added, not set, because the list puts its own listener on the same button. A second Init
        // would make one tap count twice.
        button.onClick.Add(OnClick);
        villageIconRenderer.Sprite = villageIcons[village.level];
        text.Text = Strings.Format(
            "found_village_text",
            RichText.Literal(village.villageName),
            OwnerName(village.name),
            village.rank,
            village.loot,
            village.rank_gain,
            village.rank_lose
        );
        // A player with no room for another village sees neither banner.
        var hasRoom = Player.canOwnNewVillage;
        conquerableText.Active = hasRoom && village.can_be_conquered;
        notConquerableText.Active = hasRoom && !village.can_be_conquered;
        leagueIcon.InitWithRank(village.rank);
        // Levels count from 0, as the index into villageIcons does, but are shown from 1.
        villageLevelText.Text = $"{Strings.cur["Level_short"]} {village.level + 1}";
        return this;
    }

    /// <summary>
    /// The owner's name at the size of its line, or smaller where it would be too wide for it: else the whole text
    /// would shrink with it.
    /// </summary>
    string OwnerName(string name)
    {
        var literal = RichText.Literal(name);
        ruler.Text = literal;
        var share = MathF.Min(OwnerNameShare, text.Node.Width / ruler.PreferredSize().X);
        // The invariant culture keeps a point in the tag, as in "62.5%", where some languages
        // would write a comma.
        return $"<size={(100 * share).ToString("0.#", CultureInfo.InvariantCulture)}%>{literal}</size>";
    }

    public void OnClick()
    {
        button.interactable = false;
        var now = GameClock.Now;
        // The time of the tap is handed on, so the attack's start does not depend on how long the
        // reply takes.
        BackendManager.AttackVillage(index, now, attack => StartRaid(attack, now));
    }

    void StartRaid(AttackData attack, DateTime pickedAt)
    {
        var target = Store.foundVillagesData[index];
        Store.attackData = attack;
        attack.can_be_conquered = target.can_be_conquered;
        attack.rank = target.rank;
        attack.rank_gain = target.rank_gain;
        attack.rank_lose = target.rank_lose;
        attack.name = target.name;
        attack.attackStartTime = pickedAt;
        // The load starts only after the attack's data is complete in the store.
        Stage.Current.Scenes.LoadInBackground((int)SceneTransitionManager.Scene.Game);

        var settings = Stage.Current.Settings;
        settings.AddToInt(SettingKeys.GamesPlayed, 1);
        settings.Flush();
    }
}
