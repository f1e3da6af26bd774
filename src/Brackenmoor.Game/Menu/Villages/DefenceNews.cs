/*
 * Fetches the history anew for each call, keeps it in Store.defendHistory and looks there for a
 * raid on the given slot. TellOfConquest and TellOfRaid differ in what they match and in what they
 * do when nothing is found. Both work in a callback, so the alert may come after the call has
 * returned.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>Reads the defence history, and tells the player how the raids that one snapshot reports have ended.</summary>
/// <param name="since">Raids up to this moment were told already. It stays fixed, so that one alert doesn't silence the next.</param>
sealed class DefenceNews(DateTime since)
{
    public void TellOfConquest(int slot, string villageName) =>
        Find(
            slot,
            raid => raid.conquered,
            raid =>
            {
                if (raid is not null)
                    Alert("village_pan_got_conquered", raid, villageName, raid.coins_lost, raid.rank_change);
                else
                    TarvoDebug.LogWarning(
                        $"[CheckConqueredVillage] Village {slot} is conquered but there is no data about it in defend info!"
                    );
                // Moved on even when no raid was found, whereas TellOfRaid leaves the time alone
                // in that case.
                BackendManager.lastCompleteAttackCheckTime = GameClock.Now;
            }
        );

    public void TellOfRaid(int slot, string villageName) =>
        Find(
            slot,
            raid => raid.village_name == villageName,
            raid =>
            {
                if (raid is null)
                    return;
                if (raid.defended)
                    Alert("village_pan_got_defended", raid, villageName, raid.rank_change);
                else
                    Alert("village_pan_got_raided", raid, villageName, raid.coins_lost, raid.rank_change);
                BackendManager.lastCompleteAttackCheckTime = GameClock.Now;
            }
        );

    /// <summary>
    /// The numbers follow the two names, so the third argument is coins_lost for a raided or
    /// conquered village, but rank_change for a defended one.
    /// </summary>
    static void Alert(string textKey, DefendInfoData raid, string villageName, params object[] numbers) =>
        ServiceLocator.generalUIManager.PopOkAlert(
            "",
            Strings.Format(textKey, [RichText.Literal(raid.attacker_name), RichText.Literal(villageName), .. numbers]),
            Strings.cur["ok"]
        );

    void Find(int slot, Predicate<DefendInfoData> matches, Action<DefendInfoData?> onRead) =>
        BackendManager.GetDefendInfo(history =>
        {
            Store.defendHistory = history;
            // Takes the first match in the history's own order, or null. A raid at exactly the
            // moment of since counts as told.
            onRead(Array.Find(history, raid => raid.village_index == slot && raid.attackTime > since && matches(raid)));
        });
}
