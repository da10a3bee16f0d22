/*
 * Carries notices from the game to whatever screens have subscribed. C# lets only the declaring
 * class raise an event, so each one has a public Invoke method for outside callers. Handlers run
 * at once, in order of subscription, before Invoke returns, and raising an event that nobody
 * listens to does nothing. An exception in a handler reaches the caller and keeps the later
 * handlers from running.
 */
namespace Sumfire.Game.Core;

// What the screens hear of, and tell each other, outside the command queue.
public sealed partial class GameManager
{
    /// <summary>
    /// The manager holds a reference to each subscriber, here and in the events below. A screen
    /// that closes must unsubscribe, or it stays in memory and goes on being called.
    /// </summary>
    public event Action<Vector2, Card, int>? OnGetGoldEvent;
    public event Action<AbilityBase>? OnUpdateAbilityEvent;
    public event Action<HeadPanelEquipEffect>? OnEquipEffectEvent;
    public event Action? OnPlayCard4Bag2GarbageAnimationEvent;
    public event Action? OnPlayCard4Garbage2BagAnimationEvent;
    public event Action<Vector2>? OnPlayCard4Bag2OptionAnimationEvent;
    public event Action? OnShowEquipBtnEvent;
    public event Action? OnShowAbilityBtnEvent;
    /// <summary>
    /// MarkSeen raises this after its save, so a handler that reads the book finds the mark already
    /// updated.
    /// </summary>
    public event Action? OnCardCollectNewEvent;
    public event Action? OnUpdateVideoRewardAdEvent;
    public event Action? OnKeyWordsLearnEvent;
    public event Action? OnSelectTurnEvent;
    public event Action<EErrorCode>? OnErrorCodeEvent;
    public event Action? OnUpdateCheckInEvent;
    public event Action<string, IReadOnlyList<int>>? AdDynamicCheckEvent;
    public event Action? AdDynamicCheckReceiveEvent;
    public event Action<int, int>? UpdateAdWatchCntEvent;
    public event Action<int>? ThemeChangedEvent;

    public void InvokeGetGoldEvent(Vector2 srcPos, Card card, int goldCnt) => OnGetGoldEvent?.Invoke(srcPos, card, goldCnt);

    public void InvokeUpdateAbilityEvent(AbilityBase ability) => OnUpdateAbilityEvent?.Invoke(ability);

    public void InvokeEquipEffectEvent(HeadPanelEquipEffect equipEffect) => OnEquipEffectEvent?.Invoke(equipEffect);

    public void InvokePlayCard4Bag2GarbageAnimationEvent() => OnPlayCard4Bag2GarbageAnimationEvent?.Invoke();

    public void InvokePlayCard4Garbage2BagAnimationEvent() => OnPlayCard4Garbage2BagAnimationEvent?.Invoke();

    public void InvokePlayCard4Bag2OptionAnimationEvent(Vector2 endPos) => OnPlayCard4Bag2OptionAnimationEvent?.Invoke(endPos);

    public void InvokeShowEquipBtnEvent() => OnShowEquipBtnEvent?.Invoke();

    public void InvokeShowAbilityBtnEvent() => OnShowAbilityBtnEvent?.Invoke();

    public void InvokeCardCollectNewEvent() => OnCardCollectNewEvent?.Invoke();

    public void InvokeUpdateVideoRewardAdEvent() => OnUpdateVideoRewardAdEvent?.Invoke();

    public void InvokeKeyWordsLearnEvent() => OnKeyWordsLearnEvent?.Invoke();

    public void InvokeSelectTurnEvent() => OnSelectTurnEvent?.Invoke();

    public void InvokeErrorCodeEvent(EErrorCode errorCode) => OnErrorCodeEvent?.Invoke(errorCode);

    public void InvokeUpdateCheckInEvent() => OnUpdateCheckInEvent?.Invoke();

    public void InvokeAdDynamicCheckEvent(string key, IReadOnlyList<int> options) => AdDynamicCheckEvent?.Invoke(key, options);

    public void InvokeAdDynamicCheckReceiveEvent() => AdDynamicCheckReceiveEvent?.Invoke();

    public void InvokeThemeChangedEvent(int id) => ThemeChangedEvent?.Invoke(id);

    /// <summary>
    /// Subscribers hear of every change, but only a gain opens a popup. An offset of 2 does both,
    /// while -1 or 0 raises the event alone.
    /// </summary>
    public void InvokeUpdateAdWatchCntEvent(int offsetCnt, int curCnt)
    {
        // Comes before the popup, so the handlers have finished with the new count by the time it
        // is asked for.
        UpdateAdWatchCntEvent?.Invoke(offsetCnt, curCnt);
        if (offsetCnt > 0)
        {
            PlayShowGetAdWatchCnt(offsetCnt);
        }
    }
}
