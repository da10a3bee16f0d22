/*
 * Filters the cards of one Param by two choices, the bullet type and the check type. Each tab
 * callback stores its choice and redraws the page; a new check type also redraws the counts, which
 * don't depend on the chosen bullet type. OnOpen stores the Param, picks a bullet type and then
 * refreshes everything, including the totals, which the tabs leave alone.
 */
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
    /// <summary>
    /// OnOpen doesn't set this, so it keeps the last tab's value. A preview looks the same with
    /// either value, because it has no used cards.
    /// </summary>
    private ECheckType mCurCheckType;
    /// <summary>
    /// Empty lists instead of null, so that a tab callback can run before the first OnOpen.
    /// </summary>
    private Param mParam = new([], []);

    public DrawCardPoolPanel()
    {
        var (checkTypes, cardTypes) = (new ToggleGroup(), new ToggleGroup());
        // Has to exist before the dialog is built, because the callback of the tab switched on
        // there goes through this dictionary.
        _CardTypeToggleList = BulletTypes.All.ToDictionary(
            type => type, type => new CardTypeToggle(type, cardTypes, OnBulletTypeToggleChange));
        _Dialog = Add(new Dialog(width: 604, onClose: Close)
        {
            (_CheckTypeToggleList = new Row(spacing: 8)
            {
                Style.Tab("剩余", checkTypes, () => OnCheckTypeToggleChange(ECheckType.Remaining)).Set(tab => tab.IsOn = true),
                Style.Tab("全部", checkTypes, () => OnCheckTypeToggleChange(ECheckType.Complete)),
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
        // Comes first, because switching a tab on below can call back into RefreshByBulletType,
        // which reads it.
        mParam = param;
        _Dialog.Title = param.IsOnlyComplete ? "牌组预览" : "我的牌组";
        _CheckTypeToggleList.IsVisible = !param.IsOnlyComplete;
        var types = param.TotalCardList.Select(card => card.Bullet.Type).Distinct().ToList();
        // A bag with a single bullet type opens on that type; a mixed or an empty one opens on
        // straight-line bullets.
        mCurCardType = types is [var only] ? only : EBulletType.StraightLine;
        _CardTypeToggleList[mCurCardType].IsOn = true;
        // Refreshes directly, so that the new cards appear even if the chosen tab was already on.
        RefreshByBulletType();
        RefreshCardTypeCnt();
        _CardTongJiContentView.SetData(param);
    }

    private void OnBulletTypeToggleChange(EBulletType type)
    {
        mCurCardType = type;
        RefreshByBulletType();
    }

    private void OnCheckTypeToggleChange(ECheckType checkType)
    {
        mCurCheckType = checkType;
        RefreshByBulletType();
        RefreshCardTypeCnt();
    }

    /// <summary>
    /// The page gets used cards too and greys them itself. With 10 cards of a type and 3 of them
    /// used, it lists 10 while the tab for what remains counts 7.
    /// </summary>
    private void RefreshByBulletType() => _Page.SetData(
        mCurCheckType,
        [.. mParam.TotalCardList.Where(card => card.Bullet.Type == mCurCardType).OrderBy(card => card.Num)],
        mParam.UsedCardList);

    private void RefreshCardTypeCnt()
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
        /// <summary>What the opener has in mind; the viewer itself keeps to its tabs.</summary>
        public ECheckType CheckType { get; init; }

        public IReadOnlyList<ECardTongJiType> TongJiTypeList { get; init; } = [];

        /// <summary>
        /// The list of all cards is copied here, but the Card objects in it are still the bag's
        /// own.
        /// </summary>
        public static Param OfRun(CardOptionManager bag) => new([.. bag.AllCards], bag.UsedCardPool);

        public static Param OfBag(int bagId) =>
            new(CardOptionManager.GetCardListByBagId(bagId, GameMgr.Sources), [], IsOnlyComplete: true)
            {
                CheckType = ECheckType.Complete,
            };

        /// <summary>
        /// Except works on sets, so it would also merge equal cards; the count is right only while
        /// each card in the bag is unequal to the others.
        /// </summary>
        public IReadOnlyList<Card> Counted(ECheckType checkType) =>
            checkType == ECheckType.Complete ? TotalCardList : [.. TotalCardList.Except(UsedCardList)];
    }
}
