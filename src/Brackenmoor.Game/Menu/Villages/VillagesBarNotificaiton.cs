namespace Brackenmoor.Game.Menu;

/// <summary>The badge on the villages tab: in red the villages under attack, or else in green those that can level up.</summary>
public sealed class VillagesBarNotificaiton : Component
{
    public VillagesBarNotificaiton() => Node.Add(greenBg.Hidden(), redBg.Hidden(), textField);

    public Node greenBg { get; } = Kit.Decoration(Kit.Toned("badge", Tone.Green));
    public Node redBg { get; } = Kit.Decoration(Kit.Toned("badge", Tone.Red));
    public Label textField { get; } = Kit.Text(size: 32);

    protected override void OnStart()
    {
        Draw();
        Store.afterSync.Add(this, _ => Draw());
    }

    void Draw()
    {
        var villages = Player.villages;
        var attacked = villages.Count(village => village?.under_attack_data is not null);
        var count = attacked > 0 ? attacked : villages.Count(village => village is { canLevelUp: true });
        textField.Text = $"{count}";
        redBg.Active = attacked > 0;
        greenBg.Active = attacked == 0;
        Node.Active = count > 0;
    }
}
