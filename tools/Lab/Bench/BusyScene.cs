/*
 * Builds its whole load in the constructor: monster pictures, a card grid, a block of text and a
 * particle source. After that the looping card turns and the repeated bursts keep it moving.
 */
namespace Sumfire.Lab;

/// <summary>More at once than a fight ever shows: 25 turning cards, 9 monsters, 400 glyphs and 200 particles.</summary>
public sealed class BusyScene : Node
{
    public BusyScene(IEnumerable<Card> cards)
    {
        // The slice throws if the names, each written twice, join to fewer than 400 characters.
        var words = string.Concat(Cfgs.GetEquipList().Select(cfg => cfg.Name + cfg.Name))[..400];
        Add(new GridLayout(columns: 3, new Vector2(137, 130)).At(0, 370))
            .With(Enumerable.Range(1, MonsterArt.Count).Select(number => new Image(MonsterArt.Get(40000 + 100 * number))));
        Add(new GridLayout(columns: 5, new Vector2(120, 100)).At(0, -80)).With(cards.Take(25).Select(NewTurningCard));
        Add(Style.Body(words, size: 16, width: 620).At(0, -450));

        var sparks = Add(new Particles(FxArt.Spark, count: 200) { Lifetime = 1, Speed = 600 });
        // The interval is shorter than the Lifetime of 1, so bursts follow without a gap.
        Tasks.Repeat(delay: 0, interval: 0.9f, sparks.Play);
    }

    private static CardView NewTurningCard(Card card)
    {
        var view = new CardView().Zoomed(0.8f).Turned(-20);
        view.SetData(card);
        view.TweenRotate(20, 1).Looping(isYoyo: true);
        return view;
    }
}
