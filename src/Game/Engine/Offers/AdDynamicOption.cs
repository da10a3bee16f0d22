namespace Sumfire.Game.Engine;

/// <summary>A reward that the player may pick from an advert offer.</summary>
public abstract class AdDynamicOption(EAdCheckOptionType optionType)
{
    public void Run(GameEngine engine, int optionId)
    {
        if (CfgManager.Instance.GetAdCheckRewardOptionDataCfg(optionId) is { } cfg && cfg.OptionType == optionType)
        {
            Grant(engine, cfg);
        }
    }

    protected abstract void Grant(GameEngine engine, AdCheckRewardOptionCfg cfg);
}

/// <summary>Pays a fixed amount of gold, or else a random one.</summary>
public sealed class GoldOption() : AdDynamicOption(EAdCheckOptionType.Gold)
{
    protected override void Grant(GameEngine engine, AdCheckRewardOptionCfg cfg)
    {
        var reward = cfg.GoldReward;
        var gold = reward.FixCnt != 0 ? reward.FixCnt : engine.Sources.Random.Next(reward.RangeCntMin, reward.RangeCntMax);
        engine.AddGold(new AddGoldContext { Offset = gold, Reason = EAddGoldReason.AD });
    }
}

/// <summary>Adds one single-use card of each number to the draw pool.</summary>
public sealed class CardCntOption() : AdDynamicOption(EAdCheckOptionType.Card)
{
    private const int HighestNum = 8;

    protected override void Grant(GameEngine engine, AdCheckRewardOptionCfg cfg)
    {
        var cards = Enumerable.Range(1, HighestNum).Select(num => SingleUseCard(engine, num, cfg.CardReward.BulletType));
        engine.AddCardToDrawPool([.. cards.Select(card => new AddCardCell(card))]);
    }

    private static Card SingleUseCard(GameEngine engine, int num, EBulletType type) =>
        engine.CardOptionMgr.CreateCard(engine, num, new Bullet(type, atk: 1), isX: false, faceType: EFaceType.OnceRemove);
}

/// <summary>Opens the shop.</summary>
public sealed class EnterShopOption() : AdDynamicOption(EAdCheckOptionType.EnterShop)
{
    protected override void Grant(GameEngine engine, AdCheckRewardOptionCfg cfg) => engine.Host.EnterShop();
}
