/*
 * Sets up small fights and checks which card and slot Tactician.Choose picks. The theory takes a
 * name, builds that entry's fight from Cases and compares the chosen move with the expected one.
 * The second test keeps hand and targets fixed, varies only what lies ahead in the pool, and
 * expects one and the same move.
 */
using Sumfire.Lab;
using static Sumfire.Game.Tests.Cards;

namespace Sumfire.Game.Tests;

/// <summary>How the balance bot chooses its moves in a fight.</summary>
public sealed class TacticianTests
{
    /// <summary>
    /// Table is a function, so a fight is built only when its test runs. Indexes count from 0, and
    /// a null move means refresh. In the third case 4 and 5 make slot 2's target of 9, while 7
    /// would need a 2 that the hand lacks. In the last, 8 leaves a gap of 1 and the pool has only
    /// 4s and 5s.
    /// </summary>
    private static readonly Dictionary<string, (Func<Fight> Table, (int HandIdx, int Slot)? Move)> Cases = new()
    {
        ["fires the slot that kills"] =
            (() => Fight.With().Column(1, 5).Target(1, 8).Hand(Straight(3), Straight(8, atk: 5)), (1, 1)),
        ["prefers a laser against a full column"] =
            (() => Fight.With().OnlyColumn(0, 4, 4, 4).Target(0, 8).Hand(Straight(8, atk: 4), Laser(8, atk: 4)), (1, 0)),
        ["opens a sum that the rest of the hand closes"] =
            (() => Fight.With().OnlyColumn(2, 2).Targets(1, 1, 9).Hand(Numbers(7, 4, 5)), (1, 2)),
        ["refreshes rather than leave a gap that no card left can close"] =
            (() => Fight.With().Targets(9, 1, 1).Hand(Straight(8)).Pool(Numbers(4, 5, 4, 5)), null),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void The_bot_finds_the_plain_move(string name)
    {
        var engine = Cases[name].Table().Engine;

        var move = new Tactician(engine, Kit.Of(engine), refreshCnt: 0, isCharged: false).Choose(canRefresh: true);

        Assert.Equal(Cases[name].Move, move);
    }

    [Fact]
    public void The_move_does_not_depend_on_the_cards_that_will_be_drawn()
    {
        var moves = Enumerable.Range(1, 8).Select(first =>
        {
            // The pools hold the same cards 1 to 8, rotated: first = 1 gives 2, 3 ... 8, 1 and
            // first = 8 gives 1, 2 ... 8.
            var pool = Numbers([.. Enumerable.Range(first, 8).Select(num => num % 8 + 1)]);
            var engine = Fight.With().Targets(9, 11, 13).Hand(Numbers(2, 5, 7)).Pool(pool).Engine;
            // The seed varies along with the order, so a bot that peeked at either could give
            // itself away.
            engine.CardOptionMgr.SrlzRandom = new SerializableRandom(first);
            return new Tactician(engine, Kit.Of(engine), refreshCnt: 0, isCharged: false).Choose(canRefresh: true);
        });

        // Eight refreshes would also be a single distinct value, so NotNull demands that a card is
        // played.
        Assert.NotNull(Assert.Single(moves.Distinct()));
    }
}
