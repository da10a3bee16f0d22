/*
 * Due offers go out through the host, and the picked option id comes back through SelectOption,
 * which marks the matching check as used and has an option object grant the reward. The checks
 * hold those counts, so the list is serialized with them.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>Makes a run's advert offers, each until its reward has been taken once.</summary>
public sealed class AdDynamicCheckManager
{
    /// <summary>
    /// Without Replace, Json.NET would append the loaded checks to the two defaults, and fresh
    /// duplicates would offer again.
    /// </summary>
    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<AdDynamicCheck> List { get; set; } = [new CardCntCheck(), new EnterShopCheck()];

    /// <summary>Announces the first offer that is due. The turn-choice screen asks for the shop offer itself.</summary>
    public void Check(GameEngine engine, EAdDynamicCheckTiming timing)
    {
        if (List.Find(check => check.OptionType() != EAdCheckOptionType.EnterShop && check.Check(engine, timing)) is { } due)
        {
            // The key holds the turn but not the round: "1_DrawCard" for the second turn of any
            // round.
            NoticeSelectOptionList(engine, $"{engine.LevelMgr.GetCurLevel()?.Turn}_{timing}", due.GetOptions());
        }
    }

    public void NoticeSelectOptionList(GameEngine engine, string uKey, List<int> options) =>
        engine.Host.InvokeAdDynamicCheckEvent(uKey, options);

    public AdDynamicCheck? GetCheck(EAdCheckOptionType optionType) => List.Find(check => check.OptionType() == optionType);

    public void SelectOption(GameEngine engine, int optionId)
    {
        if (CfgManager.Instance.GetAdCheckRewardOptionDataCfg(optionId) is { } cfg)
        {
            // Counted before granting, so a check made while the reward runs already finds Cnt at
            // 1 and stays silent.
            GetCheck(cfg.OptionType)?.ReceiveAdReward(engine);
            CreateOption(cfg.OptionType)?.Run(engine, optionId);
        }
    }

    private static AdDynamicOption? CreateOption(EAdCheckOptionType optionType) => optionType switch
    {
        EAdCheckOptionType.Gold => new GoldOption(),
        EAdCheckOptionType.Card => new CardCntOption(),
        EAdCheckOptionType.EnterShop => new EnterShopOption(),
        _ => null,
    };
}
