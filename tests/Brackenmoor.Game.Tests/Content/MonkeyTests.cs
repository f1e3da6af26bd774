using Brackenmoor.Tools.Monkeys;

namespace Brackenmoor.Game.Tests.Content;

public sealed class MonkeyTests
{
    const int Actions = 200;

    // To look into a failure: dotnet run --project tools/Brackenmoor.Tools -- monkey --seed N --seeds 1 --actions 200
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void RandomPlayBreaksNothing(int seed)
    {
        using var monkey = new Monkey(seed, new());
        monkey.Play(Actions);
    }
}
