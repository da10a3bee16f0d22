/*
 * Calls each family of sprite producers twice and paints the sprites of the first pass, so that
 * repeatability, distinctness and bounds are tested in one theory. The keys of Families become the
 * cases of that theory, so a new entry is tested without further code. PaintAndCheckBounds does
 * two jobs: it fails on a bad picture and returns the hash by which the pictures of a family are
 * told apart. A second theory pins the attack values at which the shot style changes.
 */
using System.Reflection;

namespace Sumfire.UI.Tests;

/// <summary>Every picture, painted and measured.</summary>
public sealed class ArtTests
{
    private const int Margin = 12;

    private static readonly EBulletType[] Bullets = [EBulletType.StraightLine, EBulletType.Parabola, EBulletType.Laser];

    /// <summary>
    /// The values are functions, so a family's sprites are made when its case runs, under that
    /// case's ErrorTrap. The last family is found by reflection: public static properties of
    /// exported types named "...Art", where OfType drops nulls and values that are no Sprite.
    /// </summary>
    private static readonly Dictionary<string, Func<IEnumerable<Sprite>>> Families = new()
    {
        ["bodies"] = () => Bullets.SelectMany(type => new[] { CardArt.Body(type), CardArt.Body(type, isX: true) }),
        ["backs"] = () => new[] { "cannon", "anchor" }.SelectMany(icon => new[] { CardArt.Back(icon), CardArt.Bag(icon) }),
        ["chips"] = () => Enumerable.Range(0, 5).Select(i => CardArt.Chip((EImpressionType)i)),
        ["faces"] = () => new[] { 0, 1, 2, 3, 100 }.Select(i => CardArt.Face((EFaceType)i)),
        ["stickers"] = () => Enumerable.Range(1, 3).Select(i => ItemArt.Sticker((EEquipFaceType)i)),
        ["items"] = () => Enumerable.Range(1, 6).Select(i => ItemArt.Back((EOverallItemType)i)),
        ["boxes"] = () => Enum.GetValues<EItemType>().Where(type => $"{type}".EndsWith("Box")).Select(box => ItemArt.Sealed(box)),
        ["monsters"] = () => Enumerable.Range(401, 9).Select(i => MonsterArt.Get(100 * i)),
        ["hits"] = () => Bullets.SelectMany(type => new[] { MonsterArt.Hit(40900, type), FxArt.Hit(type) }),
        ["shots"] = () => Bullets.SelectMany(type => Enumerable.Range(0, 5).Select(style => ShotArt.Projectile(type, style))),
        ["badges"] = () => [.. Enumerable.Range(1, 5).Select(PropArt.Difficulty), PropArt.Stage(true), PropArt.Stage(false)],
        ["themes"] = () => Enumerable.Range(1, 6).Select(i => ThemeArt.Get($"theme_{i}"))
            .SelectMany(theme => new[] { theme.Tile, theme.Preview }),
        ["icons"] = () => [Icons.Get("tank"), Icons.Plate("tank"), Icons.Plate("magnet"), Icons.Plate("tank", Hue.Red, 120, 80)],
        ["single pictures"] = () => typeof(Icons).Assembly.GetExportedTypes()
            .Where(type => type.Name.EndsWith("Art"))
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(property => property.GetValue(null))
            .OfType<Sprite>(),
    };

    public static TheoryData<string> FamilyNames => [.. Families.Keys];

    [Theory]
    [MemberData(nameof(FamilyNames))]
    public void Pictures_are_kept_differ_from_each_other_and_stay_inside_their_size(string family)
    {
        using var errors = new ErrorTrap();
        var sprites = Families[family]().ToList();

        // The second call must give equal sprites in the same order.
        Assert.Equal(sprites, Families[family]());
        Assert.Distinct(sprites.Select(PaintAndCheckBounds).ToList());
        Assert.Empty(errors.Errors);
    }

    /// <summary>
    /// The pairs 9/10 and 49/50 sit on both sides of a step.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(49, 2)]
    [InlineData(50, 3)]
    [InlineData(100, 4)]
    public void A_stronger_shot_takes_a_fiercer_style(int atk, int style) => Assert.Equal(style, ShotArt.GetStyle(atk));

    /// <summary>Returns a fingerprint of the pixels.</summary>
    private static int PaintAndCheckBounds(Sprite sprite)
    {
        // A 100 by 60 sprite gets a bitmap of 124 by 84, and the canvas origin moves to (62, 42),
        // because sprites are painted around their centre.
        var inside = SKRectI.Create(Margin, Margin, (int)sprite.Size.X, (int)sprite.Size.Y);
        using var bitmap = new SKBitmap(inside.Right + Margin, inside.Bottom + Margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(inside.MidX, inside.MidY);
        sprite.Paint(canvas);

        var (pixels, width) = (bitmap.Pixels, bitmap.Width);
        // Index i is column i % width of row i / width. Alpha up to 32 is tolerated outside the
        // edge.
        var spilled = pixels.Where((pixel, i) => pixel.Alpha > 32 && !inside.Contains(i % width, i / width));
        Assert.Contains(pixels, pixel => pixel.Alpha > 0);
        Assert.False(spilled.Any(), $"The picture of size {sprite.Size} is drawn beyond its edge.");
        // HashCode is seeded per process, so compare these values within one run and don't store
        // them.
        return pixels.Aggregate(0, HashCode.Combine);
    }
}
