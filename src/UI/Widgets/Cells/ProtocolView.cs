namespace Sumfire.UI;

/// <summary>A protocol card. One that the player has never held shows its face in grey.</summary>
public sealed class ProtocolView : CardCell<ProtocolView.Param>
{
    public ProtocolView()
    {
        _ForntGo.FrameImage.Sprite = ItemArt.Front(Palette.Gold);
        _ForntGo.Add(new Pill("协议", Palette.Gold).At(CardFace.BadgePosition));
    }

    public sealed record Param(Protocol Protocol, ECollectState State = default, bool IsNew = false) : CollectParam(State, IsNew);

    protected override void Fill(Param param)
    {
        if (param.Protocol is { HasCfg: true } protocol)
        {
            _ForntGo.SetIcon(protocol.Cfg.IconName);
            _ForntGo.NameText.Content = protocol.Cfg.Name;

            // Coloured words would turn too dark to read on the grey face.
            var desc = protocol.GetDynamicDesc(GameMgr.GameEngine);
            _ForntGo.DescText.Content = IsUnknown ? RichText.WithoutTags(desc) : desc;
            RefreshState();
        }
    }

    protected override void ShowUnknown(bool isUnknown) => _ForntGo.IsGray = isUnknown;

    protected override void MarkSeen() => GameMgr.SetProtocolCollectNew(GetParam.Protocol.Id);

    protected override void OpenDetails()
    {
        if (State is ECollectState.None or ECollectState.Used or ECollectState.ShowNoUesedFlag)
        {
            UIMgr.Open<TipsForProtocolPanel>(new TipsForProtocolPanel.Param(GetParam.Protocol));
        }
    }
}
