namespace Brackenmoor.Game.Menu;

// Which figure stands where, and how they get there.
public sealed partial class SquadPanel
{
    const string MovementId = "siluetteMovement";

    /// <summary>Seconds for the carousel's last step; those before it take half as long.</summary>
    public float siluetteMoveSpeed = 0.5f;

    /// <summary>By slot: the place where its figure stands, or is heading.</summary>
    public int[] siluettePlaces { get; } = new int[SlotCount];

    public int focusedCharacterIndex { get; private set; }

    public void FocusOnCharacterAtPlace(int slot)
    {
        if (slot == focusedCharacterIndex && instantiatedWeaponCards.Count > 0)
            return;
        focusedCharacterIndex = slot;
        SetWeaponVisualsOfFocusedCharacter();

        var steps = siluettePlaces[slot];
        if (steps == 0)
            return;
        Tween.Kill(MovementId);
        for (var moved = 0; moved < squadSize; moved++)
            if (figures[moved] is { } figure)
                MoveForward(figure, ref siluettePlaces[moved], steps);
    }

    /// <summary>The focused slot gets the front place. Locked slots keep out of the carousel, each at its own index.</summary>
    void DealPlaces()
    {
        if (focusedCharacterIndex >= squadSize)
            focusedCharacterIndex = 0;
        for (var slot = 0; slot < SlotCount; slot++)
            siluettePlaces[slot] = slot < squadSize ? (slot - focusedCharacterIndex + squadSize) % squadSize : slot;
    }

    void MoveForward(SquadFigure figure, ref int placeIndex, int steps)
    {
        var way = Tween.Sequence(figure).Id(MovementId);
        for (var step = 1; step <= steps; step++)
        {
            placeIndex = (placeIndex + squadSize - 1) % squadSize;
            var place = characterPlaces[placeIndex];
            var (seconds, ease) =
                step == steps ? (siluetteMoveSpeed, Ease.OutQuad) : (siluetteMoveSpeed / 2, Ease.Linear);
            way.Append(
                    figure.TweenPosition(place.Position, seconds).Ease(ease).OnStart(() => figure.Node.SetParent(place))
                )
                .Join(figure.TweenScale(1, seconds).Ease(ease));
        }
        figure.FitTapArea(characterPlaces[placeIndex]);
    }
}
