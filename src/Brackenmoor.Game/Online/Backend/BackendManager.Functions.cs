using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brackenmoor.Game.Online;

// How a server function is called, and the functions of the account itself. Of the error callbacks that some functions
// take, only that of OpenChest is ever called.
public static partial class BackendManager
{
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    static int NowSeconds => GameClock.Now.LocalTime2ServerTime();

    /// <summary>A refused call is sent once more. A second refusal goes to <paramref name="onRefused"/>, or else to its sink.</summary>
    public static void ExecuteServerFunction(
        string name,
        JsonObject? argument,
        Action<JsonObject> onResult,
        bool isRetry = false,
        Action<string>? onRefused = null
    )
    {
        Send(Service.CallFunction(new(name, argument?.ToJsonString())), Examine);

        void Examine(FunctionReply reply)
        {
            if (reply.Error is { } thrown)
            {
                OnScriptExecutionError(thrown);
                return;
            }
            var result = ReplyReader.ParseObject(reply.ResultJson);
            if (!result.TryGetPropertyValue("error", out var refusal))
                Accept(result);
            else if (isRetry)
                (onRefused ?? OnServerError)(TextOf(refusal));
            else
                ExecuteServerFunction(name, argument, onResult, isRetry: true, onRefused);
        }

        void Accept(JsonObject result)
        {
            if (result[ServerRules.Key] is null)
                onResult(result);
            else
                CheckServerStatus(
                    result.Member(ServerRules.Key, ServiceJson.Default.ServerRules),
                    () => Deliver(() => onResult(result))
                );
        }
    }

    public static void UpdateActivity()
    {
        if (isLoggedIn)
            ExecuteServerFunction("UpdateActivity", null, _ => Log.Info("Activity Updated!"));
    }

    /// <summary>Nothing depends on it, so its reply isn't examined and its failure is only logged.</summary>
    public static void UpdatePushNotificationToken(string token) =>
        Send(
            Service.CallFunction(new("SetPushNotificationToken", new JsonObject { ["token"] = token }.ToJsonString())),
            () => Log.Info("Push notification token succesfully sent to server"),
            error => Log.Warning(Describe(error))
        );

    public static void SetNickname(string nickname, Action onSuccess) =>
        ExecuteServerFunction("SetNickname", new() { ["nickname"] = StoredNickname(nickname) }, _ => onSuccess());

    /// <summary>A nickname as the back end keeps it, and so as every screen shows it: in capitals.</summary>
    public static string StoredNickname(string typed) => typed.ToUpperInvariant();

    static void CallForSnapshot(string name, JsonObject? argument, Action<SyncData?> onSuccess) =>
        ExecuteServerFunction(name, argument, reply => onSuccess(reply.Snapshot));

    static string TextOf(JsonNode? refusal) =>
        refusal is JsonValue plain ? plain.ToString() : refusal?.ToJsonString(Indented) ?? "";
}
