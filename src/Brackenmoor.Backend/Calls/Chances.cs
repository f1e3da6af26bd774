namespace Brackenmoor.Backend.Calls;

/// <summary>The kinds of roll that the service makes.</summary>
static class Chances
{
    extension(Random random)
    {
        public bool Chance(double probability) => random.NextDouble() < probability;

        /// <summary>Both ends are included.</summary>
        public int Between(int least, int most) => random.Next(least, most + 1);

        public int Between(Interval interval) => random.Between(interval.Least, interval.Most);

        /// <summary>The amount, give or take that share of it.</summary>
        public int Around(double amount, double spread) =>
            (int)Math.Round(amount * (1 + spread * (2 * random.NextDouble() - 1)));

        public T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

        public T[] Shuffled<T>(IEnumerable<T> items)
        {
            var shuffled = items.ToArray();
            random.Shuffle(shuffled);
            return shuffled;
        }

        /// <summary>An index, each as likely as its share of the weights.</summary>
        public int Weighted(IReadOnlyList<float> weights)
        {
            var roll = random.NextDouble() * weights.Sum();
            for (var index = weights.Count - 1; index > 0; index--)
            {
                roll -= weights[index];
                if (roll < 0)
                    return index;
            }
            return 0;
        }
    }
}
