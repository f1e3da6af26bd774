namespace Brackenmoor.Tools.Bench;

/// <summary>Five heroes against a hundred troops, in which the frames are measured. Whoever falls is replaced.</summary>
static class HeavyRaid
{
    const int Troops = 100;
    const int Level = 6;

    public static readonly string[] Squad =
    [
        "ArcherW1",
        "AssassinW1",
        "BomberManW3",
        "HammerManW2",
        "ThrowingAxeManW2",
    ];

    static readonly float[] Randoms = [0.1f, 0.5f, 0.9f, 0.3f, 0.7f];

    public static TestGame Start() => TestGame.InFight(Squad, Randoms, Level);

    /// <summary>Gives an account the squad, so that <see cref="StartIn"/> can follow whatever it plays first.</summary>
    public static void SetUp(AccountSetup account) => TestGame.SetUpFighters(account, Squad, Level);

    /// <summary>Takes the place of the scene that is on, for an account that was set up for it.</summary>
    public static void StartIn(TestGame game) => game.StageFight(Squad.Length, Randoms);

    /// <summary>Before each frame.</summary>
    public static void Reinforce(TestGame game) => game.Fight.Reinforce(Troops);
}
