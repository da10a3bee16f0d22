namespace Sumfire.UI;

/// <summary>Leads to the previous or the next of several choices.</summary>
public sealed class ArrowButton : LipButton
{
    public ArrowButton(bool isLeft, Action onClick) : base(Palette.OtherAction, 68, 88, onClick)
    {
        IsLeft = isLeft;
        Face.Add(Style.Icon("play-button", 40).Turned(isLeft ? 180 : 0));
    }

    public bool IsLeft { get; }
}
