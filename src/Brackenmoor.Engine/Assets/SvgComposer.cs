/*
 * Copies a symbol recursively into a new SVG tree that needs no other sheet. Compose starts a
 * scope and calls Inline; Copy and Children walk the elements, and Use opens a nested scope for
 * each reference it inlines. Fill replaces variables through the scope and sends url references to
 * Define, which gathers copies in the shared definitions element. A composer serves one Compose
 * call, so its numbered ids are unique within that result.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brackenmoor.Engine.Assets;

/// <summary>Turns one variant of a symbol into plain SVG: references inlined, palettes filled in, other variants left out.</summary>
sealed partial class SvgComposer
{
    /// <summary>
    /// Guards against endless recursion: depth starts at 0 and grows by one per nested use, so 33
    /// levels pass and the next throws.
    /// </summary>
    const int DeepestUse = 32;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    static readonly string[] NotInherited =
    [
        "id",
        "viewBox",
        "width",
        "height",
        "x",
        "y",
        "href",
        "version",
        "overflow",
    ];

    readonly XElement definitions = new(Svg + "defs");
    int definitionCount;

    public static XElement Compose(SpriteSheet sheet, XElement symbol, string? variant)
    {
        var composer = new SvgComposer();
        var scope = new Scope(sheet, variant, "", null, 0);
        // The sheet root's attributes go on the outer group, so that shapes still inherit them
        // once cut out of their sheet.
        var body = composer.Group(sheet.Root, scope, composer.Inline(symbol, scope));
        var box = symbol.Words("viewBox") ?? [];
        // Moves the viewBox's corner to the origin, since the output has only a width and height:
        // a box starting at -8 4 gives translate(8 -4). The symbol needs a viewBox of four
        // numbers.
        body.SetAttributeValue("transform", $"translate({Negated(box[0])} {Negated(box[1])})");
        return new(
            Svg + "svg",
            new XAttribute("width", box[2]),
            new XAttribute("height", box[3]),
            composer.definitions,
            body
        );

        static string Negated(string number) => number.StartsWith('-') ? number[1..] : "-" + number;
    }

    XElement? Copy(XElement element, Scope scope)
    {
        // With a null variant, anything marked data-only is left out. The null returned is ignored
        // when the parent is built.
        if (element.Words("data-only") is { } variants && !variants.Contains(scope.Variant))
            return null;
        if (element.Name.LocalName == "use")
            return Use(element, scope);
        return new(
            Svg + element.Name.LocalName,
            element.Attributes().Where(attribute => attribute.Name != "id").Select(attribute => Fill(attribute, scope)),
            Children(element, scope)
        );
    }

    // Values set in a group's style hold for everything inside it; the nearest setting comes first.
    IEnumerable<XElement?> Children(XElement parent, Scope scope)
    {
        // The style is filled in the outer scope before it joins the new one, so a setting may
        // refer to an outer value of the same name.
        if (parent.Attribute("style") is { } style)
            scope = scope with { Style = $"{Fill(style.Value, scope)};{scope.Style}" };
        return parent.Elements().Select(child => Copy(child, scope));
    }

    XElement? Use(XElement use, Scope scope)
    {
        var reference = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";
        if (scope.Depth > DeepestUse)
            throw new FormatException($"\"{reference}\" uses itself.");
        var (sheet, target) = scope.Sheet.Resolve(Fill(reference, scope));
        var variant = use.Attribute("data-variant") is { } named ? Fill(named.Value, scope) : scope.Variant;
        // The use's style is filled where it is written, not in the target's sheet. Outer keeps
        // the user's settings within reach of the target.
        var inner = new Scope(sheet, variant, Fill(use.Attribute("style")?.Value ?? "", scope), scope, scope.Depth + 1);
        var group = Group(use, scope, Inline(target, inner));
        // The offset follows the use's own transform and so is subject to it: scale(2) with x = 3
        // becomes scale(2) translate(3 0), a shift of 6.
        if (use.Attribute("x") is not null || use.Attribute("y") is not null)
            group.SetAttributeValue(
                "transform",
                $"{group.Attribute("transform")?.Value} translate({Offset("x")} {Offset("y")})".Trim()
            );
        if (sheet != scope.Sheet)
            InheritMissing(group, sheet.Root, scope.Sheet.Root);
        return group;

        string Offset(string axis) => Fill(use.Attribute(axis)?.Value ?? "0", scope);
    }

    // A shape from another sheet keeps that sheet's outline where the using sheet has none of its own.
    static void InheritMissing(XElement group, XElement from, XElement user)
    {
        foreach (var attribute in from.Attributes().Where(IsInherited))
            if (group.Attribute(attribute.Name) is null && user.Attribute(attribute.Name)?.Value is null or "none")
                group.Add(new XAttribute(attribute));
    }

    /// <summary>
    /// A symbol becomes a group because it would not be drawn in place; any other target is copied
    /// as it is, and may come back null if its data-only excludes the variant.
    /// </summary>
    XElement? Inline(XElement target, Scope scope)
    {
        var inlined =
            target.Name.LocalName == "symbol" ? Group(target, scope, Children(target, scope)) : Copy(target, scope);
        // Only the outermost symbol's points are the sprite's own.
        if (scope.Outer is not null)
            inlined?.DescendantsAndSelf().Attributes("data-point").Remove();
        return inlined;
    }

    XElement Group(XElement source, Scope scope, object? content) =>
        new(Svg + "g", source.Attributes().Where(IsInherited).Select(attribute => Fill(attribute, scope)), content);

    static bool IsInherited(XAttribute attribute) =>
        !attribute.IsNamespaceDeclaration && !NotInherited.Contains(attribute.Name.LocalName);

    XAttribute? Fill(XAttribute attribute, Scope scope)
    {
        var value =
            attribute.Name == "style" ? Override().Replace(attribute.Value, "").Trim(' ', ';') : attribute.Value;
        // Returning null drops the attribute. A style that held only variable settings ends up
        // here, as they have already done their work in the scope.
        if (value == "" || attribute.IsNamespaceDeclaration)
            return null;
        value = Fill(value, scope);
        if (value.Contains("url(", StringComparison.Ordinal))
            value = Url().Replace(value, url => Define(url.Groups[1].Value, scope));
        return new(attribute.Name, value);
    }

    /// <summary>
    /// Fills the found value again, since a palette entry or fallback may itself hold a variable.
    /// </summary>
    static string Fill(string value, Scope scope) =>
        value.Contains("var(", StringComparison.Ordinal)
            ? Variable().Replace(value, use => Fill(scope.ValueOf(use.Groups[1].Value, use.Groups[2]), scope))
            : value;

    // Gradients and clips may hold variables too, so each use gets a copy of its own.
    string Define(string reference, Scope scope)
    {
        var (sheet, element) = scope.Sheet.Resolve(reference);
        // The number is taken before copying, because the copy may define further elements: an
        // outer d0 can contain a reference to d1, which is added first.
        var id = $"d{definitionCount++}";
        var copy = Copy(element, scope with { Sheet = sheet });
        if (copy?.Name.LocalName == "clipPath")
            Ungroup(copy);
        copy?.SetAttributeValue("id", id);
        definitions.Add(copy);
        return $"url(#{id})";
    }

    // A clip may hold shapes only, but an inlined use is a group.
    static void Ungroup(XElement clip)
    {
        while (clip.Element(Svg + "g") is { } group)
        {
            // Removing the group would lose its transform, so it is put before each child's own.
            // The loop repeats until nested groups are gone too.
            if (group.Attribute("transform") is { } outer)
                foreach (var shape in group.Elements())
                    shape.SetAttributeValue("transform", $"{outer.Value} {shape.Attribute("transform")?.Value}".Trim());
            group.ReplaceWith(group.Elements());
        }
    }

    [GeneratedRegex(@"var\(--([\w-]+)(?:\s*,\s*([^)]+))?\)")]
    private static partial Regex Variable();

    [GeneratedRegex(@"--([\w-]+)\s*:\s*([^;]+);?")]
    private static partial Regex Override();

    [GeneratedRegex(@"url\(([^)]+)\)")]
    private static partial Regex Url();

    /// <summary>
    /// Where a variable is looked up: one scope per nested use, linked outwards through Outer.
    /// </summary>
    sealed record Scope(SpriteSheet Sheet, string? Variant, string Style, Scope? Outer, int Depth)
    {
        /// <summary>
        /// Style settings of all enclosing scopes beat any palette, so a user can recolour what it
        /// uses. Then come the palettes, from the innermost sheet outwards, each asked with its own
        /// scope's variant, and last the fallback.
        /// </summary>
        public string ValueOf(string key, Group fallback) =>
            Overridden(key)
            ?? FromPalette(key)
            ?? (fallback.Success ? fallback.Value : throw new FormatException($"{Sheet.Name}.svg has no --{key}."));

        string? Overridden(string key) =>
            Override().Matches(Style).FirstOrDefault(match => match.Groups[1].Value == key)?.Groups[2].Value
            ?? Outer?.Overridden(key);

        string? FromPalette(string key) => Sheet.PaletteValue(key, Variant) ?? Outer?.FromPalette(key);
    }
}
