/*
 * Feeds small JSON texts to DesignData.Read and checks the typed records, the reported errors and
 * the lookups of CfgManager. Read collects errors in the result instead of throwing, so a test
 * must look at Errors to know whether the text was accepted. An error is placed by file, record
 * and member. The last two tests add records with With, which leaves the JSON out of play for
 * them.
 */
namespace Sumfire.Game.Tests;

/// <summary>Reading the design data and looking things up in it.</summary>
public sealed class DesignDataTests
{
    [Fact]
    public void The_kind_chooses_the_class_and_missing_members_keep_their_defaults()
    {
        var data = Read("conditions.json", """
            [
              { "Id": 1, "CarbonConditionType": "MoreWaveMonster", "RoundIdxMin": 2 },
              { "Id": 2, "CarbonConditionType": "LessCardOptionCnt" },
              { "Id": 3, "CarbonConditionType": "WeakenCardByFaceType", "WeakenTypeList": ["Misfire", "Remove"] }
            ]
            """);
        var cfgs = new CfgManager(data);

        Assert.Empty(data.Errors);
        var waves = Assert.IsType<MoreWaveMonsterCarbonConditionCfg>(cfgs.GetCarbonConditionCfg(1));
        // Only RoundIdxMin stands in the JSON; a WaveCnt of 1 and a Weight of 100 come from the
        // class.
        Assert.Equal((1, 100, 2), (waves.WaveCnt, waves.Weight, waves.RoundIdxMin));
        Assert.Equal(ECarbonConditionType.LessCardOptionCnt, cfgs.GetCarbonConditionCfg(2)?.CarbonConditionType);
        var faces = Assert.IsType<WeakenCardByFaceTypeCarbonConditionCfg>(cfgs.GetCarbonConditionCfg(3)).WeakenTypeList;
        Assert.Equal([EFaceType.Misfire, EFaceType.Remove], faces);
    }

    /// <summary>
    /// A record is named by its Id, or by its line when it has none. Elements of a list are named
    /// by index from 0, so the bad second keyword is KeyWordList[1]. When the JSON itself is at
    /// fault, as with a repeated member or a text that breaks off, record and member stay empty.
    /// 9999999999 is there because it exceeds int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGold", "AddAtkCnt": 1 }]""", "7", "AddAtkCnt")]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGold", "AddGoldCnt": 1.5 }]""", "7", "AddGoldCnt")]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGold", "Price": 9999999999 }]""", "7", "Price")]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGold", "CardRarity": 2 }]""", "7", "CardRarity")]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGold", "Name": null }]""", "7", "Name")]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGold", "KeyWordList": {} }]""", "7", "KeyWordList")]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGold", "KeyWordList": ["XCard", "Y"] }]""", "7", "KeyWordList[1]")]
    [InlineData("""[{ "Id": 7, "EquipType": "GainGlod" }]""", "7", "EquipType")]
    [InlineData("""[{ "Name": "" }]""", "line 1", "EquipType")]
    [InlineData("""[{ "Id": 7, "Id": 8 }]""", "", "")]
    [InlineData("""[{ "Id": """, "", "")]
    public void A_fault_is_reported_with_its_place(string json, string record, string member)
    {
        // Single also demands that one fault does not bring further errors in its wake.
        var error = Assert.Single(Read("equipment.json", json).Errors);

        Assert.Equal(("equipment.json", record, member), (error.File, error.Record, error.Member));
    }

    [Fact]
    public void All_faults_of_all_files_are_reported_at_once()
    {
        // Reading must go on after a fault, within a record as well as across files: the first
        // file alone has an unknown member and a bad value in a nested list.
        var data = DesignData.Read(new Dictionary<string, string>
        {
            ["card-bags.json"] = """[{ "GroupId": 2, "HardId": 1, "Nmae": "", "CardCfgList": [{ "Num": "x" }] }]""",
            ["monster.json"] = "[]",
            ["themes.json"] = """[{ "Id": 1, "IconName": 5 }]""",
        });

        // Card bags are named by GroupId/HardId, hence 2/1. An empty table is a fault of the whole
        // file, so its record and member are empty and only the two separating spaces remain.
        Assert.Equal(
            ["card-bags.json 2/1 Nmae", "card-bags.json 2/1 CardCfgList[0].Num", "monster.json  ", "themes.json 1 IconName"],
            data.Errors.Select(error => $"{error.File} {error.Record} {error.Member}"));
    }

    [Fact]
    public void Banned_records_are_found_by_id_but_only_protocols_stay_listed()
    {
        // The three records share Id 1 without clashing, since ids are looked up per table.
        var cfgs = new CfgManager(Read("items.json", "[]").With(
            new EquipCfg { Id = 1, IsBan = true },
            new ItemCfg { Id = 1, IsBan = true },
            new ProtocolCfg { Id = 1, IsBan = true }));

        Assert.NotNull(cfgs.GetEquipCfg(1));
        Assert.NotNull(cfgs.GetItemCfg(1));
        // A ban takes equipment and items out of the lists while the lookup by id still finds
        // them. The list of protocols keeps the banned record.
        Assert.Equal((0, 0, 1), (cfgs.GetEquipList().Count, cfgs.GetItemList().Count, cfgs.GetGetProtocolCfgList().Count));
    }

    [Fact]
    public void An_added_record_replaces_its_namesake_in_the_copy_only()
    {
        var changed = CfgManager.With(new CardBagCfg { GroupId = 1, HardId = 1, Name = "x" });

        // Namesakes are records with the same GroupId and HardId. Had the new bag been added
        // beside the old one, two names would come out here.
        Assert.Equal(["x"], changed.GetCardBagCfgList(1).Where(bag => bag.HardId == 1).Select(bag => bag.Name));
        // A copy made without any record must still show the configured name, which proves that
        // the change above did not reach the shared data.
        Assert.NotEqual("x", CfgManager.With().GetCardBagCfg(1, 1)?.Name);
    }

    private static DesignData Read(string file, string json) => DesignData.Read(new Dictionary<string, string> { [file] = json });
}
