namespace Brackenmoor.Game.Platform;

/// <summary>A source of ads that must be started, and that loads one ad at a time. An answer of null means success.</summary>
public interface IAdClient
{
    bool IsLoaded { get; }

    void Start(Action<string?> done);

    void Load(Action<string?> done);

    void Show(Action<AdOutcome> ended);
}
