namespace Brackenmoor.Tools.Monkeys;

/// <summary>Something to click, and a point of the canvas at which a click reaches it.</summary>
sealed record Control(string Name, Vector2 Point)
{
    /// <summary>The controls that nothing covers in the middle of their visible part.</summary>
    public static List<Control> AllOn(Stage stage)
    {
        var visible = new List<(Node Node, IPointerHandler Handler, Vector2 Point)>();
        foreach (var layer in stage.Ui.Layers)
        foreach (var (graphic, clip, _) in stage.Ui.Flatten(layer))
            if (graphic.TakesHits && graphic.Node.GetInParents<IPointerHandler>() is Component control)
                visible.Add((control.Node, (IPointerHandler)control, graphic.Node.WorldRect.Intersection(clip).Center));
        return
        [
            .. visible
                .DistinctBy(found => found.Handler)
                .Where(found => IsReached(stage, found.Handler, found.Point))
                .Select(found => new Control(NameOf(found.Node), found.Point)),
        ];
    }

    public static bool IsReached(Stage stage, IPointerHandler handler, Vector2 point) =>
        stage.Ui.HitAt(point)?.Node.GetInParents<IPointerHandler>() == handler;

    /// <summary>The screen or widget that it belongs to, and its caption without any digits.</summary>
    public static string NameOf(Node control)
    {
        var owner = control.GetAllInParents<Component>().Find(IsOwner);
        var caption = control.GetInChildren<Label>()?.Text.Where(char.IsLetter).Take(16) ?? [];
        return $"{owner?.GetType().Name} {string.Concat(caption)}";

        static bool IsOwner(Component component) =>
            component is not (JuicyButton or HorizontalSorter or VerticalSorter)
            && component.GetType().Assembly == typeof(JuicyButton).Assembly;
    }

    public override string ToString() => $"{Name} at {Point:0}";
}
