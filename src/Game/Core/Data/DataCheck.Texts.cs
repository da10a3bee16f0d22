/*
 * Builds the descriptions and compares the icons. Describes runs a builder for each record and
 * turns empty text, a leftover brace or a format failure into an error. The factories look records
 * up by id through CfgManager.Instance, so these checks must run while Run has the checked data
 * installed there.
 */
namespace Sumfire.Game.Core;

// What the player reads and sees: each text is built the way the game builds it.
public sealed partial class DataCheck
{
    private static readonly Table[] EffectTables =
        [Table.Equipment, Table.Items, Table.Protocols, Table.Labels, Table.Abilities, Table.Conditions];

    private void CheckTexts(Sources sources)
    {
        Describes<EquipCfg>(Table.Equipment, cfg => EquipFactory.Create(cfg.Id, sources)?.GetDynamicDesc(null));
        Describes<ItemCfg>(Table.Items, cfg => ItemFactory.Create(cfg.Id)?.GetDynamicDesc(null));
        Describes<ProtocolCfg>(Table.Protocols, cfg => ProtocolFactory.Create(cfg.Id)?.GetDynamicDesc(null));
        Describes<AchieveCfg>(Table.Achievements, cfg => AchieveFactory.Create(cfg.Id)?.GetDynamicDesc());
        Describes<LabelCfg>(Table.Labels, cfg => cfg.Desc);
        Describes<CarbonConditionCfg>(Table.Conditions, cfg => cfg.Desc);
        // Only the format is tested, so any number will do. A description that asks for {1}
        // throws, and Describes reports it.
        Describes<AbilityCfg>(Table.Abilities, cfg => string.Format(cfg.Desc, 1));
        Describes<AdCheckRewardOptionCfg>(Table.AdOffers,
            cfg => cfg.OptionType == EAdCheckOptionType.Gold ? string.Format(cfg.Desc, 1) : cfg.Desc);
        Describes<KeyWordCfg>(Table.KeyWords, cfg => KeyWordText.Describe(cfg, null));
        // Run again with a card manager, since both the null and the non-null argument must give a
        // finished text.
        Describes<KeyWordCfg>(Table.KeyWords, cfg => KeyWordText.Describe(cfg, new CardOptionManager()));

        foreach (var table in EffectTables)
        {
            Require<EffectCfg>(table, nameof(EffectCfg.Name), "is empty", cfg => cfg.Name.Length > 0);
        }
    }

    /// <summary>An ability is left out of the comparison: it looks like the item that carries it.</summary>
    private void CheckIcons()
    {
        // Shared by all the tables, so an item with the icon of an equipment card is caught, and
        // the record met later is the one reported.
        HashSet<string> taken = [];
        foreach (var table in EffectTables)
        {
            Require<EffectCfg>(table, nameof(EffectCfg.IconName), "is empty", cfg => cfg.IconName.Length > 0);
            // Add returns false for an icon already taken. The predicate changes the set, so it
            // must run exactly once per record. Empty names are left to the rule above.
            Require<EffectCfg>(table, nameof(EffectCfg.IconName), "another record has the same icon",
                cfg => cfg is AbilityCfg or { IconName: "" } || taken.Add(cfg.IconName));
        }
    }

    private void Describes<T>(Table table, Func<T, string?> describe) where T : notnull =>
        Require<T>(table, nameof(EffectCfg.Desc), "is empty, or has a placeholder that is not filled", cfg =>
        {
            try
            {
                return describe(cfg) is { Length: > 0 } text && !text.Contains('{');
            }
            catch (FormatException)
            {
                return false;
            }
        });
}
