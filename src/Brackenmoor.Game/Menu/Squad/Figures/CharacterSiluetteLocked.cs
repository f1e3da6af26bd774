namespace Brackenmoor.Game.Menu;

/// <summary>The figure of a squad slot for which the player's rank is too low.</summary>
public sealed class CharacterSiluetteLocked : SquadFigure
{
    public CharacterSiluetteLocked() =>
        Look.Add(
            Shadow(width: 3.2f),
            new SpriteView(Art.Get("ui/icons/lock")).Scaled(1.8f).At(0, 1.4f),
            Caption(textField, height: 2.1f)
        );

    public Label textField { get; } = Kit.WorldText(size: 37);

    public static string UnlockText(int rankRequired) => Strings.Format("locked_char_siluette_text", rankRequired);

    public CharacterSiluetteLocked Init(int rankRequired)
    {
        textField.Text = UnlockText(rankRequired);
        return this;
    }
}
