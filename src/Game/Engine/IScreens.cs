namespace Sumfire.Game.Engine;

/// <summary>What the game asks of the screens. Positions are in world units, and none while their panel is not open.</summary>
public interface IScreens
{
    void Open(EPanel panel, object? param = null);

    void Close(EPanel panel);

    void ColseAllPanel();

    void InitVolume(float soundVolume, float bgmVolume);

    Vector2? GetCardPos(string cardGuid);

    Vector2? GetEquipPos(string equipGuid);

    Vector2? GetProtocolPos(int protocolId);

    Vector2? GetGameMechanismPos();
}

/// <summary>The panels that the game itself opens, each under its class name.</summary>
public enum EPanel
{
    MainMenuPanel,
    StoreLoginPanel,
    DifficultyDetialPanel,
    ChallengeDetialPanel,
    HeadPanel,
    SelectCarbonPanel,
    WinPanel,
    PassedAllLevelPanel,
    LosePanel,
    ShopPanel,
    SelectCardsPanel,
    SelectCardToAnotherCardPanel,
    SelectEquipCardsPanel,
    SelectItemCardsPanel,
    LabelUseItemPanel,
    ShowUsedCardPanel,
    ShowAchievePanel,
    ShowUnlockedCardPanel,
    ShowGetAdWatchCntPanel,
    FakeAdPanel,
    ErrorCodePanel,
}
