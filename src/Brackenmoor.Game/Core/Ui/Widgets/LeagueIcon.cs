/*
 * Shows one sprite out of a set with one badge per league name, picked by league index or by a
 * rank that the league rules turn into an index.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The badge of a league.</summary>
public sealed class LeagueIcon : Component
{
    readonly Sprite[] leagueIcons = Art.Variants("ui/leagues/badge", Constants.leagueNames.Count);

    public LeagueIcon(float size = 96)
    {
        IconRenderer = Kit.Decoration(leagueIcons[0]).Sized(size, size);
        IconRenderer.Node.Attach(this);
    }

    public Image IconRenderer { get; }

    protected override bool TakesFrames => false;

    public LeagueIcon Init(int league)
    {
        SetIcon(league);
        return this;
    }

    public LeagueIcon InitWithRank(int rank) => Init(Rules.generalRules.leagueRules.GetLeague(rank));

    /// <summary>
    /// The index must lie between 0 and one below the number of league names.
    /// </summary>
    public void SetIcon(int league) => IconRenderer.Sprite = leagueIcons[league];
}
