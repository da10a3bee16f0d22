namespace Sumfire.Game.Core;

/// <summary>One collection book: which cards of a kind are unlocked, and which have been used.</summary>
public sealed class CollectManager
{
    public List<int> UnlockedIdList { get; set; } = [];

    public List<CollectUsedInfo> UsedIdList { get; set; } = [];

    public void InitUnlockIdList(IEnumerable<int> list)
    {
        foreach (var id in list)
        {
            AddUnlockId(id);
        }
    }

    public List<int> GetUnlockedIdList() => UnlockedIdList;

    public bool IsUnlockedId(int id) => UnlockedIdList.Contains(id);

    public void AddUnlockId(int id)
    {
        if (!IsUnlockedId(id))
        {
            UnlockedIdList.Add(id);
        }
    }

    public bool IsUsedId(int id) => GetUsedInfo(id) is not null;

    public CollectUsedInfo? GetUsedInfo(int id) => UsedIdList.Find(info => info.Id == id);

    public void AddUsedId(int id)
    {
        if (!IsUsedId(id))
        {
            UsedIdList.Add(new CollectUsedInfo { Id = id });
        }
    }

    /// <summary>Clears the "new" mark: the player has looked at the card.</summary>
    public void SetCardUsedInfoNew(int id) => GetUsedInfo(id)?.IsNew = false;
}

/// <summary>A card that has been used, marked new until it is looked at in the book.</summary>
public sealed class CollectUsedInfo
{
    public bool IsNew { get; set; } = true;

    public int Id { get; set; }
}
