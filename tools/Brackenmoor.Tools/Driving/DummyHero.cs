/*
 * Gives enemies a target whose blows can be read back: the constructor attaches a body and a
 * trigger box on the player's damage layer, TakeDamage logs each blow before it raises the event,
 * and the order methods do nothing.
 */
namespace Brackenmoor.Tools.Driving;

/// <summary>An unseen hero who stands where he is put, takes no orders, and notes the blows that he takes.</summary>
public sealed class DummyHero : Component, IPlayerCharacter
{
    /// <summary>
    /// The weapon's id is the hero's with a W and the index, so "Archer" and 2 give "ArcherW2".
    /// </summary>
    public DummyHero(string cardId, int weaponIndex = 0)
    {
        (this.cardId, weaponCardId) = (cardId, $"{cardId}W{weaponIndex}");
        rb = Node.Attach(new Body());
        Node.Attach(new Trigger(TriggerLayers.DamageTakerPlayer, Shape.Box(new Rect(-0.3f, -0.2f, 0.6f, 1.4f))));
    }

    public List<(int Damage, DamageType Type)> Blows { get; } = [];

    public string cardId { get; }
    public string weaponCardId { get; }
    public Body rb { get; }
    public Signal dieEvent { get; } = new();
    public IntDamageTypeEvent takeDamageEvent { get; } = new();
    public Vector2 closeCombatTargetPos => rb.Position;
    public Vector2 prolectileTargetPos => rb.Position + Vector2.UnitY;

    /// <summary>
    /// No health is kept, so every blow lands however many came before, and nothing here raises
    /// dieEvent.
    /// </summary>
    public bool TakeDamage(int damage, DamageType damageType, IAimTarget? attacker)
    {
        Blows.Add((damage, damageType));
        takeDamageEvent.Raise(damage, damageType);
        return true;
    }

    public IPlayerCharacter Init(List<IEnemy> enemies) => this;

    public void TargetPos(Vector2 pos) { }

    public void TargetEnemy(IEnemy enemy) { }

    public void TargetStructure(IStructure structure) { }

    public void TargetIdle() { }
}
