namespace Brackenmoor.Game.Battle;

/// <summary>What the skin appliers share: a level that they have no skin for is a warning, and changes nothing.</summary>
public abstract class VillageSkinApplierBase : Component, IVillageSkinApplier
{
    protected override bool TakesFrames => false;

    public void ApplySkin(int villageLevel)
    {
        if (villageLevel < 0)
            TarvoDebug.LogWarning($"Village level can not be less than zero! Village Level: {villageLevel}");
        else
            Apply(villageLevel);
    }

    protected abstract void Apply(int villageLevel);

    protected bool HasSkin(int villageLevel, int skinCount, INodeHolder wearer)
    {
        if (villageLevel < skinCount)
            return true;
        TarvoDebug.LogWarning($"There is no skin for Vil.Lv {villageLevel} on {wearer.Node} of {Node}");
        return false;
    }
}
