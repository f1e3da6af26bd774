/*
 * Caches one snapped position per hero. The first GetPosOfPlayer call for a hero in a frame snaps
 * his position to the map and marks his slot; later calls return the stored point until
 * OnLateFrame clears the marks. Init has to run before the first call, as it sets the map.
 */
namespace Brackenmoor.Game.Units;

/// <summary>Finds each hero's walkable chase point at most once a frame, however many troops are after him.</summary>
public sealed class EnemyNavAgentManager : Component
{
    const int LargestSquad = 8;

    /// <summary>
    /// Grows as heroes are first asked for. Slots are kept from frame to frame, and only their
    /// positions go stale.
    /// </summary>
    readonly List<PlayerPosData> playerTargetPoses = new(LargestSquad);

    public NavigationMap map
    {
        get => field ?? throw new InvalidOperationException("No troop can walk before the map is generated.");
        private set;
    }

    /// <summary>Call it once the battle's map has been generated.</summary>
    public EnemyNavAgentManager Init(List<IPlayerCharacter> allPlayers)
    {
        map = NavMap.Current;
        playerTargetPoses.EnsureCapacity(allPlayers.Count);
        return this;
    }

    public Vector2 GetPosOfPlayer(IAimTarget player)
    {
        var slot = SlotOf(player);
        if (!slot.isNew)
            (slot.pos, slot.isNew) = (map.Snap(player.closeCombatTargetPos), true);
        return slot.pos;
    }

    protected override void OnLateFrame()
    {
        foreach (var slot in playerTargetPoses)
            slot.isNew = false;
    }

    PlayerPosData SlotOf(IAimTarget player)
    {
        foreach (var slot in playerTargetPoses)
            if (slot.playerCharacter == player)
                return slot;
        playerTargetPoses.Add(new(player));
        return playerTargetPoses[^1];
    }

    sealed class PlayerPosData(IAimTarget player)
    {
        public readonly IAimTarget playerCharacter = player;
        public Vector2 pos;
        /// <summary>
        /// True while pos has been worked out since the last late frame.
        /// </summary>
        public bool isNew;
    }
}
