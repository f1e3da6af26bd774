/*
 * Checks that Installation.Read, which hands the text of a shipped asset to a parser, turns a
 * missing file or a parser's failure into a StartException that names the file and advises a new
 * install. The failures are provoked through the parser argument, so the installed files are never
 * changed. The last test runs the real parsers over the real files.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brackenmoor.Engine.Assets;

namespace Brackenmoor.Desktop.Tests;

/// <summary>A player whose copy of the game lacks one of its files is told which, and that the save is not at fault.</summary>
public sealed class InstallationTests
{
    /// <summary>
    /// Without a garble the parser would succeed, so the failure can only come from the missing
    /// file. With one, the parser throws whatever the file holds.
    /// </summary>
    [Theory]
    [InlineData("no_such_rules.json", null)]
    [InlineData("config.json", "'{' is an invalid end of a value.")]
    public void AMissingOrGarbledFileOfTheGamesOwnIsNamed(string asset, string? garble)
    {
        var problem = Assert.Throws<StartException>(() =>
            Installation.Read(asset, json => garble is null ? json : throw new JsonException(garble))
        );

        Assert.StartsWith(
            $"Brackenmoor's installation is damaged: {AssetFolder.PathOf(asset)} is missing or can't be read.",
            problem.Problem
        );
        Assert.Equal("Please install the game again.", problem.Advice);
        Assert.DoesNotContain("save", problem.Message);
    }

    [Theory]
    [InlineData("{}", "The file holds no texts.")]
    [InlineData("null", "The file holds no object.")]
    public void ATextsFileWithoutTextsIsADamagedInstallation(string json, string fault)
    {
        // The file is still read first, but its text is dropped and the case's JSON parsed in its
        // place.
        var problem = Assert.Throws<StartException>(() =>
            Installation.Read(Game.Core.Strings.EnglishFile, _ => Game.Core.Strings.Parse(json))
        );

        Assert.EndsWith($"{Game.Core.Strings.EnglishFile} is missing or can't be read. {fault}", problem.Problem);
    }

    [Theory]
    [InlineData("""{"unrelated": "A text that no screen shows"}""")]
    [InlineData(null)]
    public void ATextsFileThatLacksATextOfTheGamesIsADamagedInstallation(string? json)
    {
        var shipped = JsonNode.Parse(File.ReadAllText(AssetFolder.PathOf(Game.Core.Strings.EnglishFile)))!.AsObject();
        var lacking = shipped.Last().Key;
        // Removing the entry lowers Count by one, which is why the expected message adds it back:
        // of 200 texts, 199 are left and the message says "lacks 1 of the game's 200 texts".
        shipped.Remove(lacking);

        var problem = Assert.Throws<StartException>(() =>
            Installation.Read(
                Game.Core.Strings.EnglishFile,
                _ => Game.Core.Strings.Parse(json ?? shipped.ToJsonString())
            )
        );

        Assert.Contains(
            $"{AssetFolder.PathOf(Game.Core.Strings.EnglishFile)} is missing or can't be read.",
            problem.Problem
        );
        Assert.Contains(
            json is null ? $"lacks 1 of the game's {shipped.Count + 1} texts, such as \"{lacking}\"" : "lacks",
            problem.Problem
        );
    }

    [Fact]
    public void TheShippedTextsAndSettingsAreWhole()
    {
        // The parser itself throws when a text is lacking, so getting a result at all is the
        // larger part of this check.
        Assert.NotEmpty(Installation.Read(Game.Core.Strings.EnglishFile, Game.Core.Strings.Parse));
        Assert.Equal("BRKM", Installation.Read(Game.Platform.GameConfig.Asset, Game.Platform.GameConfig.Parse).TitleId);
    }
}
