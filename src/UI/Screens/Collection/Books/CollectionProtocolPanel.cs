/*
 * Each opening looks the protocols up afresh and hands their cell makers to the base class.
 */
namespace Sumfire.UI;

/// <summary>The book of protocols.</summary>
public sealed class CollectionProtocolPanel() : CollectionBookPanel("协议")
{
    public override void OnOpen(object? param) => Refresh(Cfgs.GetGetProtocolCfgList().Select(CollectCells.Later));
}
