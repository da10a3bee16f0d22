/*
 * Shows a turn's number and the enemies' total hit points, with a bar scaled to the final turn of
 * the table.
 */
namespace Sumfire.UI;

/// <summary>One turn of the table, with a bar that compares it to the last.</summary>
public sealed class CollectionMonsterHpCellView : Node
{
    private readonly Text _TurnText = Style.Bold(size: 30);
    private readonly Text _HpText = Style.Bold(size: 30, width: 100, align: EAlign.End);
    private readonly ProgressBar _Bar = new(290, color: Palette.Parabola);

    public CollectionMonsterHpCellView() => this.Sized(576, 70).With(
        Style.Panel(576, 70), _TurnText.At(-230, 0), _Bar.At(-36, 0), new Image(PropArt.Heart).At(144, 0), _HpText.At(212, 0));

    public void SetData(int turn)
    {
        var hp = TotalHp(turn);
        _TurnText.Content = $"{turn}";
        _HpText.Content = $"{hp}";
        // Turn TurnCnt is the full bar, so a turn with half its total fills half.
        _Bar.Value = hp / (float)TotalHp(CollectionMonsterHpPanel.TurnCnt);
    }

    /// <summary>
    /// Both sides of the bar's ratio use the same hardFactor, which keeps them comparable.
    /// </summary>
    private static int TotalHp(int turn) => LevelManager.LevelMonsterTotalHp(turn, hardFactor: 1);
}
