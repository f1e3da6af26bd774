namespace Brackenmoor.Game.Units;

/// <summary>The white blink of a building that is hit, and of whoever stands on it.</summary>
static class HitFlash
{
    const float Strength = 0.33f;

    /// <summary>Each way.</summary>
    const float Seconds = 0.1f;

    /// <summary>Turns a picture's alpha into the strength of its flash.</summary>
    public static SpriteView Prepare(SpriteView view)
    {
        (view.ColorMode, view.Alpha) = (ColorMode.Flash, 0);
        return view;
    }

    /// <param name="owner">Also the tween's id.</param>
    public static void Play(Component owner, IReadOnlyList<SpriteView> views)
    {
        Show(0);
        Tween.Value(owner, 0, Strength, Seconds, Show).Yoyo(2).Id(owner);

        void Show(float strength)
        {
            for (var i = 0; i < views.Count; i++)
                views[i].Alpha = strength;
        }
    }
}
