/*
 * Draws one column per hero, scaled against the highest damage in the squad, and returns a tween
 * that raises them all together while their numbers count up.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>The squad side by side, each hero under a column as high as the damage it dealt. The best one's is golden.</summary>
public sealed class DamageBoard : Component
{
    const float WidestColumn = 130;
    const float ColumnFoot = 108;
    const float LowestColumn = 20;
    const float HighestColumn = 108;

    public DamageBoard(Vector2 size) =>
        Node.Sized(size).Add(Kit.Ink(Strings.cur["result_damage"], 28).At(Anchor.Top, 0, -28));

    protected override bool TakesFrames => false;

    /// <returns>Raises the columns.</returns>
    public Tween Show(IReadOnlyList<HeroDamage> heroes, float seconds)
    {
        var rising = Tween.Sequence(this);
        // The extra 1 lets an empty squad through Max and keeps the division in Raise from being
        // by zero. If nobody dealt damage, no column equals it and none is golden, while heroes
        // tied for the best all are.
        var most = heroes.Select(hero => hero.Damage).Append(1).Max();
        var width = MathF.Min(WidestColumn, (Node.Width - 20) / Math.Max(1, heroes.Count));
        foreach (var (index, (hero, damage)) in heroes.Index())
        {
            // Centres the row on the board: three heroes at a width of 130 stand at -130, 0 and
            // 130.
            var x = (index - (heroes.Count - 1) / 2f) * width;
            var number = Kit.Text(size: 30).Sized(width, 34).At(Anchor.Top, 0, 20);
            var column = Kit.Decoration(damage == most ? "ui/results/column.best" : "ui/results/column.other")
                .With(number);
            column.Sized(width * 0.6f, LowestColumn).Pin(Anchor.Bottom, x, ColumnFoot);
            var portrait = Kit.Decoration(hero.GetArtwork()).Sized(MathF.Min(width + 16, 104), 104);
            Node.Add(column, portrait.At(Anchor.Bottom, x, 58));
            rising.Insert(0, Tween.Int(this, 0, damage, seconds, Raise));

            void Raise(int dealt)
            {
                number.Text = dealt.ToStringWithCommas();
                // A hero with half the best damage ends halfway between 20 and 108, at 64.
                column.Node.Height = float.Lerp(LowestColumn, HighestColumn, (float)dealt / most);
            }
        }
        return rising;
    }
}
