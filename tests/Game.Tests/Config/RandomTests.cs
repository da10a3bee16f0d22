/*
 * Checks the seeded generator, the weighted draw of distinct keys built on it, and the weights
 * that decay. Saved objects are sent through JSON and must carry on exactly as before. Chances are
 * measured by giving thousands of consecutive seeds a new generator each and counting the results,
 * so the counts are the same on every run and the ranges only allow for the spread of the sample.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Tests;

/// <summary>The seeded generator and the draws that are made with it.</summary>
public sealed class RandomTests
{
    [Theory]
    [InlineData(0, TypeNameHandling.None)]
    [InlineData(int.MaxValue, TypeNameHandling.All)]
    public void A_saved_generator_goes_on_where_it_stood(int seed, TypeNameHandling names)
    {
        var settings = new JsonSerializerSettings { TypeNameHandling = names };
        var random = new SerializableRandom(seed);
        // An empty range gives its lower bound, and the call still counts, as the total of 4 below
        // shows.
        Assert.Equal(5, random.Next(5, 5));
        // The width of this range does not fit in an int, which makes it the extreme case for
        // Next.
        random.Next(int.MinValue, int.MaxValue);

        var loaded = JsonConvert.DeserializeObject<SerializableRandom>(JsonConvert.SerializeObject(random, settings), settings);

        Assert.NotNull(loaded);
        // The count of 4 is two calls before saving and two after loading, so CallCount must
        // travel with the save. The tuple is evaluated from left to right, so it is read after
        // both calls.
        Assert.Equal((random.Next(), random.Next(), 4), (loaded.Next(), loaded.Next(), loaded.CallCount));
    }

    [Fact]
    public void Draws_follow_the_weights_even_on_neighbouring_seeds()
    {
        Dictionary<char, int> weights = new() { ['a'] = 1, ['b'] = 0, ['c'] = 3 };

        var firsts = Enumerable.Range(0, 4000)
            .Select(seed => RandomUtility.GetDiffElmtListFromDic(weights, 1, new SerializableRandom(seed)).Single())
            .ToList();

        // Weight 1 of 4 in total gives 'a' a quarter of 4000 draws, about 1000.
        Assert.InRange(firsts.Count(key => key == 'a'), 900, 1100);
        Assert.DoesNotContain('b', firsts);
    }

    /// <summary>
    /// The rolls show when the generator is used. Nothing is rolled when no key is needed or when
    /// all keys are needed; otherwise one roll is made per key. With weights 9, 0, 1, 0 and a need
    /// of 3, keys 0 and 2 come first and the third is one of the two keys of weight 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1 }, 0, new int[0], 0)]
    [InlineData(new[] { 0, 5, 0 }, 3, new[] { 0, 1, 2 }, 0)]
    [InlineData(new[] { 0, 5, 0 }, 2, new[] { 1 }, 2)]
    [InlineData(new[] { 9, 0, 1, 0 }, 3, new[] { 0, 2 }, 3)]
    public void A_draw_gives_distinct_keys_and_those_of_weight_0_only_when_no_weight_is_left(
        int[] weights, int need, int[] weighted, int rolls)
    {
        var random = new SerializableRandom(1);

        var drawn = RandomUtility.GetDiffElmtListFromDic(weights.Index().ToDictionary(), need, random);

        Assert.Equal((need, need), (drawn.Count, drawn.Distinct().Count()));
        // The order among the weighted keys is left to chance, so they are sorted, but they must
        // fill the front of the result.
        Assert.Equal(weighted, drawn.Take(weighted.Length).Order());
        Assert.Equal(rolls, random.CallCount);
    }

    [Fact]
    public void Once_no_weight_is_left_the_keys_of_weight_0_have_the_same_chance()
    {
        Dictionary<char, int> weights = new() { ['a'] = 0, ['b'] = 4, ['c'] = 0, ['d'] = 0 };

        // 'b' holds the only weight and is drawn first, so index 1 is the first draw among 'a',
        // 'c' and 'd', about 1000 each.
        var seconds = Enumerable.Range(0, 3000)
            .Select(seed => RandomUtility.GetDiffElmtListFromDic(weights, 2, new SerializableRandom(seed))[1])
            .ToList();

        Assert.All("acd", key => Assert.InRange(seconds.Count(second => second == key), 900, 1100));
    }

    [Fact]
    public void A_weight_decays_from_what_was_kept_and_settles_at_nine()
    {
        // Each step takes a tenth off the kept whole number and rounds up: 66 gives 59.4, kept as
        // 60. At 9 the result is 8.1, which rounds up to 9 again, so the weight stays there.
        var manager = new WeightDecayManager(0.1f);
        int[] expected =
            [90, 81, 73, 66, 60, 54, 49, 45, 41, 37, 34, 31, 28, 26, 24, 22, 20, 18, 17, 16, 15, 14, 13, 12, 11, 10, 9, 9];

        Assert.All(expected, weight =>
        {
            // The steps run in order on one manager, which is saved and loaded before each, so
            // both its rate and its weights have to survive. The 100 passed below counts only as
            // the starting weight.
            manager = JsonConvert.DeserializeObject<WeightDecayManager>(JsonConvert.SerializeObject(manager)) ?? new(0);
            manager.Decay(new WeightDecay(7, 100));
            Assert.Equal(weight, manager.Dic[7].Weight);
        });
    }
}
