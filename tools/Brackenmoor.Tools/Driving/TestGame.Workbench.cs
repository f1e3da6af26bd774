namespace Brackenmoor.Tools.Driving;

// The developers' workbench.
public sealed partial class TestGame
{
    public GauntletModeInitializer Waves => Find<GauntletModeInitializer>();

    /// <summary>A new account that was started with the workbench, at its list of exhibits.</summary>
    public static TestGame AtWorkbench()
    {
        var game = new TestGame(host: services => services with { OpensWorkbench = true });
        game.LogIn();
        game.Play(SettleSeconds);
        return game;
    }

    /// <summary>Taps the one button whose caption begins with a text.</summary>
    public void TapCaption(string text, float thenPlay = SettleSeconds) =>
        Tap(
            FindAll<JuicyButton>()
                .Single(button =>
                    button.Node.GetInChildren<Label>()?.Text.StartsWith(text, StringComparison.Ordinal) == true
                ),
            thenPlay
        );

    /// <summary>Kills each troop as it comes out, until the next wave begins.</summary>
    public void ClearWave()
    {
        var (waves, wave) = (Waves, Waves.currentWave);
        PlayUntil(() =>
        {
            foreach (var troop in waves.allEnemies.ToList())
                Fell(troop);
            return waves.currentWave > wave;
        });
    }
}
