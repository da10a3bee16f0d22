/*
 * Builds a torn card from two halves, the left one carrying the number and the right one the
 * attack, and destroys itself after one second.
 */
namespace Sumfire.UI;

/// <summary>A removed card that rips in two, falls apart and is gone.</summary>
public sealed class CardTearView : Node
{
    private const float SHOW_DURATION = 1;
    private const float RipDuration = 0.25f;

    public void SetData(Card card)
    {
        var body = CardArt.Body(card.Bullet.Type, card.IsX);
        Rip(CardArt.TornHalf(body, isLeft: true), CardView.NewNumText().Set(text => text.Content = CardView.NumberOf(card)), -1);
        Rip(CardArt.TornHalf(body, isLeft: false), new CardAtkView().Set(atk => atk.SetData(card.Bullet)), 1);
        Add(new Particles(FxArt.Confetti, 10) { Colors = [Palette.Paper], ParticleSize = 12, Speed = 170 }).Play();
        Sounds.PlayTearCardAudio();
        this.Sequence().Wait(SHOW_DURATION).Call(OnDestroyEvent);
    }

    public void OnDestroyEvent() => Destroy();

    /// <summary>Each half hinges on the card's bottom edge, so that the rip opens from the top.</summary>
    private void Rip(Sprite half, Node print, int side)
    {
        const float fallDuration = SHOW_DURATION - RipDuration;
        // The hinge sits on the bottom edge and the image is shifted back up by the same amount,
        // so the half starts in place yet turns about that edge.
        var toHinge = new Vector2(0, -CardArt.Size.Y / 2);
        var hinge = Add(new Node { new Image(half) { print }.At(-toHinge) }.At(toHinge));
        // The left half, with side -1, turns to 12 degrees in 0.25 s, then on to 38 while it
        // drifts left, drops and fades over the remaining 0.75 s.
        hinge.Sequence()
            .Then(hinge.TweenRotate(-side * 12, RipDuration).WithEase(Ease.OutBack))
            .Then(hinge.TweenRotate(-side * 38, fallDuration).WithEase(Ease.InQuad))
            .Join(hinge.TweenOffset(new Vector2(side * 26, -70), fallDuration).WithEase(Ease.InQuad))
            .Join(hinge.TweenFade(0, fallDuration).WithEase(Ease.InQuad));
    }
}
