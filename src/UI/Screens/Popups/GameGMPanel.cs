/*
 * Lays out one line of controls for each kind of thing that can be added, with a button that acts
 * on the current run. Each opening refills the dropdowns from the configs, as "id_name" options. A
 * button's handler reads the number back out of the picked option, has a factory or manager make
 * the thing, and hands it to the run. Items differ: they go straight into use, which first closes
 * this dialog and the settings panel.
 */
namespace Sumfire.UI;

/// <summary>A developer's tool that puts any card, protocol, item or amount of gold into the run.</summary>
public sealed class GameGMPanel : BasePanel
{
    private const int DefaultGold = 10;
    private const float ListWidth = 310;

    private readonly Dropdown _EquipDropdown = Style.Dropdown(ListWidth);
    private readonly Dropdown _ProtocolDropdown = Style.Dropdown(ListWidth);
    private readonly Dropdown _ItemDropdown = Style.Dropdown(ListWidth);
    private readonly Dropdown _CardNumDropdown = Style.Dropdown(86);
    private readonly Dropdown _CardTypeDropdown = Style.Dropdown(86);
    private readonly Dropdown _CardIsXDropdown = Style.Dropdown(114);
    private readonly TextField _GoldInputField =
        new(new Vector2(188, 52), Style.RaisedBox with { Fill = Palette.Ink }, Style.BodyText);

    public GameGMPanel() => Add(new Dialog(width: 600, "调试", Close)
    {
        NewLine("装备", OnAddEquipBtnClicked, _EquipDropdown),
        NewLine("协议", OnAddProtocolBtnClicked, _ProtocolDropdown),
        NewLine("道具", OnAddItemBtnClicked, _ItemDropdown),
        NewLine("弹药牌", OnAddCardBtnClicked, _CardNumDropdown, _CardTypeDropdown, _CardIsXDropdown),
        NewLine("金币", OnAddGoldButtonClicked, _GoldInputField, Style.QuietButton("扣除", OnSubGoldButtonClicked, 110, 52)),
        Style.Caption($"弹药牌依次选择：数字、类型、是否X牌\n金币不填时按{DefaultGold}计"),
    });

    public override void OnOpen(object? param)
    {
        InitEquipDropDwon();
        InitCardDropdown();
        InitItemDropDwon();
        InitProtocolDropDwon();
    }

    private static Row NewLine(string name, Action onAdd, params Node[] controls) =>
        new Row(spacing: 12).With([Style.Bold(name, 26, width: 90), .. controls, Style.Button("添加", onAdd, 110, 52)]);

    /// <summary>
    /// The id must stay in front of the first underscore, because NumberOf reads it back from
    /// there.
    /// </summary>
    private static string[] OptionsOf(IEnumerable<EffectCfg> cfgs) => [.. cfgs.Select(cfg => $"{cfg.Id}_{cfg.Name}")];

    /// <summary>
    /// Value is the index of the pick. An option such as "12_Name" yields 12, and a bare "2" yields
    /// 2, so the card number and type lists work too. The options must have been filled by OnOpen
    /// and must start with a number.
    /// </summary>
    private static int NumberOf(Dropdown list) => int.Parse(list.Options[list.Value].Split('_')[0]);

    private void InitEquipDropDwon() => _EquipDropdown.Options = OptionsOf(Cfgs.GetEquipList());

    private void InitItemDropDwon() => _ItemDropdown.Options = OptionsOf(Cfgs.GetItemList());

    private void InitProtocolDropDwon() => _ProtocolDropdown.Options = OptionsOf(Cfgs.GetGetProtocolCfgList());

    private void InitCardDropdown()
    {
        _CardNumDropdown.Options = [.. Enumerable.Range(1, CardOptionManager.MaxValue).Select(num => $"{num}")];
        _CardTypeDropdown.Options = ["0", "1", "2"];
        _CardIsXDropdown.Options = ["FALSE", "TRUE"];
    }

    private void OnAddEquipBtnClicked()
    {
        if (EquipFactory.Create(NumberOf(_EquipDropdown), GameMgr.Sources) is { } equip)
        {
            CurRun.EquipMgr.AddEquip(CurRun, new EquipAndPosition(equip));
        }
    }

    private void OnAddProtocolBtnClicked()
    {
        if (ProtocolFactory.Create(NumberOf(_ProtocolDropdown)) is { } protocol)
        {
            CurRun.ProtocolMgr.Add(CurRun, protocol);
        }
    }

    private void OnAddItemBtnClicked()
    {
        // The dialogs close only once there is an item, so a null from the factory leaves them
        // open.
        if (ItemFactory.Create(NumberOf(_ItemDropdown)) is { } item)
        {
            // The item's picker would open beneath both dialogs.
            Close();
            UIMgr.Close<SettingInGamePanel>();
            CurRun.OpenUseItemPanel(item);
        }
    }

    private void OnAddCardBtnClicked()
    {
        // The picked 0, 1 or 2 is cast straight to the enum, so the options must match its values.
        var bullet = new Bullet((EBulletType)NumberOf(_CardTypeDropdown), atk: 1);
        // NumberOf cannot read this list, as its options are words; bool.Parse takes them in
        // capitals.
        var isX = bool.Parse(_CardIsXDropdown.Options[_CardIsXDropdown.Value]);
        var card = CurRun.CardOptionMgr.CreateCard(CurRun, NumberOf(_CardNumDropdown), bullet, isX);
        CurRun.AddCardToDrawPool([new AddCardCell(card, Vector2.One)]);
    }

    private void OnAddGoldButtonClicked() => ChangeGold(1);

    private void OnSubGoldButtonClicked() => ChangeGold(-1);

    /// <summary>
    /// The sign tells adding from deducting: "25" with -1 passes -25 to AddGold.
    /// </summary>
    private void ChangeGold(int sign)
    {
        var amount = DefaultGold;
        // An empty field skips the parse and so keeps the default of 10. Text that is no whole
        // number, or too large for an int, fails the parse and changes nothing.
        if (_GoldInputField.Value.Length == 0 || int.TryParse(_GoldInputField.Value, out amount))
        {
            CurRun.AddGold(sign * amount, EAddGoldReason.GM);
        }
    }
}
