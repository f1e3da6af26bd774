/*
 * xUnit creates the class anew for each test, so each gets its own service, clock and database,
 * which Dispose removes afterwards.
 */
namespace Brackenmoor.Backend.Tests.Support;

/// <summary>Tests that start with a new account.</summary>
public abstract class ServiceTest : IDisposable
{
    private protected const int Hour = 3600;
    private protected const int Day = 24 * Hour;

    private protected readonly TestService server = new();

    private protected static Rulebook Rules => TestService.Rules;

    public void Dispose() => server.Dispose();

    private protected static Village Home(Account account) => Assert.IsType<Village>(account.Villages[0]);
}
