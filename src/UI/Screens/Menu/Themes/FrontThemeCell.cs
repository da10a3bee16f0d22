namespace Sumfire.UI;

/// <summary>A theme's sample over the one thing that can be done with it.</summary>
public sealed class FrontThemeCell : SoundButton
{
    private const float FooterY = -102;

    public FrontThemeCell(Param param) : base(() => param.SelectedCallback(param.Id))
    {
        Size = new Vector2(280, 288);
        var frame = param.IsSelected ? Style.PanelBox with { Border = Palette.Gold, BorderWidth = 5 } : Style.PanelBox;
        this.With(
            new Box(frame) { Size = Size },
            Style.Picture(ThemeArt.Get(Cfgs.GetThemeCfg(param.Id)?.IconName ?? "").Preview, 196).At(0, 34),
            new Image(PropArt.Lock) { IsVisible = !param.IsOwner }.At(0, 34),
            NewFooter(param).At(0, FooterY));
    }

    private static Node NewFooter(Param param) => param switch
    {
        { IsOwner: false } => Style.VideoButton("解锁", () => param.AdCallback(param.Id), 190, 56),
        { IsSelected: true } => new Row(spacing: 6) { Style.Picture(PropArt.Tick, 36), Style.Bold("使用中", 26, Palette.Gold) },
        _ => Style.Button("使用", () => param.SelectedCallback(param.Id), 190, 56),
    };

    public sealed record Param(int Id, bool IsOwner, bool IsSelected, Action<int> AdCallback, Action<int> SelectedCallback);
}
