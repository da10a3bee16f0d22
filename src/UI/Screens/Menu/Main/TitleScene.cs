/*
 * Composes the title picture from fixed positions and sets parts of it moving as it is built.
 * Bobbing and Swaying start an endless-looking motion on a node and hand the same node back, so
 * they can wrap a part right where it is placed. Nothing has to be called afterwards.
 */
namespace Sumfire.UI;

/// <summary>The game in one picture: its name over three restless monsters and two cards that make a sum.</summary>
public sealed class TitleScene : Node
{
    private const float SumY = 50;

    /// <summary>
    /// The cards 3 and 8 and the printed 11 are written separately, so a changed card needs a
    /// changed result. The monsters' differing periods keep them out of step.
    /// </summary>
    public TitleScene() => this.With(
        Style.Picture(FxArt.Glow, 640).Tinted(Palette.MainAction).Faded(0.42f).At(0, 190),
        Style.GoldRays(620, opacity: 0.1f).At(0, 190),
        Bobbing(new Image(BrandArt.Logo).Zoomed(0.94f).At(0, 366), height: 6, seconds: 2.2f),
        Monster(iconId: 40100, hp: 7, seconds: 0.9f).At(-156, 206),
        Monster(iconId: 40500, hp: 22, seconds: 1.3f).At(0, 214),
        Monster(iconId: 40300, hp: 13, seconds: 1.1f).At(156, 206),
        Swaying(CardView.Sample(3, EBulletType.StraightLine).At(-174, SumY - 6), from: 10, to: 5),
        Style.Bold("+", 52).At(-86, SumY),
        Swaying(CardView.Sample(8, EBulletType.Laser).At(0, SumY), from: -2, to: 2),
        Style.Bold("=", 52).At(88, SumY),
        new Box(Style.PaperBox) { Style.Print("11", 54) }.Sized(108, 84).At(176, SumY));

    /// <summary>
    /// The hp badge sits beside the bobbing image, not inside it, and so stays still.
    /// </summary>
    private static Node Monster(int iconId, int hp, float seconds) => new()
    {
        Bobbing(new Image(MonsterArt.Get(iconId)), height: 7, seconds),
        Style.Badge(new Amount(20, picture: PropArt.Heart) { Value = hp }, Palette.Ink).Zoomed(0.85f).At(36, -46),
    };

    private static Node Bobbing(Node node, float height, float seconds)
    {
        node.TweenOffset(new Vector2(0, height), seconds).Sway();
        return node;
    }

    private static Node Swaying(Node node, float from, float to)
    {
        node.Turned(from).TweenRotate(to, 1.8f).Sway();
        return node;
    }
}
