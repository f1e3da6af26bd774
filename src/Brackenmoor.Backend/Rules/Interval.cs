namespace Brackenmoor.Backend.Rules;

/// <summary>The whole numbers from one to another, both included.</summary>
sealed record Interval(int Least, int Most)
{
    public int Middle => (Least + Most) / 2;

    public int Clamp(int value) => Math.Clamp(value, Least, Most);
}
