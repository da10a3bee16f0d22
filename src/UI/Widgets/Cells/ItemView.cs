namespace Sumfire.UI;

/// <summary>An item card, in the colour of its kind.</summary>
public class ItemView : CardCell<ItemView.Param>
{
    private readonly Pill _CardType = new();

    public ItemView() => _ForntGo.Add(_CardType.At(CardFace.BadgePosition).Hidden());

    public sealed record Param(Item Item, ECollectState State = default, bool IsNew = false) : CollectParam(State, IsNew);

    /// <summary>A filled view of the class that suits the item: a box for a box, else a card.</summary>
    public static ItemView Create(Param param)
    {
        var isBox = Cfgs.GetItemCfg(param.Item.Id) is { OverallItemType: EOverallItemType.Box };
        var view = isBox ? new BoxItemView() : new ItemView();
        view.SetData(param);
        return view;
    }

    /// <summary>A chip or a vehicle has the colour that it will have once it is in use.</summary>
    public static SKColor PlateColorOf(ItemCfg cfg) => cfg switch
    {
        SetImpressionItemCfg chip => CardArt.ChipColor(chip.EImpressionType).Darker(0.15f),
        { OverallItemType: EOverallItemType.Ability } => Icons.ColorOf(cfg.IconName),
        _ => ItemArt.ColorOf(cfg.OverallItemType).Darker(0.1f),
    };

    /// <summary>Leaves only the picture, for a card that is shown too small to be read.</summary>
    public virtual void HideNameAndDescText()
    {
        _ForntGo.NameText.IsVisible = _ForntGo.DescText.IsVisible = _CardType.IsVisible = false;
        _ForntGo.IconImage.Position = CardFace.TallPlatePosition;
        var (cfg, size) = (GetParam.Item.Cfg, CardFace.TallPlateSize);
        _ForntGo.IconImage.Sprite = Icons.Plate(cfg.IconName, PlateColorOf(cfg), size.X, size.Y);
    }

    protected sealed override void Fill(Param param)
    {
        if (Cfgs.GetItemCfg(param.Item.Id) is { } cfg)
        {
            _ForntGo.NameText.Content = cfg.Name;
            _ForntGo.DescText.Content = param.Item.GetDynamicDesc(GameMgr.GameEngine);
            ShowPicture(cfg);
            RefreshState();
        }
    }

    protected virtual void ShowPicture(ItemCfg cfg)
    {
        var kind = cfg.OverallItemType;
        _ForntGo.FrameImage.Sprite = ItemArt.Front(kind);
        _ForntGo.SetIcon(cfg.IconName, PlateColorOf(cfg));
        _BackImage.Sprite = ItemArt.Back(kind);
        _CardType.Show(OverallItemTypeToName.GetName(kind), ItemArt.ColorOf(kind));
        _CardType.IsVisible = OverallItemTypeToName.GetName(kind) != DefString.WeiZhi;
    }

    protected sealed override void MarkSeen() => GameMgr.SetUsedItemCardCollectNew(GetParam.Item.Id);

    protected sealed override void OpenDetails()
    {
        if (State == ECollectState.UnLocked)
        {
            GameMgr.ShowError(EErrorCode.EquipUnusedNotice);
        }
        else if (State is ECollectState.None or ECollectState.Used or ECollectState.ShowNoUesedFlag)
        {
            UIMgr.Open<TipsForItemPanel>(new TipsForItemPanel.Param(GetParam.Item.Id));
        }
    }
}
