namespace Brackenmoor.Game.Menu;

/// <summary>What the mini cards of the squad's slots have in common.</summary>
static class MiniCard
{
    public static readonly Vector2 Size = new(100);

    /// <summary>The face of a slot without a hero.</summary>
    public static JuicyButton Vacant(params ReadOnlySpan<Node> content) =>
        Kit.Pressable(new Image("menu/squad/mini_vacant")).With(content);
}
