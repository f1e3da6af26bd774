namespace Brackenmoor.Game.Battle;

/// <summary>Gives each of its views that view's sprite for the village level.</summary>
public sealed class VillageSkinApplier(params SpriteSkinData[] spriteSkinDatas) : VillageSkinApplierBase
{
    protected override void Apply(int villageLevel)
    {
        foreach (var (view, skins) in spriteSkinDatas)
            if (HasSkin(villageLevel, skins.Length, view))
                view.Sprite = skins[villageLevel];
    }
}
