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

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void RequestAttention() => AttentionRequests++;

    public void Quit() => HasQuit = true;
}
