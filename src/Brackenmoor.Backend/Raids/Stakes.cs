namespace Brackenmoor.Backend.Raids;

/// <summary>The rank that an attacker wins or loses by a raid.</summary>
sealed record Stakes(int Gain, int Loss)
{
    /// <summary>A stronger defender pays more and costs less. Nobody stakes more rank than they have.</summary>
    public static Stakes Between(RaidTuning tuning, int attackerRank, int defenderRank, int levelEdge = 0)
    {
        var edge = (defenderRank - attackerRank) / tuning.RankGapPerPoint + levelEdge * tuning.PointsPerLevel;
        var loss = tuning.RankLoss.Clamp(tuning.RankLoss.Middle - edge);
        return new(tuning.RankGain.Clamp(tuning.RankGain.Middle + edge), Math.Min(loss, attackerRank));
    }
}
