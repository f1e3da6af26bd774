namespace Brackenmoor.Game.Battle;

/// <summary>Gives each of its views any of that view's sprites for the village level.</summary>
public sealed class VillageSkinApplierRandom(params SpriteSkinDataRandom[] spriteSkinDatas) : VillageSkinApplierBase
{
    protected override void Apply(int villageLevel)
    {
        foreach (var (view, skins) in spriteSkinDatas)
            if (HasSkin(villageLevel, skins.Length, view))
                view.Sprite = Dice.Pick(skins[villageLevel].sprites);
    }
}
