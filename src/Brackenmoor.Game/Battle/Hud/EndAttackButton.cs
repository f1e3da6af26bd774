/*
 * Guards the end of a raid with a flag: the first tap sets it for ConfirmSeconds, and a tap while
 * it is set calls EndAttackButtonClicked and then disables the button, so that further taps don't
 * repeat the call.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>Ends a raid early. It takes two quick taps, so that a stray order costs no stars.</summary>
public sealed class EndAttackButton : Component
{
    const float ConfirmSeconds = 1;

    readonly GamePlayInitializer gamePlayInitializer;
    readonly JuicyButton button = Kit.ButtonWith(
        Tone.Red,
        new(324, 120),
        Kit.Text(Strings.cur["end_attack"], 42).At(0, 16),
        Kit.Text(Strings.cur["end_attack_hint"], 24, Palette.Cream).At(0, -26)
    );
    bool firstClicked;

    public EndAttackButton(GamePlayInitializer gamePlayInitializer)
    {
        this.gamePlayInitializer = gamePlayInitializer;
        Node.Add(button);
        Node.Size = button.Node.Size;
        button.onClick.Add(OnTap);
    }

    void OnTap()
    {
        if (firstClicked)
        {
            gamePlayInitializer.EndAttackButtonClicked();
            button.interactable = false;
            return;
        }
        firstClicked = true;
        // If no second tap comes in time, the flag drops and the next tap counts as a first one
        // again.
        this.WaitAndDo(ConfirmSeconds, () => firstClicked = false);
    }
}
