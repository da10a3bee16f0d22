namespace Sumfire.Game.Effects;

/// <summary>Makes the protocol that a record describes.</summary>
public static class ProtocolFactory
{
    private static readonly EffectRegistry<EProtocolType, Protocol> Registry = new(protocol => protocol.ProtocolType);

    public static Protocol? Create(int id)
    {
        if (CfgManager.Instance.GetProtocolCfg(id) is not { } cfg || Registry.Create(cfg.ProtocolType) is not { } protocol)
        {
            return null;
        }

        protocol.Id = id;
        return protocol;
    }
}
