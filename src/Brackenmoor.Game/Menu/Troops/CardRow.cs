/*
 * Lays out a hero's card on the left and its weapons' cards in a line on the right. The
 * constructor makes the empty row and Init fills it. Init is meant to run once, as it adds weapon
 * cards without clearing earlier ones, and it must run before Hero is read, which takes the hero
 * from its card.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>A hero's face, and beside it those of its weapons.</summary>
public sealed class CardRow : Component
{
    const float WeaponScale = 0.76f;

    static readonly Vector2 Size = new(1400, 384);

    readonly Node characterCardParent = new Node().Scaled(0.82f).At(Anchor.Left, 168, 2);
    readonly Node weaponCardsParent = Kit.Line(spacing: 88).Sized(0, PlayerCardVisual.Size.Y).Scaled(WeaponScale);

    public CardRow() =>
        Node.Sized(Size)
            .Add(
                Kit.Panel(Size),
                characterCardParent,
                Kit.Well(new(1056, 326), weaponCardsParent.At(0, -10)).Pin(Anchor.Right, -24, 8)
            );

    public PlayerCardVisual characterCardVisual { get; } = new CharacterCardVisual();
    public List<PlayerCardVisual> weaponCardVisuals { get; } = [];

    /// <summary>
    /// The cast holds because Init gives this visual a CharacterCard.
    /// </summary>
    public CharacterCard Hero => (CharacterCard)characterCardVisual.card;
    public IEnumerable<PlayerCardVisual> Faces => weaponCardVisuals.Prepend(characterCardVisual);

    public CardRow Init(CharacterCard hero)
    {
        characterCardParent.Add(
            characterCardVisual.Init(
                hero,
                CardPlace.OnCardsRow,
                null,
                isClickable: true,
                updateVisualOnDataChange: true
            )
        );
        // Must precede the loop, which adds cards in the order of weaponsOwned and doesn't sort
        // them again.
        hero.SortWeaponsByRarity();
        foreach (var weapon in hero.weaponsOwned)
            weaponCardVisuals.Add(weaponCardsParent.AddChild(PlayerCardVisual.Live(weapon, CardPlace.OnCardsRow)));
        return this;
    }
}
