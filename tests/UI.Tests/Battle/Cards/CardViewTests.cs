namespace Sumfire.UI.Tests;

/// <summary>How an ammunition card looks.</summary>
public sealed class CardViewTests : ScreenTest
{
    [Theory]
    [InlineData(0, 0, "7 5", 0xFFFFFFFF)]
    [InlineData(-2, 0, "7 3", 0xFFFF0000)]
    [InlineData(0, 1, "7 5 2", 0xFFFFFFFF)]
    [InlineData(990, 11, "7 995 12", 0xFF00FF00)]
    public void The_top_strip_shows_number_attack_and_multiplier(int plus, float multiply, string words, uint attackColor)
    {
        var card = FieldSetup.NewCard(EBulletType.Laser, atk: 5, num: 7);
        card.Bullet.AddAtk(new AtkWithSource { AtkPlusOffset = plus, AtkMultiplyOffset = multiply });

        var view = ViewOf(card);

        var texts = Driver.All<Text>(view);
        Assert.Equal(words, Words(view));
        Assert.Equal(new SKColor(attackColor), texts[1].Color);
        Assert.All(texts, text => Assert.True(text.CanvasPosition.Y > CardArt.Size.Y / 2 - CardArt.StripHeight));
        Assert.All(texts, text => Assert.True(text.FittedFontSize >= 16));
    }

    [Theory]
    [InlineData(EBulletType.StraightLine, 8, 1)]
    [InlineData(EBulletType.Laser, 5, 999)]
    public void The_top_strip_keeps_number_type_and_attack_apart_and_on_the_card(EBulletType type, int num, int atk)
    {
        var view = ViewOf(FieldSetup.NewCard(type, atk: atk, num: num));

        var texts = Driver.All<Text>(view);
        var chip = Driver.All<Image>(view).Single(image => image.Sprite == CardArt.Emblem(type)).Parent!;
        var (number, emblem, badge) = (texts[0].CanvasRect, chip.CanvasRect, texts[1].Parent!.CanvasRect);
        var card = view.CanvasRect;
        Assert.True(emblem.Left - number.Right >= 2, $"The number reaches {number.Right}, the type chip {emblem.Left}.");
        Assert.True(badge.Left - emblem.Right >= 4, $"The type chip reaches {emblem.Right}, the attack badge {badge.Left}.");
        Assert.True(number.Left >= card.Left + 3 && badge.Right <= card.Right - 3, "The strip leaves the card.");
    }

    [Fact]
    public void An_X_card_rolls_to_its_number_and_a_multiplier_merges_into_the_attack()
    {
        var card = FieldSetup.NewCard(EBulletType.Laser, atk: 5);
        card.ToXCard();
        var view = ViewOf(card);
        Assert.Equal("X 5", Words(view));

        card.Num = 3;
        view.PlayTransformXAnimation();
        view.PlayAtkMultiplierAnimation(4, 20);
        Assert.Equal("X 5 4×", Words(view));

        Driver.Settle();
        Assert.Equal("3 20", Words(view));
    }

    [Fact]
    public void A_changed_card_comes_back_from_its_turn_as_the_new_one()
    {
        var view = ViewOf(FieldSetup.NewCard(EBulletType.Laser, atk: 5));

        view.PlayChangeCardAnimation(FieldSetup.NewCard(EBulletType.Parabola, atk: 2, num: 8));
        Driver.Wait(1);
        Assert.Equal("", Words(view));

        Driver.Settle();
        Assert.Equal("8 2", Words(view));
        Assert.All(Driver.All<Node>(view), part => Assert.Equal(Vector2.One, part.Scale));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void A_view_pooled_in_the_middle_of_its_animations_shows_the_next_card_like_a_new_one(float seconds)
    {
        var next = FieldSetup.NewCard(EBulletType.Parabola, atk: 2);
        var fresh = Looks(ViewOf(next));
        var view = ViewOf(FieldSetup.NewCard(EBulletType.Laser, atk: 5));
        view.HeightLight(true);
        view.MarkUsed();
        view.PlayShowAtkRoot();
        view.PlayIsFireAnimation(false);
        view.PlayAtkMultiplierAnimation(4, 20);
        view.PlayChangeCardAnimation(view.Card);
        Driver.Wait(seconds);
        Pool.DeSpawn(view);

        Assert.Same(view, ViewOf(next));
        Driver.Settle();

        Assert.Equal(fresh, Looks(view));
    }

    private CardView ViewOf(Card card) => Pool.Spawn<CardView>(Driver.App.Scene.Root).Set(view => view.SetData(card));

    private string Words(CardView view) => string.Join(' ', Driver.Texts(view));

    private List<string> Looks(CardView view) =>
        [.. Driver.All<Node>(view).Select(part => $"{part.GetType()} {part.Position} {part.Scale} {part.Alpha}"), Words(view)];
}
