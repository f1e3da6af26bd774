/*
 * Reads attribute text as word lists, number arrays and a transform matrix. The list readers and
 * Transform share Split and ParseNumbers, so spaces and commas separate values the same way
 * everywhere. Transform finds each step with a regular expression and folds them into one matrix.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Brackenmoor.Engine.Assets;

/// <summary>Reads lists, numbers and transforms out of SVG attributes.</summary>
static partial class SvgAttributes
{
    /// <summary>
    /// Null means that the attribute is absent, while an empty attribute gives an empty array;
    /// callers can tell the two apart.
    /// </summary>
    public static string[]? Words(this XElement element, string attribute) =>
        element.Attribute(attribute) is { } found ? Split(found.Value) : null;

    public static float[]? Numbers(this XElement element, string attribute) =>
        element.Attribute(attribute) is { } found ? ParseNumbers(found.Value) : null;

    /// <summary>The element's own transform, in SVG's coordinates (y down).</summary>
    public static Matrix3x2 Transform(this XElement element)
    {
        var result = Matrix3x2.Identity;
        foreach (Match step in TransformStep().Matches(element.Attribute("transform")?.Value ?? ""))
        {
            // The name and the count of numbers together choose the case, so a known name with a
            // wrong count throws just as an unknown name does.
            var matrix = (step.Groups[1].Value, ParseNumbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => Matrix3x2.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => Matrix3x2.CreateTranslation(x, y),
                ("scale", [var both]) => Matrix3x2.CreateScale(both),
                ("scale", [var x, var y]) => Matrix3x2.CreateScale(x, y),
                ("rotate", [var angle]) => Matrix3x2.CreateRotation(float.DegreesToRadians(angle)),
                ("rotate", [var angle, var x, var y]) => Matrix3x2.CreateRotation(
                    float.DegreesToRadians(angle),
                    new(x, y)
                ),
                _ => throw new FormatException($"A point can't lie under the transform {step.Value}."),
            };
            // SVG applies the rightmost step first, and these matrices apply their left factor
            // first. Under translate(10 0) scale(2), x = 1 becomes 2 and then 12.
            result = matrix * result;
        }
        return result;
    }

    static string[] Split(string list) => list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The invariant culture keeps the point as the decimal sign on any machine.
    /// </summary>
    static float[] ParseNumbers(string list) =>
        Array.ConvertAll(Split(list), word => float.Parse(word, CultureInfo.InvariantCulture));

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
