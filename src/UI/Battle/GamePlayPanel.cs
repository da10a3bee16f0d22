namespace Sumfire.UI;

public class GamePlayPanel : BasePanel
{
    public Vector2 GetCardPos(string cardGuid) => default;

    public Vector2 GetProtocolPos(int protocolId) => default;

    public Vector2 GetGameMechanismPos() => default;
}
