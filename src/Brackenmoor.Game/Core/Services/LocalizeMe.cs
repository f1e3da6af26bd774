namespace Brackenmoor.Game.Core;

/// <summary>Gives the label on its node the text of a key, on creation. Without such a text, the label stays as it is.</summary>
public sealed class LocalizeMe : Component
{
    public string keyName = "";

    protected override bool TakesFrames => false;

    protected override void OnCreate()
    {
        if (Node.Get<Label>() is { } label && Strings.cur.TryGetValue(keyName, out var text))
            label.Text = text;
    }
}
