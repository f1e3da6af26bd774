namespace Brackenmoor.Game.Online;

/// <summary>Tries single services by hand. The button on its own node asks for a rating.</summary>
public sealed class SyncButtonTest(Label text) : Component
{
    /// <summary>The card that <see cref="SetNew"/> marks.</summary>
    public const string TrialCard = "AxeManW2";

    public readonly Label text = text;

    static GeneralUIManager Alerts => ServiceLocator.generalUIManager;

    public static void ShowRateUs() => Alerts.PopRateUsAlert();

    /// <summary>It grants no energy.</summary>
    public static void ShowAd()
    {
        if (!AdManager.IsReady(AdManager.AdType.FreeEnergy))
        {
            Alerts.PopMessage("NO ADS AVAILABLE :'(");
            return;
        }
        AdManager.ShowAd(
            AdManager.AdType.FreeEnergy,
            () =>
            {
                TarvoDebug.Log("Ad shown");
                Alerts.PopMessage("AD SHOWN");
            }
        );
    }

    /// <summary>Shows what a player sees when a handler fails before it hides the waiting circle.</summary>
    public static void TestCircleBug()
    {
        Alerts.ShowWaitingCircle();
        throw new InvalidOperationException("This handler fails on purpose.");
    }

    public static void Sync() => Store.SyncManual();

    public static void SetNew()
    {
        Store.allCardsDict[TrialCard].isNew = true;
        Player.OwnedCardChangedEventInvoke(TrialCard);
    }

    protected override void OnStart() => Node.Get<JuicyButton>()?.onClick.Add(ShowRateUs);
}
