/*
 * Lays out the wave clock in the top left corner. StartNextWave writes the wave's title into it,
 * and ReadClock the seconds left, every half second.
 */
namespace Brackenmoor.Game.Battle;

public sealed partial class GauntletModeInitializer
{
    public readonly Label currentWaveTextField = Kit.Text(size: 46);
    public readonly Label nextWaveTimerTextField = Kit.Text(size: 60);

    public GauntletModeInitializer(IReadOnlyList<WaveData> waves)
    {
        this.waves = waves;
        mainCanvas.Add(
            Kit.Slate(
                    new(280, 200),
                    Kit.Ribbon(currentWaveTextField, width: 370),
                    nextWaveTimerTextField.Fill(left: 20, top: 48, right: 20, bottom: 24)
                )
                .Pin(Anchor.TopLeft, 64, -56)
        );
    }
}
