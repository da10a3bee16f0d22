namespace Sumfire.UI;

/// <summary>Deals the turns of the round, and lets the player fight or skip the next one.</summary>
public sealed class SelectCarbonPanel : BasePanel<SelectCarbonPanelParam>
{
    private const float DealInterval = 0.1f;
    private const float Pause = 0.2f;
    private const float Spacing = 14;

    private readonly Column _Content;
    private readonly SharkEffect[] _SharkEffectArray;

    public SelectCarbonPanel()
    {
        var title = Style.Title("选择回合").At(0, 442);
        _SharkEffectArray = [new SharkEffect(title, duration: 0.6f, strength: 6)];
        Add(new RunSheet().With(title, _Content = new Column(Spacing, EAlign.Start).At(0, -34)));
    }

    protected override void OnOpen(SelectCarbonPanelParam param)
    {
        // The room of every card is kept from the start, so that none moves when the next is dealt.
        _Content.Refill().Sized(0, param.GroupLevelList.Count * (CarbonView.Height + Spacing) - Spacing);
        Tasks.Start(PlayOpenAnimation(param));
        foreach (var effect in _SharkEffectArray)
        {
            effect.DoShake();
        }
    }

    private IEnumerable<Wait> PlayOpenAnimation(SelectCarbonPanelParam param)
    {
        List<CarbonView> cards = [];
        foreach (var level in param.GroupLevelList)
        {
            var card = _Content.Add(new CarbonView());
            card.SetData(new CarbonView.Param(level, level.Id == param.CurLevel.Id, GameMgr.IsGuideCarbon())
            {
                Cb = Callback,
                IsWithBtn = true,
                IsSkip = param.IsSkip,
            });
            cards.Add(card.SlideIn(Pause, Ease.OutQuad));
            yield return Wait.Seconds(DealInterval);
        }

        yield return Wait.Seconds(Pause);
        cards.ForEach(card => card.ShowScale());
        yield return Wait.Seconds(Pause);
        cards.ForEach(card => card.ShowBtn());
    }

    private void Callback()
    {
        var run = CurRun;
        run.ChooseFight();
        GameMgr.TaskManager.Enqueue(new ActionFunctionGameCommand(() =>
        {
            // The menus keep the commands that wait, so the player may have left this run before its fight came up.
            if (GameMgr.GameEngine != run)
            {
                return;
            }

            Close();
            UIMgr.Open<GamePlayFiniteCardPanel>();
            GameMgr.InvokeSelectTurnEvent();
        }));
    }
}
