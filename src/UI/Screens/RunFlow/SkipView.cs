namespace Sumfire.UI;

/// <summary>The item that skipping a turn would bring.</summary>
public sealed class SkipView : Node
{
    public void SetData(SkipRewardBase skipReward)
    {
        DestroyChildren();
        if (ItemFactory.Create(skipReward.ItemId) is { Cfg: not null } item)
        {
            Add(ItemView.Create(new ItemView.Param(item)));
        }
    }
}
