namespace Brackenmoor.Game.Battle;

public sealed partial class CoinDrop
{
    static readonly Effect Glint = new(
        new Flare("effects/particles/sparkle", 0.25f)
        {
            Scale = (0.6f, 1.5f),
            Turn = 90,
            Color = Palette.Cream,
        },
        Spray.Sparks(4, speed: 7) with
        {
            Color = Palette.Gold,
        }
    );

    public CoinDrop()
        : base(shadowWidth: 0.7f)
    {
        (spriteYOffset, distanceToCollect, movementSpeed) = (0.3f, 2.5f, 12);
        sprite.Add(spriteRenderer, amountTextField);
    }

    public SpriteView spriteRenderer { get; } = NewCoin();

    /// <summary>World units of a heap's coins, as they lie.</summary>
    const float HeapWidth = 0.8f;

    const float HeapHeight = 0.6f;

    /// <summary>Where the amount stands over its coins, unless other labels crowd it.</summary>
    static readonly Vector2 AmountRest = new(0, 0.85f);

    public Label amountTextField { get; } = Kit.WorldText(size: 26).At(AmountRest);

    static SpriteView NewCoin() => new(Art.Get("battle/loot/coin"));

    void ShowAmount()
    {
        amountTextField.Node.Active = false;
        if (amount < 2)
            return;
        amountTextField.Text = FormattableString.Invariant($"{amount}<size=70%>x");
        (amountTextField.Color, amountTextField.Layer) = (Palette.Gold, Layers.Effects);
        WorldLabels.Add(amountTextField, LabelKind.Loot);
        // A tree or a building in front of it fades, as for a figure, so that the amount is never without its heap.
        Node.Attach(new InSight(HeapWidth, spriteYOffset + HeapHeight));
        // Two more behind it make a heap.
        sprite.Add(NewCoin().At(-0.26f, 0.14f), NewCoin().At(0.26f, 0.18f));
        spriteRenderer.Node.BringToFront();
    }
}
