/*
 * Flies icons to a counter of the top bar and raises the number shown as they land.
 * CreateCollectItemFx splits the reward, Fly moves an icon and adds its share on landing, and End
 * releases the counter and calls OnSync to show the player's real numbers. While
 * currentOngoingVisualFxAmount is above zero, Follow ignores new values, so a sync can't run ahead
 * of the icons.
 */
namespace Brackenmoor.Game.Menu;

// The icons that fly into the top bar and count a reward in.
public sealed partial class MainMenuManagerV2
{
    const float SlowestFlightSeconds = 1;
    const float FlightSpreadSeconds = 0.4f;

    /// <summary>How far an icon strays before it heads for its counter, as a share of the whole way.</summary>
    const float Stray = 0.3f;

    public enum CollectFxItem
    {
        rank = 0,
        coins = 1,
        gems = 2,
        villagePoints = 3,
    }

    /// <summary>Only shows the reward; the caller changes the player's data.</summary>
    /// <param name="startPos">On the canvas; without one, its middle.</param>
    public void CreateCollectItemFx(
        Vector2? startPos,
        int totalItemInstances,
        int totalItemAmount,
        CollectFxItem itemType,
        Action? onFxComplete = null
    )
    {
        var counter = CounterOf(itemType);
        // There are never more icons than units of the reward. A count below 1 creates no icon and
        // ends at once, still with the sync and the callback.
        var count = Math.Min(totalItemInstances, totalItemAmount);
        counter.currentOngoingVisualFxAmount++;
        if (count < 1)
        {
            End();
            return;
        }

        var flights = Tween.Sequence(this).OnComplete(End);
        var remaining = totalItemAmount;
        for (var i = 0; i < count; i++)
        {
            // Shares are rounded down and the last icon takes what remains, so the sum is exact:
            // 10 over three icons gives 3, 2 and 5.
            var share = i == count - 1 ? remaining : (int)((float)remaining / count);
            // Later icons fly faster, which spreads the landings: four icons take 1, 0.9, 0.8 and
            // 0.7 seconds.
            flights.Join(
                Fly(counter, startPos ?? canvas.Position, share, SlowestFlightSeconds - FlightSpreadSeconds * i / count)
            );
            remaining -= share;
        }

        void End()
        {
            // This must come before OnSync, or Follow would still skip the counter. If another
            // reward is flying into it, the counter waits for that one.
            counter.currentOngoingVisualFxAmount--;
            counter.textField.Scaled(1);
            OnSync();
            onFxComplete?.Invoke();
        }
    }

    TopBarItem CounterOf(CollectFxItem item) =>
        item switch
        {
            CollectFxItem.rank => rankTextField,
            CollectFxItem.coins => coinsTextField,
            CollectFxItem.gems => diamondsTextField,
            CollectFxItem.villagePoints => villagePointsTextField,
            _ => throw new ArgumentOutOfRangeException(nameof(item)),
        };

    Tween Fly(TopBarItem counter, Vector2 start, int share, float seconds)
    {
        var icon = dropFxParent.AddChild(counter.collectFxPrefab()).Node;
        icon.Position = start;
        var end = counter.textField.Node.Position;
        // A random point around the start, at most 0.3 of the way off: up to 300 for a flight of
        // 1000.
        var detour = start + Dice.InsideUnitCircle() * Vector2.Distance(start, end) * Stray;
        return icon.TweenPath([detour, end], seconds)
            .Ease(Ease.InQuad)
            .OnComplete(() =>
            {
                icon.Destroy();
                ServiceLocator.audioPlayer.PlayUISound(UISoundName.collectCoinsCollectedSound);
                // The counter is the id of its own punch, so a landing stops the punch before it.
                // The scale goes back to 1 first, or a punch cut short would leave its size to the
                // next.
                Tween.Kill(counter);
                counter.textField.Scaled(1).PunchScale(0.25f, 0.1f).Id(counter);
                counter.visualValue += share;
            });
    }

    /// <summary>One counter of the top bar.</summary>
    public sealed class TopBarItem(string iconSprite)
    {
        int m_visualValue;

        public Label textField { get; } = Kit.Text(size: 34);

        public Func<Image> collectFxPrefab { get; } = () => Kit.Decoration(iconSprite).Sized(68, 68);

        /// <summary>How many rewards are flying into it.</summary>
        public int currentOngoingVisualFxAmount { get; internal set; }

        public int visualValue
        {
            get => m_visualValue;
            set
            {
                m_visualValue = value;
                textField.Text = value.ToStringWithCommas();
            }
        }

        internal void Follow(int value)
        {
            if (currentOngoingVisualFxAmount == 0)
                visualValue = value;
        }
    }
}
