using Brackenmoor.Tools.Shots;

namespace Brackenmoor.Game.Tests.Content;

public sealed class ScreenTests
{
    public static TheoryData<string> TourNames => [.. Tours.All.Keys];

    // A missing text, sprite or sound, or a button that can't be reached, throws on the way.
    [Theory]
    [MemberData(nameof(TourNames))]
    public void EveryScreenCanBeReachedAndDrawn(string tour) => Tours.All[tour](new(folder: null));
}
