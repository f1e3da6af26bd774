namespace Brackenmoor.Game.Scenes;

/// <summary>The first scene: it creates the services that last the whole run, and logs in.</summary>
static class SplashScene
{
    public static Node Build() =>
        new(
            new PlayerDataManager { Social = Host.Services.Social },
            new NormalAudioPlayer(),
            new PrefabManager(),
            new GeneralUIManager(),
            new NotificationManager(),
            new IAPManager(),
            new Clouds(),
            new GameLoader()
        );
}
