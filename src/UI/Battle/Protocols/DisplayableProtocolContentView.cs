/*
 * Lists a fight's protocols as cells and lets the player aim the active ones with an arrow.
 * SetData rebuilds the bar, and AddProtocol appends to it, with mCellDic holding the cells by
 * protocol id. A drag that starts on an active cell moves the state machine to card targeting; its
 * end returns the machine to Idle and reports the protocol.
 */
namespace Sumfire.UI;

/// <summary>The bar beside the battlefield with the protocols that matter during a fight.</summary>
public sealed class DisplayableProtocolContentView : Node
{
    private readonly Column _Content = new(spacing: 6, EAlign.Start);
    private readonly UiArrow _UiArrow = new();
    private readonly Dictionary<int, DisplayableProtocolView> mCellDic = [];
    /// <summary>
    /// Null until SetData, and until then a drag changes no state and reports nothing.
    /// </summary>
    private Param? mParam;

    public DisplayableProtocolContentView() => this.With(_Content.Sized(0, 390).At(268, 265), _UiArrow);

    public void SetData(Param param)
    {
        mParam = param;
        // The cells are about to be destroyed, so an arrow drawn from one of them is ended first.
        _UiArrow.EndDrag();
        _Content.DestroyChildren();
        mCellDic.Clear();
        foreach (var protocol in param.ProtocolList)
        {
            AddProtocol(protocol);
        }
    }

    public void AddProtocol(Protocol protocol)
    {
        // Passes over a protocol without a config, an id already in the bar and a kind for which
        // NewCell has no view.
        if (protocol.HasCfg && !mCellDic.ContainsKey(protocol.Id) && NewCell(protocol) is { } cell)
        {
            mCellDic[protocol.Id] = _Content.Add(cell);
        }
    }

    /// <summary>
    /// Gives null for a protocol that has no cell here, so callers must allow for it.
    /// </summary>
    public DisplayableProtocolView? GetProtocolView(int protocolId) => mCellDic.GetValueOrDefault(protocolId);

    private DisplayableProtocolView? NewCell(Protocol protocol) => protocol switch
    {
        AccumulatePlayCardToAddCardProtocol counting => new ProtocolAccumulateView(counting),
        ActiveAddAtkToCardProtocol or ActiveSaleCardProtocol =>
            new ProtocolActiveUseView(protocol, UiZoneOnOnArrowTargetEnter, UiZoneOnOnArrowTargetExit),
        _ => null,
    };

    private void UiZoneOnOnArrowTargetEnter(Vector2 worldPoint)
    {
        mParam?.Fsm.ChangeState(EOperateState.ActiveUseProtocolFindTarget_Card);
        _UiArrow.BeginDrag(worldPoint);
    }

    private void UiZoneOnOnArrowTargetExit(Protocol protocol)
    {
        // The machine is back in Idle and the arrow is gone before the callback runs, so whatever
        // state the callback sets is kept.
        mParam?.Fsm.ChangeState(EOperateState.Idle);
        _UiArrow.EndDrag();
        mParam?.ActiveUseProtocolSelectedFinishCallback(protocol);
    }

    public sealed record Param(
        StateMachine<EOperateState> Fsm,
        IReadOnlyList<Protocol> ProtocolList,
        Action<Protocol> ActiveUseProtocolSelectedFinishCallback);
}
