namespace Brackenmoor.Tools.Driving;

// The squad tab.
public sealed partial class TestGame
{
    /// <summary>From a figure's feet to its chest.</summary>
    static readonly Vector2 Chest = new(0, 2.5f);

    public SquadPanel Squad => Menu.squadPanel;

    /// <summary>Clicks whatever stands for a slot on the ring, and waits for the carousel.</summary>
    public void TapFigure(int slot, float thenPlay = 1.5f)
    {
        TapWorld(SquadFigure(slot).Node.ToWorld(Chest));
        Play(thenPlay);
    }

    public SquadFigure SquadFigure(int slot) =>
        Squad.instantiatedCharacterSiluettes[slot] ?? throw new InvalidOperationException($"Slot {slot} isn't built.");

    public Node MiniCard(int slot) => Squad.characterCardsPlace.Node.Children[slot];

    public CharacterCard Hero(string id) => (CharacterCard)Store.allCardsDict[id];
}
