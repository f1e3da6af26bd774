namespace Brackenmoor.Backend.Accounts;

/// <summary>The server functions that concern the account itself.</summary>
static class AccountFunctions
{
    const int MaxTokenLength = 4096;

    /// <summary>Every call marks the player as present; this one does nothing else.</summary>
    public static Reply UpdateActivity(Call call) => new();

    public static Reply SetPushNotificationToken(Call call)
    {
        var token = call.Args.Text("token");
        Refusal.Unless(token.Length is > 0 and <= MaxTokenLength, "BAD_TOKEN");
        call.Player.PushToken = token;
        return new();
    }

    public static Reply SetNickname(Call call)
    {
        var nickname = call.Args.Text("nickname");
        Refusal.Unless(Nicknames.IsFit(nickname), "BAD_NICKNAME");
        call.Player.Nickname = Nicknames.Tidy(nickname);
        return new();
    }
}
