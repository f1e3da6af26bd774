/*
 * Shows a squad member's hero and weapon as two CardTiles with a level on each. The constructor
 * places the tiles and adds the level labels to their name strips; Init then fills both from one
 * squad member and returns the couple, so that it can be made and filled in one expression.
 */
namespace Brackenmoor.Game.Progression;

/// <summary>A squad member as two small cards, hero and weapon. Each opens its card at the level shown.</summary>
public sealed class HistoryPanelCardCouple : Component
{
    public static readonly Vector2 Size = new(174, 132);

    readonly CardTile character = new(scale: 0.41f);
    readonly CardTile weapon = new(scale: 0.325f);

    public HistoryPanelCardCouple()
    {
        characterlevelField = AddLevelField(character);
        weaponlevelField = AddLevelField(weapon);
        // The hero is added last, so it lies in front where the two overlap.
        Node.Sized(Size).Add(weapon.At(47, -14), character.At(-38, 0));
    }

    public Label characterlevelField { get; }
    public Label weaponlevelField { get; }
    public JuicyButton characterButton => character.button;
    public JuicyButton weaponButton => weapon.button;
    public Image characterArtworkRenderer => character.artworkRenderer;
    public Image weaponArtworkRenderer => weapon.artworkRenderer;

    protected override bool TakesFrames => false;

    public HistoryPanelCardCouple Init(AttackSquadData attackSquadData)
    {
        // Given a level, the tile shows the artwork of that level instead of the last one.
        character.Show(attackSquadData.character, attackSquadData.character_level);
        weapon.Show(attackSquadData.weapon, attackSquadData.weaponLevel);
        // The label counts from 1, while the tile above takes the stored level, which counts from
        // 0.
        characterlevelField.Text = $"{attackSquadData.character_level + 1}";
        weaponlevelField.Text = $"{attackSquadData.weaponLevel + 1}";
        return this;
    }

    static Label AddLevelField(CardTile tile)
    {
        var level = Kit.Text(size: 24).Aligned(Anchor.Left);
        tile.NameStrip.Add(Kit.Text(Strings.cur["Level_short"], 22).Aligned(Anchor.Right).At(4, 0), level.At(7, 0));
        return level;
    }
}
