namespace Brackenmoor.Game.Battle;

/// <summary>
/// Keeps the amounts on coin heaps readable where loot piles up: each amount rises clear of the chests' names and of the
/// amounts placed before it.
/// </summary>
public static class LootLabels
{
    /// <summary>World units between two labels.</summary>
    const float Gap = 0.05f;

    /// <summary>Enough for a pile of heaps; after that a label stays where the last pass left it.</summary>
    const int MostPasses = 12;

    static readonly PerStage<List<Label>> names = new(() => []);
    static readonly PerStage<List<Label>> amounts = new(() => []);

    /// <summary>A name that stands still, and that no amount may cover while it is shown.</summary>
    public static void AddName(Label name) => names.Value.Add(name);

    public static void AddAmount(Label amount) => amounts.Value.Add(amount);

    public static void Remove(Label label)
    {
        names.Value.Remove(label);
        amounts.Value.Remove(label);
    }

    /// <summary>Where a label is drawn, in the world.</summary>
    public static Rect WorldRectOf(Label label) => label.Bounds.Transformed(label.Node.WorldMatrix);

    /// <summary>Puts an amount at its resting place over its coins, then lifts it past whatever it would cover.</summary>
    public static void Place(Label amount, Vector2 rest)
    {
        amount.Node.LocalPosition = rest;
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var rect = WorldRectOf(amount);
            var top = rect.YMin;
            foreach (var name in names.Value)
                top = Above(rect, name, top);
            foreach (var other in amounts.Value)
            {
                if (other == amount)
                    break;
                top = Above(rect, other, top);
            }
            if (top == rect.YMin)
                return;
            amount.Node.LocalPosition += new Vector2(0, top - rect.YMin);
        }
    }

    /// <summary>The lowest bottom that clears another label, if the rectangle would overlap it.</summary>
    static float Above(Rect rect, Label other, float bottom)
    {
        if (!other.Node.IsLive)
            return bottom;
        var taken = WorldRectOf(other);
        return rect.Overlaps(taken.Grown(Gap)) ? MathF.Max(bottom, taken.YMax + Gap) : bottom;
    }
}
