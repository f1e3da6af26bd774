/*
 * Indexes the elements of a parsed SVG document by id and turns each symbol into one sprite per
 * variant. The constructor builds the index once; Resolve then looks ids up in it, or in that of
 * another sheet obtained through Art. PaletteValue answers for named values and leaves it to the
 * caller to look elsewhere when it returns null.
 */
using System.Xml.Linq;

namespace Brackenmoor.Engine.Assets;

/// <summary>One SVG file of symbols, definitions and palettes.</summary>
sealed class SpriteSheet
{
    readonly Dictionary<string, XElement> elements = [];
    /// <summary>
    /// Held in reverse document order, so that of two palettes setting the same key the later one
    /// wins.
    /// </summary>
    readonly XElement[] palettes;

    public SpriteSheet(string name, string svg)
    {
        Name = name;
        Root = XElement.Parse(svg);
        palettes = [.. Root.Elements().Where(element => element.Name.LocalName == "palette").Reverse()];
        foreach (var element in Root.Descendants())
        {
            if (element.Attribute("id")?.Value is not { } id)
                continue;
            if (!elements.TryAdd(id, element))
                throw new FormatException($"The id \"{id}\" is used twice.");
            if (element.Name.LocalName == "symbol")
                AddSprites(id, element);
        }
    }

    public string Name { get; }

    public XElement Root { get; }

    public OrderedDictionary<string, Sprite> Sprites { get; } = [];

    /// <summary>Follows a reference such as <c>#belt</c> or <c>../common.svg#belt</c>.</summary>
    public (SpriteSheet Sheet, XElement Element) Resolve(string reference)
    {
        var parts = reference.Split('#');
        // The name serves as a base address: from creatures/wolf, ../common.svg leads to
        // /common.svg, and cutting the slash and extension leaves common.
        var sheet = parts[0] == "" ? this : Art.Sheet(new Uri(new($"art://sheets/{Name}"), parts[0]).LocalPath[1..^4]);
        return sheet.elements.TryGetValue(parts[^1], out var element)
            ? (sheet, element)
            : throw new FormatException($"{Name}.svg refers to \"{reference}\", which does not exist.");
    }

    /// <summary>
    /// Palettes listing the variant come before those without a variant attribute; a null variant
    /// reaches only the latter.
    /// </summary>
    public string? PaletteValue(string key, string? variant) =>
        palettes
            .Where(palette => palette.Words("variant")?.Contains(variant) == true)
            .Concat(palettes.Where(palette => palette.Attribute("variant") is null))
            .Select(palette => palette.Attribute(key)?.Value)
            .FirstOrDefault(value => value is not null);

    void AddSprites(string id, XElement symbol)
    {
        // A symbol's own list replaces the root's even when it is empty, which gives one plain
        // sprite.
        var variants = symbol.Words("data-variants") ?? Root.Words("data-variants") ?? [];
        if (variants.Length == 0)
            Add($"{Name}/{id}", null);
        foreach (var variant in variants)
            Add($"{Name}/{id}.{variant}", variant);

        void Add(string name, string? variant) => Sprites[name] = new(name, this, symbol, variant);
    }
}
