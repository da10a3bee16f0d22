/*
 * A clickable medal that can be filled again and again: SetData replaces picture, number, colours
 * and click action together, so nothing of the previous achievement remains.
 */
namespace Sumfire.UI;

/// <summary>An achievement's medal, with the equipment that it unlocks; grey until it is earned.</summary>
public sealed class AchieveView : SoundButton
{
    private readonly Image _IconImage = new();
    private readonly Text _NumText = Style.Print(size: 24);
    private readonly Node _Medal;
    private Action? mOnClick;

    public AchieveView()
    {
        Size = new Vector2(120, 140);
        _Medal = Add(new Node { Size = Size, IsFlattened = true }.With(
            new Box(Style.RaisedBox with { Fill = Palette.Gold, Radius = 22 }) { Size = Size },
            _IconImage.At(0, 10),
            _NumText.At(0, -52)));
        // Subscribed once for the life of the view; SetData only swaps the action behind it, so
        // refilling does not add up handlers.
        Clicked += OnBtnClicked;
    }

    public void SetData(AchieveBase achieve, Action<int>? callback = null)
    {
        mOnClick = () => callback?.Invoke(achieve.Id);
        var cfg = achieve.Cfg;
        // The icon of the unlocked equipment comes first, then the achievement's own, and an empty
        // name if neither is found.
        _IconImage.Sprite = Icons.Plate(Cfgs.GetEquipCfg(cfg?.UnlockedEquipId ?? 0)?.IconName ?? cfg?.IconName ?? "");
        _NumText.Content = $"{achieve.Id}";
        _Medal.IsGray = !achieve.IsAchieved;
        _Medal.Tint = achieve.IsAchieved ? SKColors.White : Palette.DimText;
    }

    public void OnBtnClicked() => mOnClick?.Invoke();
}
