namespace Brackenmoor.Game.Online;

// The login by user name, behind a panel that players never see.
public sealed partial class GameLoader
{
    const string UsernameKey = "username";

    /// <summary>The time that the back end gets to write a new account's records.</summary>
    const float NewAccountSeconds = 3;

    bool waitingForUsername = true;

    /// <summary>Shows the panel and waits for a name, in place of logging in by itself.</summary>
    public bool AsksForUserName { get; init; }

    /// <summary>Starts from the rules alone, for a client that is logged in already.</summary>
    public void StartFromRules() =>
        BackendManager.GetGameRules(
            rules =>
            {
                Store.gameRules = rules;
                RetrieveRecords();
            },
            _ => Log.Error("Get Game Rules Failed")
        );

    void PrepareDeveloperLogin()
    {
        var settings = Stage.Current.Settings;
        usernameField.Text = settings.GetString(UsernameKey);
        UpdateLoginButton();
        usernameField.Changed.Add(_ => UpdateLoginButton());
        loginButton.onClick.SetListener(() =>
        {
            waitingForUsername = false;
            UpdateLoginButton();
            settings.SetString(UsernameKey, usernameField.Text);
            ShowStep(0.1f, "Logging in...");
            BackendManager.LoginWithCustomID(usernameField.Text, OnLoggedInByName, _ => Log.Error("Login fail"));
        });
    }

    void UpdateLoginButton() => loginButton.interactable = waitingForUsername && usernameField.Text != "";

    void OnLoggedInByName(string playerId, bool newlyCreated, GameRules rules)
    {
        ShowStep(0.5f, "Retrieving game rules...");
        BeginSession(playerId, newlyCreated);
        Store.gameRules = rules;
        Host.Services.CrashLog.SetUserId(playerId);
        if (newlyCreated)
            RetrieveRecords();
        else
            BackendManager.CheckAttackComplete(_ => RetrieveRecords());
    }

    void RetrieveRecords()
    {
        ShowStep(0.75f, "Retrieving player data...");
        if (firstLogin)
            this.WaitAndDo(NewAccountSeconds, () => BackendManager.GetPlayerData(HandOver));
        else
            BackendManager.GetPlayerData(HandOver);
    }
}
