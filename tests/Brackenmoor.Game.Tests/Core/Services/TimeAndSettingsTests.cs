/*
 * Checks the conversion between server seconds and device times, and the typed values kept in the
 * stage's settings. Both use state tied to the running stage, so a fresh one is made for each
 * test.
 */
namespace Brackenmoor.Game.Tests.Core.Services;

public sealed class TimeAndSettingsTests : IDisposable
{
    /// <summary>
    /// The same moment as 1,000,000,000 seconds since 1970, which the first test uses as its server
    /// time.
    /// </summary>
    static readonly DateTime Instant = new(2001, 9, 9, 1, 46, 40, DateTimeKind.Utc);

    readonly Stage stage = new(new());

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ServerTimesAreShiftedByTheClockOffsetBothWays()
    {
        BackendManager.timeOffset = TimeSpan.FromSeconds(30.25);

        var local = 1_000_000_000.ServerTime2LocalTime();

        Assert.Equal((Instant.AddSeconds(30.25), DateTimeKind.Utc), (local, local.Kind));
        // The way back removes the offset and cuts off the fraction, so 0.9 seconds more still
        // gives the same second. Dates outside the range of an int stop at its limits instead of
        // overflowing.
        Assert.Equal(1_000_000_000, local.AddSeconds(0.9).LocalTime2ServerTime());
        Assert.Equal(int.MinValue, DateTime.MinValue.LocalTime2ServerTime());
        Assert.Equal(int.MaxValue, DateTime.MaxValue.LocalTime2ServerTime());
    }

    /// <summary>
    /// Text that is no number and a number that makes no date both give the default. The result is
    /// in UTC in all four cases, whichever kind was stored.
    /// </summary>
    [Theory]
    [InlineData("-8592016068854775808", true)] // Stored as a local time.
    [InlineData("5243041986427387904", true)] // Stored as UTC.
    [InlineData("yesterday", false)]
    [InlineData("9223372036854775807", false)]
    public void AStoredDateTimeReadsAsItsInstantOrElseAsTheDefault(string stored, bool isValid)
    {
        stage.Settings.SetString("start", stored);

        var read = StoredSettingsExtended.GetDateTime("start", DateTime.UnixEpoch);

        Assert.Equal((isValid ? Instant : DateTime.UnixEpoch, DateTimeKind.Utc), (read, read.Kind));
    }

    [Fact]
    public void StoredValuesComeBackAndOnlyOneIsTrue()
    {
        StoredSettingsExtended.SetDateTime("start", Instant);
        StoredSettingsExtended.SetBool("on", true);
        stage.Settings.SetInt("two", 2);

        Assert.Equal(Instant, StoredSettingsExtended.GetDateTime("start", default));
        Assert.True(StoredSettingsExtended.GetBool("on", false));
        // A stored 2 reads as false although the default is true: the default is used only when
        // the key is missing.
        Assert.False(StoredSettingsExtended.GetBool("two", true));
        Assert.True(StoredSettingsExtended.GetBool("missing", true));
    }
}
