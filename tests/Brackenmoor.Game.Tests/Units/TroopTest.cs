namespace Brackenmoor.Game.Tests.Units;

/// <summary>An empty yard, for staged fights between troops and dummy heroes.</summary>
public abstract class TroopTest : IDisposable
{
    protected TroopYard Yard { get; } = new();

    protected List<string> FloatingTexts => [.. All<HealthBarJumpingText>().Select(text => text.Label.Text)];

    public void Dispose() => Yard.Dispose();

    protected static List<T> All<T>()
        where T : class => Stage.Current.Scenes.Root.GetAllInChildren<T>();

    /// <summary>A list that fills with what the troop reports from now on.</summary>
    protected static List<(int, DamageType)> Wounds(IEnemy troop)
    {
        List<(int, DamageType)> wounds = [];
        troop.takeDamageEvent.Add((amount, type) => wounds.Add((amount, type)));
        return wounds;
    }

    protected EnemyBase Release(EnemyType type = EnemyType.dagger, float x = 0, float y = 0) =>
        Yard.Release(Troops.Create(type), new(x, y));
}
