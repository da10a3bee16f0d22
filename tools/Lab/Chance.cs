/*
 * Random picks that draw from the Random they are called on, so a seeded one repeats its choices.
 */
namespace Sumfire.Lab;

/// <summary>The dice of the lab's players.</summary>
public static class Chance
{
    extension(Random random)
    {
        public bool OneIn(int cnt) => random.Next(cnt) == 0;

        public T Any<T>(IReadOnlyList<T> list) => list[random.Next(list.Count)];

        public IEnumerable<T> Shuffled<T>(IEnumerable<T> all) => all.OrderBy(_ => random.Next());
    }
}
