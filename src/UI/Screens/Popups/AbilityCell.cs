/*
 * A bare node whose SetData leaves it as it is.
 */
namespace Sumfire.UI;

public sealed class AbilityCell : Node
{
    public void SetData(int abilityId, int level)
    {
    }
}
