namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class CardInfoPanel : Component
{
    public CardInfoPanel Init(Card card, int? customCardLevel = null) => this;
}
