/*
 * Maps sound names to files in the audio folder and renders them, either as a score or as a single
 * recipe. Nothing is kept between calls, so each Render reads and synthesises anew.
 */
namespace Brackenmoor.Engine.Audio.Synthesis;

/// <summary>The recipes, scores and instruments of the asset folder.</summary>
static class SoundFiles
{
    const string Folder = "audio";
    const string Instruments = "instruments/";
    const string RecipeExtension = ".json";
    const string ScoreExtension = ".score";

    /// <summary>
    /// Instruments are left out of the list, but Exists and Render still accept one by its path,
    /// such as instruments/harp.
    /// </summary>
    public static IEnumerable<string> Names =>
        AssetFolder
            .List(Folder, RecipeExtension)
            .Where(name => !name.StartsWith(Instruments, StringComparison.Ordinal))
            .Concat(AssetFolder.List(Folder, ScoreExtension));

    public static bool Exists(string name) => AssetFolder.Exists(RecipeOf(name)) || AssetFolder.Exists(ScoreOf(name));

    /// <summary>
    /// The score wins where a name has both files; without a score, the recipe is read.
    /// </summary>
    public static float[] Render(string name) =>
        AssetFolder.Exists(ScoreOf(name))
            ? Score.Parse(AssetFolder.ReadText(ScoreOf(name)), ReadInstrument).Render()
            : ReadRecipe(name).Render();

    static Recipe ReadInstrument(string name) => ReadRecipe(Instruments + name);

    static Recipe ReadRecipe(string name) => Recipe.Parse(AssetFolder.ReadText(RecipeOf(name)));

    static string RecipeOf(string name) => $"{Folder}/{name}{RecipeExtension}";

    static string ScoreOf(string name) => $"{Folder}/{name}{ScoreExtension}";
}
