/*
 * Loops a press, drag, release and fade between two world points; SetData replaces any running
 * loop, and Pose derives position, scale and alpha from the time alone.
 */
namespace Sumfire.UI;

/// <summary>A hand that shows one drag over and over. Its fingertip is its position.</summary>
public sealed class GuideHandCell : Node
{
    private const float Round = 3.5f;

    /// <summary>
    /// From 2.7 to 3.5 seconds the hand stays invisible, a pause before the next round.
    /// </summary>
    private static readonly (float Start, float End)
        Press = (0, 0.5f), Move = (0.5f, 2), Release = (2, 2.2f), Fade = (2.2f, 2.7f);

    public GuideHandCell() => Add(new Image(GuideArt.Hand).At(-GuideArt.Fingertip));

    public Param? HandParam { get; private set; }

    public void SetData(Param param)
    {
        HandParam = param;
        Pose(param, 0);
        this.KillTweens();
        this.TweenValue(0, Round, Round, time => Pose(param, time)).Looping().WithEase(Ease.Linear);
    }

    private void Pose(Param param, float time)
    {
        // At 1.25 seconds the move is half over in time, and OutQuad puts the hand three quarters
        // of the way.
        WorldPosition = Vector2.Lerp(param.SrcPos_WorldPoint, param.DesPos_WorldPoint, Progress(Move));
        Scale = new Vector2(1 - 0.2f * (Progress(Press) - Progress(Release)));
        Alpha = 1 - Progress(Fade);

        float Progress((float Start, float End) span) =>
            Ease.OutQuad(Math.Clamp((time - span.Start) / (span.End - span.Start), 0, 1));
    }

    public sealed record Param(Vector2 SrcPos_WorldPoint, Vector2 DesPos_WorldPoint);
}
