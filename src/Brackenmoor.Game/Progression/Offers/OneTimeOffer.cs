namespace Brackenmoor.Game.Progression;

/// <summary>A banner at the top of the shop that sells something for money once, and then leaves its row.</summary>
public abstract class OneTimeOffer : Component
{
    public static readonly Vector2 Size = new(864, 380);

    readonly HorizontalSorter parent;

    /// <param name="offer">Names its title and its sprite of <c>menu/packs</c>.</param>
    protected OneTimeOffer(string IapId, HorizontalSorter parent, string offer, Tone tone)
    {
        this.parent = parent;
        Purchase = new(this, IapId, priceTextField, FetchGoods);
        button = Kit.Button(Tone.Gold, new(320, 92), priceTextField);
        Node.Sized(Size)
            .Add(
                Kit.Panel(Size),
                Kit.Slate(
                        new(410, 290),
                        Kit.Rays(270, Palette.Gold),
                        Kit.Decoration($"menu/packs/{offer}").Sized(380, 259)
                    )
                    .At(-200, -6),
                Kit.Pill(new(250, 46), Kit.Text(Strings.cur["offer_once"], 28, Palette.Gold)).At(-200, -152),
                Goods.At(215, 42),
                button.At(215, -112),
                Kit.Ribbon(Strings.cur[offer], width: 600, tone)
            );
    }

    public JuicyButton button { get; }

    public Label priceTextField { get; } = Kit.Text(size: 44);

    protected StorePurchase Purchase { get; }

    /// <summary>The middle of the room in which it shows what it sells, about 380 by 190.</summary>
    protected Node Goods { get; } = new();

    protected abstract bool IsOnSale { get; }

    protected override bool TakesFrames => false;

    protected abstract void ShowGoods();

    /// <summary>The store has been paid.</summary>
    protected abstract void FetchGoods();

    protected override void OnCreate()
    {
        if (!IsOnSale)
        {
            Hide();
            return;
        }
        Purchase.ShowPrice();
        ShowGoods();
        button.onClick.SetListener(Purchase.OnPurchaseButtonClick);
    }

    protected void Hide()
    {
        Node.Active = false;
        if (parent.Node.activeChildCount(checkIgoneLayoutElement: false) > 0)
            parent.Sort();
        else
        {
            parent.Node.Active = false;
            parent.Node.Parent?.Get<VerticalSorter>()?.Sort();
        }
    }
}
