using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>Owns the protocols of a run, hands them its events and draws the shop's offer.</summary>
public sealed class ProtocolManager(int seed)
{
    private const float OfferDecayRate = 0.1f;

    [JsonConstructor]
    public ProtocolManager() : this(0)
    {
    }

    /// <summary>The protocol on offer in this round's shops; 0 until one is drawn.</summary>
    public int ProtocolId { get; set; }

    public bool IsProtocolSold { get; set; }

    /// <summary>In the order of purchase, which is the order they act in.</summary>
    public List<Protocol> ProtocolList { get; set; } = [];

    public SerializableRandom SrlzRandom { get; set; } = new(seed);

    public WeightDecayManager mOptionWeightDecayMgr { get; set; } = new(OfferDecayRate);

    public EErrorCode Add(GameEngine engine, Protocol protocol)
    {
        if (GetProtocol(protocol.Id) is not null)
        {
            return EErrorCode.ProtocolAlreadyHave;
        }

        protocol.Guid = engine.Sources.NewGuid();
        ProtocolList.Add(protocol);
        engine.Enqueue(new UpdateProtocolGameCommand(protocol.Id));
        return EErrorCode.Succeed;
    }

    public Protocol? GetProtocol(int id) => ProtocolList.Find(protocol => protocol.Id == id);

    public void Run(GameEngine engine, EquipContext ctx)
    {
        foreach (var protocol in ProtocolList)
        {
            if (protocol.RespondsTo(engine, ctx))
            {
                protocol.Run(engine, ctx);
            }
        }
    }

    public void Reset(GameEngine engine) => ProtocolList.ForEach(protocol => protocol.Reset(engine));

    /// <summary>Draws among the protocols not yet owned; each one drawn is less likely to be drawn again.</summary>
    public List<int> GetRandomProtocolIdList(int needCnt)
    {
        var candidates = CfgManager.Instance.GetGetProtocolCfgList()
            .Where(cfg => !cfg.IsBan && GetProtocol(cfg.Id) is null)
            .OrderBy(cfg => cfg.Id);
        return mOptionWeightDecayMgr.Draw(candidates, needCnt, SrlzRandom);
    }

    public void RefreshShop()
    {
        ProtocolId = 0;
        IsProtocolSold = false;
    }
}
