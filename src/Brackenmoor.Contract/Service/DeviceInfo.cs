namespace Brackenmoor.Contract.Service;

/// <summary>The device that the game runs on. Its id is what finds the account again.</summary>
public sealed record DeviceInfo(string Id, string Model, string OperatingSystem);
