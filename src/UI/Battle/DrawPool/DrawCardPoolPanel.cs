namespace Sumfire.UI;

/// <summary>Lays out the cards of a bag by bullet type: what is left of the run's bag, or a bag that may be chosen.</summary>
public sealed class DrawCardPoolPanel : BasePanel<DrawCardPoolPanel.Param>
{
    private const float ContentWidth = 572;

    private readonly Dialog _Dialog;
    private readonly Row _CheckTypeToggleList;
    private readonly Dictionary<EBulletType, CardTypeToggle> _CardTypeToggleList;
    private readonly CardCollectTogglePageView _Page = new(ContentWidth, height: 454);
    private readonly CardNumCntContentView _CardNumCntContentView = new();
    private readonly CardTongJiContentView _CardTongJiContentView = new();
    private EBulletType mCurCardType;
    private ECheckType mCurCheckType;
    private Param mParam = new([], []);

    public DrawCardPoolPanel()
    {
        var (checkTypes, cardTypes) = (new ToggleGroup(), new ToggleGroup());
        _CardTypeToggleList = BulletTypes.All.ToDictionary(
            type => type, type => new CardTypeToggle(type, cardTypes, OnCardTypeChosen));
        _Dialog = Add(new Dialog(width: 604, onClose: Close)
        {
            (_CheckTypeToggleList = new Row(spacing: 8)
            {
                Style.Tab("剩余", checkTypes, () => OnCheckTypeChosen(ECheckType.Remaining)).Set(tab => tab.IsOn = true),
                Style.Tab("全部", checkTypes, () => OnCheckTypeChosen(ECheckType.Complete)),
            }),
            new Column(spacing: 10) { new Row(spacing: 7).With(_CardTypeToggleList.Values), _Page, _CardNumCntContentView },
            _CardTongJiContentView,
        });
    }

    public enum ECheckType
    {
        Remaining,
        Complete,
    }

    public override void OnClose() => _Page.DoSpawn();

    protected override void OnOpen(Param param)
    {
        mParam = param;
        _Dialog.Title = param.IsOnlyComplete ? "牌组预览" : "我的牌组";
        _CheckTypeToggleList.IsVisible = !param.IsOnlyComplete;
        var types = param.TotalCardList.Select(card => card.Bullet.Type).Distinct().ToList();
        mCurCardType = types is [var only] ? only : EBulletType.StraightLine;
        _CardTypeToggleList[mCurCardType].IsOn = true;
        RefreshPage();
        RefreshCnts();
        _CardTongJiContentView.SetData(param);
    }

    private void OnCardTypeChosen(EBulletType type)
    {
        mCurCardType = type;
        RefreshPage();
    }

    private void OnCheckTypeChosen(ECheckType checkType)
    {
        mCurCheckType = checkType;
        RefreshPage();
        RefreshCnts();
    }

    // The number that an X card last took says nothing about it here.
    private void RefreshPage() => _Page.SetData(
        mCurCheckType,
        [.. mParam.TotalCardList.Where(card => card.Bullet.Type == mCurCardType).OrderBy(card => card.IsX ? 0 : card.Num)],
        mParam.UsedCardList);

    private void RefreshCnts()
    {
        var cards = mParam.Counted(mCurCheckType);
        foreach (var (type, toggle) in _CardTypeToggleList)
        {
            toggle.SetCnt(cards.Count(card => card.Bullet.Type == type));
        }

        _CardNumCntContentView.SetData(mCurCheckType, mParam);
    }

    /// <param name="IsOnlyComplete">True for a preview, in which no card is used and nothing has changed.</param>
    public sealed record Param(IReadOnlyList<Card> TotalCardList, IReadOnlyList<Card> UsedCardList, bool IsOnlyComplete = false)
    {
        public static Param OfRun(CardOptionManager bag) => new([.. bag.AllCards], bag.UsedCardPool);

        public static Param OfBag(int bagId) =>
            new(CardOptionManager.GetCardListByBagId(bagId, GameMgr.Sources), [], IsOnlyComplete: true);

        public IReadOnlyList<Card> Counted(ECheckType checkType) =>
            checkType == ECheckType.Complete ? TotalCardList : [.. TotalCardList.Except(UsedCardList)];
    }
}
