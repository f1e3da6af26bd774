namespace Brackenmoor.Tools.Driving;

/// <summary>A device that only takes notes.</summary>
public sealed class TestDevice(string dataFolder) : IDevice
{
    public string Id { get; set; } = "test-device";
    public bool ExpectsAccount { get; set; }
    public string Model => "Test bench";
    public string SystemName => "Headless";
    public string DataFolder => dataFolder;

    public List<Uri> Opened { get; } = [];
    public int AttentionRequests { get; private set; }
    public bool HasQuit { get; internal set; }

    /// <summary>How often the game said that the id's account is saved.</summary>
    public int AccountsSaved { get; private set; }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void AccountSaved() => AccountsSaved++;

    public void RequestAttention() => AttentionRequests++;

    public void Quit() => HasQuit = true;
}
