using System.Globalization;

namespace Brackenmoor.Game.Progression;

/// <summary>A squad member as two small cards, hero and weapon. Each opens its card at the level shown.</summary>
public sealed partial class HistoryPanelCardCouple : Component
{
    protected override bool TakesFrames => false;

    public HistoryPanelCardCouple Init(AttackSquadData attackSquadData)
    {
        Hero.Show(attackSquadData.character, attackSquadData.character_level);
        Weapon.Show(attackSquadData.weapon, attackSquadData.weaponLevel);
        return this;
    }

    /// <summary>One of the two cards.</summary>
    public sealed partial class Half
    {
        public void Show(Card card, int level)
        {
            var look = RarityLook.Of(card.rarity);
            (outline.Sprite, backdrop.Sprite) = (look.Frame, look.Backdrop);
            Artwork.Sprite = card.GetArtwork(level);
            LevelField.Text = (level + 1).ToString(CultureInfo.InvariantCulture);
            Button.onClick.SetListener(() => MainMenuServiceLocator.cardInfoPanel.Init(card, level));
        }
    }
}
