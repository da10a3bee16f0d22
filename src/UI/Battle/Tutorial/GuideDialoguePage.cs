namespace Sumfire.UI;

/// <summary>The guide's speech bubble, which a tap closes.</summary>
public class GuideDialoguePage : BasePanel
{
    public void SetData(Param param) => this.With(
        Style.Dim(() =>
        {
            Destroy();
            param.Cb();
        }),
        Style.Body(param.WordsStr, width: 480));

    public sealed record Param(string WordsStr, Action Cb);
}
