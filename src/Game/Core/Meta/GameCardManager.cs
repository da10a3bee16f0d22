namespace Sumfire.Game.Core;

/// <summary>The game cards that the player owns, and the one in use.</summary>
public sealed class GameCardManager
{
    public const int FirstGameCardId = 60001;

    public List<int> GameCardList { get; set; } = [FirstGameCardId];

    public int CurGameCardId { get; set; } = FirstGameCardId;

    public void AddGameCard(int id)
    {
        if (!GameCardList.Contains(id))
        {
            GameCardList.Add(id);
        }
    }

    public void ChangeGameCard(int id) => CurGameCardId = id;
}
