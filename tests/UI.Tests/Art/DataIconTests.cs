/*
 * Loads the shipped design data, takes the icon names from four kinds of record and looks each up
 * in the icon set.
 */
namespace Sumfire.UI.Tests;

/// <summary>That every icon which the design data names exists.</summary>
public sealed class DataIconTests
{
    [Fact]
    public void Every_icon_that_the_data_names_is_in_the_set()
    {
        var data = DesignData.LoadShipped();
        var names = Table.All.SelectMany(data.Rows<object>).Select(record => record switch
        {
            EffectCfg effect => effect.IconName,
            AchieveCfg achieve => achieve.IconName,
            GameCardCfg card => card.IconName,
            CardBagCfg bag => bag.CardBackImage,
            _ => null,
        });

        // OfType drops the nulls of other records.
        Assert.All(names.OfType<string>(), name => Assert.True(Icons.Has(name), name));
    }
}
