/*
 * Passes the game's calls on to the UIManager, the SoundManager and the shown panels; a position
 * query gives null when the panel that would answer it is not on screen.
 */
namespace Sumfire.UI;

/// <summary>Answers what the game asks of the screens.</summary>
public sealed class GameScreens(UIManager panels) : IScreens
{
    private GamePlayPanel? Battle => panels.GetShownPanel<GamePlayFiniteCardPanel>();

    /// <summary>
    /// The enum member's name must be a registered panel name, or UIManager throws an
    /// ArgumentException.
    /// </summary>
    public void Open(EPanel panel, object? param = null) => panels.Open(panel.ToString(), param);

    public void Close(EPanel panel) => panels.Close(panel.ToString());

    public void ColseAllPanel() => panels.ColseAllPanel();

    public void InitVolume(float soundVolume, float bgmVolume) => SoundManager.Instance.InitVolume(soundVolume, bgmVolume);

    public Vector2? GetCardPos(string cardGuid) => Battle?.GetCardPos(cardGuid);

    public Vector2? GetEquipPos(string equipGuid) => panels.GetShownPanel<HeadPanel>()?.GetEquipPos(equipGuid);

    public Vector2? GetProtocolPos(int protocolId) => Battle?.GetProtocolPos(protocolId);

    public Vector2? GetGameMechanismPos() => Battle?.GetGameMechanismPos();
}
