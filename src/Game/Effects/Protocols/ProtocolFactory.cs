/*
 * Builds a protocol from its record id, or from a type and id, and yields null when the record or
 * the registered type is missing.
 */
namespace Sumfire.Game.Effects;

/// <summary>Makes the protocol that a record describes.</summary>
public static class ProtocolFactory
{
    private static readonly EffectRegistry<EProtocolType, Protocol> Registry = new(protocol => protocol.ProtocolType);

    public static Protocol? Create(int id) =>
        CfgManager.Instance.GetProtocolCfg(id) is { } cfg ? Create(cfg.ProtocolType, id) : null;

    public static Protocol? Create(EProtocolType type, int id)
    {
        var protocol = Registry.Create(type);
        // The id must be set before Cfg is read, since the record is looked up by it.
        protocol?.Id = id;
        return protocol;
    }
}
