namespace Sumfire.Game.Config;

/// <summary>Weighted draws of distinct keys.</summary>
public static class RandomUtility
{
    /// <summary>
    /// <paramref name="needCnt"/> keys in the order drawn. A key of weight 0 comes only once no other weight is left,
    /// and then all such keys have the same chance. Asking for all of them gives all, in their own order, without a roll.
    /// </summary>
    public static List<T> GetDiffElmtListFromDic<T>(IReadOnlyDictionary<T, int> dic, int needCnt, SerializableRandom random) =>
        Draw(dic, needCnt, random.Next);

    public static List<T> GetDiffElmtListFromDic<T>(IReadOnlyDictionary<T, int> dic, int needCnt, Random random) =>
        Draw(dic, needCnt, random.Next);

    public static T? GetOneElmtFromDic<T>(IReadOnlyDictionary<T, int> dic, Random random) =>
        Draw(dic, 1, random.Next).FirstOrDefault();

    private static List<T> Draw<T>(IReadOnlyDictionary<T, int> dic, int needCnt, Func<int, int, int> next)
    {
        if (needCnt >= dic.Count)
        {
            return [.. dic.Keys];
        }

        var left = dic.ToList();
        var total = left.Sum(entry => entry.Value);
        List<T> drawn = [];
        while (drawn.Count < needCnt)
        {
            // Drawn offers keep a weight of 0, and a boss still needs its conditions when every one has been drawn.
            var roll = next(0, total > 0 ? total : left.Count);
            var sum = 0;
            var index = total > 0 ? left.FindIndex(entry => roll < (sum += entry.Value)) : roll;
            drawn.Add(left[index].Key);
            total -= left[index].Value;
            left.RemoveAt(index);
        }

        return drawn;
    }
}
