/*
 * Shows one stage as a tile with its id, an icon that differs for closed stages, and a position
 * number. SetData fills in all but the position, which the owner sets through Idx and then draws
 * with RefreshIdx. A tap checks the stage's state at that moment and either shows an error or
 * passes the id to the callback.
 */
namespace Sumfire.UI;

/// <summary>A stage as a tile, which refuses the tap while the stage is closed.</summary>
public sealed class DifficultyView : SoundButton
{
    private readonly Image _IconImage = new();
    private readonly Text _IdText = Style.Bold().At(0, -52);
    private readonly Text _IndexText = Style.Caption().At(-44, 56);
    private Param? mParam;

    public DifficultyView() => this.Sized(120, 140).With(_IconImage.At(0, 16), _IdText, _IndexText);

    public int Idx { get; set; }

    public void SetData(Param param)
    {
        mParam = param;
        // D3 pads with zeros, so stage 7 reads 007.
        _IdText.Content = $"{param.Difficulty.Id:D3}";
        _IconImage.Sprite = PropArt.Stage(isOpen: param.Difficulty.State != ECarbonState.Close);
    }

    public void RefreshIdx() => _IndexText.Content = $"{Idx}";

    protected override void OnClick()
    {
        base.OnClick();
        // Without data the comparison is false, and the other branch then does nothing.
        if (mParam?.Difficulty.State == ECarbonState.Close)
        {
            GameMgr.ShowError(EErrorCode.DifficultNotOpen);
        }
        else
        {
            mParam?.Callback?.Invoke(mParam.Difficulty.Id);
        }
    }

    public sealed record Param(Action<int>? Callback, Carbon Difficulty);
}
