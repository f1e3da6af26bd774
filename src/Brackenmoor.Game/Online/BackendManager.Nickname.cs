namespace Brackenmoor.Game.Online;

public static partial class BackendManager
{
    // TODO: send the server function once the facade has its call road.
    public static void SetNickname(string nickname, Action onSuccess) => onSuccess();
}
