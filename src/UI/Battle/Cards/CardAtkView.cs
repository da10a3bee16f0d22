/*
 * Shows an attack value, coloured by how it compares with the bullet's original attack, and a
 * multiplier tag that changes the layout of the badge. SetData stores the original attack that
 * RefreshAtk compares against, so it has to run before the refreshes. Both the plain refresh and
 * the merge animation lay out badge and tag through ShowTag.
 */
namespace Sumfire.UI;

/// <summary>A card's attack on its ink badge, with the bare multiplier on a gold tag under it.</summary>
public sealed class CardAtkView : Node
{
    private const float MergeDuration = 0.4f;

    /// <summary>Narrow enough that the badge and its tag keep a margin of strip from the card's edge.</summary>
    private const float Width = 45;

    private static readonly Vector2 RaisedBadge = new(0, 7);
    private static readonly Vector2 TagPosition = new(0, -15);
    private static readonly TextStyle PlainAtk = Style.BoldText with { FontSize = 26, Outline = 0 };
    private static readonly TextStyle RaisedAtk = PlainAtk with { Color = SKColors.Lime };

    /// <summary>Red alone is too dark to read on ink.</summary>
    private static readonly TextStyle LoweredAtk =
        PlainAtk with { Color = SKColors.Red, Outline = 0.06f, OutlineColor = SKColors.White };

    private readonly Box _Badge;
    private readonly Text _AtkText;
    private readonly Box _Tag;
    private readonly Text _AtkMultiplierText;
    private int mOrigineAtk;

    public CardAtkView() => this.At(27.5f, CardView.StripY).With(
        _Badge = new Box(new BoxStyle(Palette.Ink, 11)).With(_AtkText = new Text(PlainAtk).Sized(Width - 7, 0)),
        _Tag = new Box(new BoxStyle(Palette.Gold, 8, Palette.Ink, 2)).Sized(Width, 24)
            .With(_AtkMultiplierText = Style.Print(size: CardView.SmallPrint, width: Width - 6)));

    public void SetData(Bullet bullet)
    {
        mOrigineAtk = bullet.OrigineAtk;
        IsVisible = true;
        // Undoes scales that an animation may have left: PlayMultiply enlarges the badge, and
        // CardView scales this whole node from zero.
        Scale = _Badge.Scale = Vector2.One;
        RefreshAtk(bullet.GetAtkPlus());
        RefreshAtkMultiply(bullet.GetAtkMultiply());
    }

    public void RefreshAtk(int finalAtk)
    {
        _AtkText.Content = Numerals.Of(finalAtk);
        // With an original attack of 5, a final 7 is lime, a 3 is red and a 5 stays plain.
        _AtkText.Look = finalAtk.CompareTo(mOrigineAtk) switch
        {
            > 0 => RaisedAtk,
            < 0 => LoweredAtk,
            _ => PlainAtk,
        };
    }

    /// <summary>
    /// A multiplier of 1 changes nothing, so it becomes an empty text, which hides the tag.
    /// </summary>
    public void RefreshAtkMultiply(int finalValue) => ShowTag(finalValue == 1 ? "" : Numerals.Of(finalValue));

    /// <summary>The tag swells, slams into the badge and leaves the product there.</summary>
    public void PlayMultiply(int multiplier, int finalAtk)
    {
        ShowTag($"{multiplier}×");
        Sounds.PlayAddAtkAudio_2();
        // The attack changes only in the callback, once the tag has landed on the badge.
        this.Sequence()
            .Then(_Tag.TweenScale(1.7f, MergeDuration / 2).WithEase(Ease.OutBack))
            .Join(_Tag.TweenLocalMove(RaisedBadge, MergeDuration).WithEase(Ease.InBack))
            .Call(() =>
            {
                ShowTag("");
                RefreshAtk(finalAtk);
            })
            .Then(_Badge.TweenValue(1.5f, 1, 0.1f, scale => _Badge.Scale = new Vector2(scale)));
    }

    private void ShowTag(string multiplier)
    {
        _AtkMultiplierText.Content = multiplier;
        _Tag.IsVisible = multiplier.Length > 0;
        // PlayMultiply leaves the tag enlarged and on top of the badge, so each call puts it back.
        _Tag.Position = TagPosition;
        _Tag.Scale = Vector2.One;
        // With a tag the badge moves up by 7 and shrinks from 33 to 27 high to make room.
        _Badge.Position = _Tag.IsVisible ? RaisedBadge : Vector2.Zero;
        _Badge.Size = new Vector2(Width, _Tag.IsVisible ? 27 : 33);
    }
}
