/*
 * Checks the texts shown to players: durations, formatted strings and localized labels. A bad text
 * raises an exception while Faults.AreSurvived is false and falls back to something readable when
 * it is true.
 */
namespace Brackenmoor.Game.Tests.Core.Services;

public sealed class TextTests : IDisposable
{
    readonly Stage stage = new(new());

    public void Dispose()
    {
        // The flag is static, so leaving it on would hide bad texts from the tests that run later.
        Faults.AreSurvived = false;
        stage.Dispose();
    }

    /// <summary>
    /// Zero parts are skipped, so a day and five minutes read "1d 5m". From a day upwards two parts
    /// appear even when one is asked for. Less than a second, or a negative time, reads as zero.
    /// </summary>
    [Theory]
    [InlineData("1.02:03:04", 2, true, "1d 2h")]
    [InlineData("1.02:03:04", 1, true, "1d 2h")]
    [InlineData("1.00:05:06", 2, true, "1d 5m")]
    [InlineData("02:03:04", 3, false, "2h 3min 4sec")]
    [InlineData("00:05:06", 1, true, "5m")]
    [InlineData("00:00:00.5", 2, true, "0 s")]
    [InlineData("-01:02:03", 2, false, "0 sec")]
    public void DurationsShowTheirLargestParts(string duration, int parts, bool isShort, string expected) =>
        Assert.Equal(expected, TimeSpan.Parse(duration).ToStringGame(parts, isShort));

    [Fact]
    public void BadTextsStopATestButNotAPlayer()
    {
        var table = new StringTable(new Dictionary<string, string> { ["pair"] = "{0} and {1:N0}" });
        Assert.Equal("1.5 and -1,000", table.Format("pair", 1.5f, -1000));
        Assert.Throws<InvalidDataException>(() => table["missing"]);
        Assert.Throws<InvalidDataException>(() => table.Format("pair", 1));

        // From here on a missing key returns the key itself, a failed format returns the raw
        // pattern, and a missing file gives null.
        Faults.AreSurvived = true;
        Assert.Equal("missing", table["missing"]);
        Assert.Equal("{0} and {1:N0}", table.Format("pair", 1));
        Assert.Null(Strings.LoadLocalizedText2("strings_xx.json"));
    }

    [Theory]
    [InlineData("sec", "sec")]
    [InlineData("no_such_key", "As written")]
    [InlineData("", "As written")]
    public void ALabelIsLocalizedOnlyByAKeyThatExists(string key, string expected)
    {
        var label = new Label("As written");
        label.Node.Attach(new LocalizeMe { keyName = key });

        // The text is read only after spawning, when the attached component has had its chance to
        // replace it.
        Assert.Equal(expected, Stage.Spawn(label).Text);
    }
}
