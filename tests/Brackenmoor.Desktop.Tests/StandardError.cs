namespace Brackenmoor.Desktop.Tests;

/// <summary>Takes the place of standard error while it lives, so that a test reads what the game wrote there.</summary>
sealed class StandardError : IDisposable
{
    readonly TextWriter terminal = Console.Error;
    readonly StringWriter written = new();

    public StandardError() => Console.SetError(written);

    public override string ToString() => written.ToString();

    public void Dispose() => Console.SetError(terminal);
}
