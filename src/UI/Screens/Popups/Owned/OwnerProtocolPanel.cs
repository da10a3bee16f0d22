namespace Sumfire.UI;

/// <summary>The run's protocols, each with the way it is used.</summary>
public sealed class OwnerProtocolPanel : BasePanel
{
    private readonly FittedList _List = new(
        new Column(spacing: 12), Style.EmptyState("scroll-unfurled", "还没有协议，去商店看看吧"));

    public OwnerProtocolPanel() => Add(new Dialog(FittedList.DialogWidth, "我的协议", Close) { _List });

    public override void OnOpen(object? param) => Refresh();

    private void Refresh() =>
        _List.Show(CurRun.ProtocolMgr.ProtocolList.Select(owned => new OwnerProtocolView().Set(view => view.SetData(owned.Id))));
}

/// <summary>A protocol card beside its way of use and its effect.</summary>
public sealed class OwnerProtocolView : CardRow
{
    public void SetData(int protocolId)
    {
        if (ProtocolFactory.Create(protocolId) is { } protocol)
        {
            Show(
                new ProtocolView().Set(view => view.SetData(new ProtocolView.Param(protocol))),
                Style.Badge(Style.Bold(ProtocolUseTypeToName.ByType(protocol.Cfg.ProtocolUseType), 24, Palette.Gold)),
                protocol.GetDynamicDesc(CurRun));
        }
    }
}
