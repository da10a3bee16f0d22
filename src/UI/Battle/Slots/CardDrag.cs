namespace Sumfire.UI;

/// <summary>A card on the table, in the hand or in an answer slot.</summary>
public sealed class CardDrag : MoveItem
{
    /// <summary>The <see cref="AnsIdx"/> of a card that no slot has taken.</summary>
    public const int InHand = -1;

    private readonly Node _BeSelectedFlag;

    public CardDrag(Param param) : base(CardArt.Size)
    {
        Pamra = param;
        CardView = Pool.Spawn<CardView>(Content);
        CardView.SetData(param.Card);
        _BeSelectedFlag = Add(new Image(FxArt.TargetMarker).Hidden());
    }

    public Param Pamra { get; }

    public Card Card => Pamra.Card;

    public CardView CardView { get; }

    /// <summary>None until a slot has taken the card.</summary>
    public CardSlotParam? SlotParam
    {
        get;
        set
        {
            field = value;
            Pamra.Callback?.Invoke();
        }
    }

    public int AnsIdx => SlotParam?.Idx ?? InHand;

    public string GetCardGuid() => Card.Guid;

    public bool IsCanDrag() => !CanNotDrag;

    public void SetCanNotDrag(bool canNotDrag) => CanNotDrag = canNotDrag;

    public void SetSucceedDragCallback(Action? callback) => SucceedDragCallback = callback;

    public void ChangeState(EOperateState state) => Pamra.Fsm.ChangeState(state);

    public EOperateState? GetState() => Pamra.Fsm.State;

    public void InvokeBeginDragCallback() => Pamra.BeginDragCallback?.Invoke(this);

    public void InvokeEndDragCallback() => Pamra.EndDragCallback?.Invoke(this);

    /// <summary>Marks the card as the one that a protocol is aimed at.</summary>
    public void BeSelected(bool isSelected) => _BeSelectedFlag.IsVisible = isSelected;

    public bool IsSelelcted() => _BeSelectedFlag.IsShown;

    /// <summary>Takes the card out of play, and out of the player's fingers if that is where it is.</summary>
    public void Retire()
    {
        CanNotDrag = true;
        BlocksPointer = false;
        if (IsHeld)
        {
            SetHeld(false);
            ChangeState(EOperateState.Idle);
        }
    }

    public void ShowAtk(int atk) => Change(face => face.RefreshAtk(atk));

    public void ShowAtkMultiply(int multiply) => Change(face => face.RefreshAtkMultiply(multiply));

    public void Bounce() => CardView.PunchScale(0.1f, 0.2f);

    protected override void OnPickedUp()
    {
        CardView.HeightLight(false);
        ChangeState(EOperateState.DragCard);
        InvokeBeginDragCallback();
    }

    protected override void OnDropped() => InvokeEndDragCallback();

    protected override void OnDestroyed() => Pool.DeSpawn(CardView);

    // A bonus may land after its card has gone, when the pooled face already shows another.
    private void Change(Action<CardView> change)
    {
        if (!IsDestroyed)
        {
            change(CardView);
            Bounce();
        }
    }

    public sealed record Param(
        StateMachine<EOperateState> Fsm,
        int OptionIdx,
        Card Card,
        Action<CardDrag>? BeginDragCallback = null,
        Action<CardDrag>? EndDragCallback = null,
        Action? Callback = null);
}
