/*
 * Limits the choice of theme to owned ids, the first of which come from Init.
 */
namespace Sumfire.Game.Core;

/// <summary>The background themes that the player owns, and the one in use.</summary>
public sealed class ThemeManager
{
    public int CurId { get; set; }

    public List<int> OwnerIdList { get; set; } = [];

    public void Init(IReadOnlyList<int> defaultIdList)
    {
        OwnerIdList.AddRange(defaultIdList);
        // The first default becomes the current theme, so an empty list throws here.
        CurId = defaultIdList[0];
    }

    /// <summary>
    /// An id that is not owned leaves the current theme unchanged.
    /// </summary>
    public EErrorCode SelectId(int id)
    {
        if (!OwnerIdList.Contains(id))
        {
            return EErrorCode.Theme_Not_Owned;
        }

        CurId = id;
        return EErrorCode.Succeed;
    }

    public void AddOwnerId(int id)
    {
        if (!OwnerIdList.Contains(id))
        {
            OwnerIdList.Add(id);
        }
    }
}
