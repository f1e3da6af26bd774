namespace Brackenmoor.Game.Units;

/// <summary>The first battle's dagger troop, which announces each attack and stabs slowly enough to be dodged.</summary>
public sealed class Tutorial_EnemyDagger : EnemyDagger, IEnemyTutorial
{
    const float AnnouncementDelay = 0.25f;

    public Signal startedAttackAnimEvent { get; } = new();

    protected override float AttackPace => 0.55f;

    protected override void OnAttackStarted() => this.WaitAndDo(AnnouncementDelay, startedAttackAnimEvent.Raise);
}
