/*
 * Builds effects from records of the base class, which lack the figures that their type calls for,
 * and checks that they are passed over without an exception and without any change to the fight,
 * while the item factory answers such a record with null.
 */
namespace Sumfire.Game.Tests;

/// <summary>Effects whose record has left the design data.</summary>
public sealed class MissingRecordTests
{
    [Fact]
    public void An_effect_whose_record_is_of_the_wrong_class_does_nothing()
    {
        var fight = Fight.Dealt(
            new EquipCfg(EEquipType.GainCardOptionCnt),
            new ProtocolCfg(EProtocolType.EatGoldAddAtk),
            new LabelCfg(ELabelType.CurGoldDouble),
            new CarbonConditionCfg(ECarbonConditionType.StrengthsMonster)).Gold(9).Begin();

        // Hand, gold and building rate keep their plain values, and the label is not used up.
        Assert.Equal((3, 9, 1f), (fight.HandNumbers.Length, fight.GoldLeft, fight.Engine.CarbonCtx.BuildingHpRate));
        Assert.Single(fight.Engine.LabelMgr.LabelList);
    }

    [Theory]
    [InlineData(EItemType.AddRandomGold)]
    [InlineData(EItemType.CardBox)]
    public void No_item_is_made_from_a_record_of_the_wrong_class(EItemType type) =>
        Assert.Null(ItemFactory.Create(Fight.With().Register(new ItemCfg(type)).Id));
}
