namespace Brackenmoor.Game.Battle;

/// <summary>Something that looks different at each village level.</summary>
public interface IVillageSkinApplier
{
    void ApplySkin(int villageLevel);
}
