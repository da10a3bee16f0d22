/*
 * Shows a protocol's heading, description and key words. It takes the Protocol itself and not an
 * id, because the description is worked out from the object and the game engine.
 */
namespace Sumfire.UI;

/// <summary>The details of a protocol.</summary>
public sealed class TipsForProtocolPanel : TipsPanel<TipsForProtocolPanel.Param>
{
    protected override void Refresh(Param param)
    {
        var cfg = param.Protocol.Cfg;
        ShowHead(cfg.Name, Icons.Plate(cfg.IconName), GameMgr.ProtocolCollectMgr.IsUsedId(cfg.Id));
        AddDesc(param.Protocol.GetDynamicDesc(GameMgr.GameEngine));
        AddKeyWords(cfg);
    }

    public sealed record Param(Protocol Protocol);
}
