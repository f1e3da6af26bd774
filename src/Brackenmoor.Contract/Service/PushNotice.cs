namespace Brackenmoor.Contract.Service;

/// <summary>The visible part of a push message.</summary>
public sealed record PushNotice(string Title, string Body);
