namespace Sumfire.UI;

/// <summary>The battle screen as the game plays it: the draw pool runs out, and a boss's turn glows red.</summary>
public sealed class GamePlayFiniteCardPanel : GamePlayPanel
{
    private const float RedFadeDuration = 2.5f;

    private readonly Node _RedBgImage;
    private readonly Text _CardBagCardCntText = Style.Bold(size: 34, color: Palette.DimText);
    private readonly Amount _BuyCardBagGoldCostCntText = new(size: 22);
    private readonly Node _NeedBuyCardBagFlag = Style.RedPoint();
    private readonly LipButton _BuyCardBtn;
    private readonly Node _CardBagBtn;

    public GamePlayFiniteCardPanel()
    {
        _RedBgImage = Ground.Add(new DangerGlow());
        var offer = new Column(spacing: 0) { Style.Bold("补牌", 22), _BuyCardBagGoldCostCntText };
        _BuyCardBtn = Style.Button(offer, OnBuyCardBtnClicked, 80, 72, Palette.Purchase).With(_NeedBuyCardBagFlag.At(34, 30));
        _CardBagBtn = new SoundButton(OnCardBagBtnClicked) { _CardBagCardCntText }.Sized(64, 88);
        CardBag.With(_CardBagBtn, _BuyCardBtn.At(0, 104));
    }

    protected override void Init()
    {
        // A hint left from the fight before would ask for a bag that has been filled again since.
        _NeedBuyCardBagFlag.IsVisible = false;

        // Until the first hand is dealt the pool is full: a purchase would pay for nothing, and its empty deal would
        // pass for the first, which the tutorial waits for.
        ShowPoolOffer(false);
        _BuyCardBagGoldCostCntText.Value = (CurRun as GameEngine_FiniteCard)?.BuyCardBagCostGoldCnt ?? 0;
        UpdateCardCnt();
        _RedBgImage.KillTweens();
        _RedBgImage.Alpha = 0;
        if (CurRun.LevelMgr.GetCurLevel()?.CarbonConditionMgr is not null)
        {
            BgChangeToRed();
        }
    }

    protected override void GameEngine_OnGameEngineEvent(GameCommand command)
    {
        base.GameEngine_OnGameEngineEvent(command);
        switch (command)
        {
            case StartPlayGameCommand:
                ShowPoolOffer(true);
                UpdateCardCnt();
                break;
            case DrawCardGameCommand or RefreshCardOptionsGameCommand or RefreshCardBagGameCommand:
                UpdateCardCnt();
                break;
            case NoCardBagGameCommand:
                RefreshCardBagBtnShark();
                break;
            case WinGameCommand:
                // Between fights the header's bag alone tells the pool: the win screen, the shop and the turn choice
                // leave this corner in view, where a stale figure and a purchase for no fight would stand.
                ShowPoolOffer(false);
                BgChangeToGreem();
                break;
        }
    }

    private static void OnCardBagBtnClicked() =>
        UIMgr.Open<DrawCardPoolPanel>(DrawCardPoolPanel.Param.OfRun(CurRun.CardOptionMgr));

    private void OnBuyCardBtnClicked()
    {
        (CurRun as GameEngine_FiniteCard)?.BuyCardBag();
        _NeedBuyCardBagFlag.IsVisible = false;
    }

    private void RefreshCardBagBtnShark()
    {
        _NeedBuyCardBagFlag.IsVisible = true;
        _BuyCardBtn.ShakeScale(2, strength: 1);
    }

    private void ShowPoolOffer(bool isShown) => _CardBagBtn.IsVisible = _BuyCardBtn.IsVisible = isShown;

    private void UpdateCardCnt() => _CardBagCardCntText.Content = Numerals.Of(CurRun.CardOptionMgr.DrawPoolCount());

    private void BgChangeToRed() => _RedBgImage.TweenFade(1, RedFadeDuration);

    private void BgChangeToGreem()
    {
        _RedBgImage.KillTweens();
        _RedBgImage.TweenFade(0, RedFadeDuration);
    }
}
