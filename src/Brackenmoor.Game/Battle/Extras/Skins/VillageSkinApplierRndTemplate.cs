namespace Brackenmoor.Game.Battle;

/// <summary>Replaces a whole object, shadow and all, by any of the templates for the village level.</summary>
public sealed class VillageSkinApplierRndTemplate(
    Node itemToChange,
    VillageSkinApplierRndTemplate.SpriteSkinDataRandomWShadow spriteSkinDatas
) : VillageSkinApplierBase
{
    public Node itemToChange { get; private set; } = itemToChange;

    protected override void Apply(int villageLevel)
    {
        if (!HasSkin(villageLevel, spriteSkinDatas.skins.Length, itemToChange))
            return;
        var copy = Dice.Pick(spriteSkinDatas.skins[villageLevel].templates)();
        copy.SetParent(itemToChange.Parent, keepWorldPose: false);
        itemToChange.Destroy();
        itemToChange = copy;
    }

    /// <summary>Templates that can stand in for one another.</summary>
    public sealed record Skins(params Func<Node>[] templates);

    /// <summary>The templates for each village level.</summary>
    public sealed record SpriteSkinDataRandomWShadow(params Skins[] skins);
}
