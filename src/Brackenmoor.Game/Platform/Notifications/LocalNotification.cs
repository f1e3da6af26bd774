namespace Brackenmoor.Game.Platform;

/// <summary>What a notification shows. Its icon is a sprite of <c>ui/icons</c>.</summary>
public sealed record LocalNotification(int Id, string Title, string Body, string Icon);
