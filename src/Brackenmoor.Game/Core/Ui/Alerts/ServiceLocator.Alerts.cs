/*
 * Gives the pop-up service its typed entry in the locator; the property and both methods share Get
 * and Provide.
 */
namespace Brackenmoor.Game.Core;

public static partial class ServiceLocator
{
    public static GeneralUIManager generalUIManager
    {
        get => Get<GeneralUIManager>();
        set => Provide(value);
    }

    public static GeneralUIManager GetGeneralUIManager() => generalUIManager;

    public static void ProvideGeneralUIManager(GeneralUIManager service) => generalUIManager = service;
}
