namespace Brackenmoor.Game.Menu;

// TODO: build it.
public sealed partial class CardLevelUpPanel : Component
{
    public CardLevelUpPanel OpenPanel(Card card) => this;
}
