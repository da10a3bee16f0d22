/*
 * Shows the current settings in sliders and switches and passes each change on to GameMgr as it
 * happens. OnOpen copies the stored values into the controls, the static handlers write changes
 * back, and OnClose saves them. The part below the menu buttons is a footer chosen by the
 * constructor: developer shortcuts here, the ways out of a run in SettingInGamePanel. The red dots
 * are refreshed by hand on opening and after the clicks that can put them out, as the panel
 * listens to no events.
 */
namespace Sumfire.UI;

/// <summary>Volumes, pace and aids. A change takes effect at once and is saved when the panel closes.</summary>
public class SettingPanel : BasePanel
{
    /// <summary>
    /// The dialog adds 64 to this, 584 in all. A derived panel can size its footer by it.
    /// </summary>
    protected const float ContentWidth = 520;

    /// <summary>
    /// The handlers are static because a field initializer cannot refer to the instance.
    /// </summary>
    private readonly Slider _SoundScrollbar = Style.Slider(OnSoundScrollbarValueChanged, width: 240);
    private readonly Slider _BGMScrollbar = Style.Slider(OnBGMScrollbarValueChanged, width: 240);

    /// <summary>
    /// The range comes from SettingManager, so the slider cannot offer a pace outside its bounds.
    /// </summary>
    private readonly Slider _AnimationSpeedScrollbar = Style.Slider(
        OnAnimationSpeedScrollbarValueChanged,
        width: 240,
        SettingManager.AddAtkAnimationSpeedMin,
        SettingManager.AddAtkAnimationSpeedMax);

    private readonly Toggle _HelpHeightLightEliminatOptionCardToggle =
        Style.Switch(OnHelpHeightLightEliminatOptionCardToggleValueChanged);

    private readonly Toggle _SkipCountCardAnimationToggle = Style.Switch(OnSkipCountCardAnimationToggleValueChanged);
    private readonly Toggle _FPSToggle = Style.Switch(OnFPSToggleValueChanged);
    private readonly Node _GameKeyWordsLearnRedPoint = Style.RedPoint();
    private readonly Node _UpdateLogRedPoint = Style.RedPoint();

    public SettingPanel() : this(new DeveloperButtons { IsVisible = IsDeveloper })
    {
    }

    /// <summary>
    /// Takes the footer as a parameter, so that a derived panel can replace the developer shortcuts
    /// without rebuilding the rest.
    /// </summary>
    protected SettingPanel(Node footer) => Add(new Dialog(width: ContentWidth + 64, "设置", Close)
    {
        Group(
            Line("speaker", "音效", _SoundScrollbar),
            Line("musical-notes", "音乐", _BGMScrollbar),
            Line("fast-forward-button", "加攻速度", _AnimationSpeedScrollbar)),
        Group(
            Line("light-bulb", "高亮能凑齐的弹药牌", _HelpHeightLightEliminatOptionCardToggle),
            Line("next-button", "跳过剩余卡牌的清点", _SkipCountCardAnimationToggle),
            Line("speedometer", "显示帧率", _FPSToggle)),
        new Row(spacing: 48, crossAlign: EAlign.Start)
        {
            new MenuButton("graduate-cap", "玩法", OnGuideBtnClicked, redPoint: _GameKeyWordsLearnRedPoint),
            new MenuButton("palette", "主题", OnThemeBtnClicked),
            new MenuButton("newspaper", "更新", OnUpdateLogBtnClicked, redPoint: _UpdateLogRedPoint),
            new MenuButton("chat-bubble", "复制联系号", OnCopyBtnClicked) { IsVisible = ContactNumber.Length > 0 },
        }.Sized(0, 114),
        footer,
    });

    private static SettingManager Settings => GameMgr.SettingMgr;

    /// <summary>
    /// When this is empty the copy button is hidden, which is decided once, as the panel is built.
    /// </summary>
    private static string ContactNumber => GameApp.Instance.Platform.ServiceSettings.ContactNumber;

    /// <summary>Has no switch on the panel, where the two volumes do its work.</summary>
    public static void OnToggleValueChanged(bool isOn)
    {
        GameMgr.SetSoundOn(isOn);
        Sounds.PlaySwitchAudio();
    }

    public override void OnOpen(object? param)
    {
        _SoundScrollbar.Value = Settings.SoundVolume;
        _BGMScrollbar.Value = Settings.BGMVolume;
        _AnimationSpeedScrollbar.Value = Settings.AddAtkAnimationSpeed;
        _HelpHeightLightEliminatOptionCardToggle.IsOn = Settings.IsHelp_HeightLightEliminatOptionCard;
        _SkipCountCardAnimationToggle.IsOn = Settings.IsSkipCountCardAnimation;
        _FPSToggle.IsOn = Settings.IsOpenFPS;
        RefreshRedPoints();
    }

    /// <summary>
    /// Saves at every closing, whether or not something was changed.
    /// </summary>
    public override void OnClose() => GameMgr.SaveSettingMgr();

    private static Frame Group(params Node[] lines) =>
        new(Style.WellBox, new Column(spacing: 0).With(lines), new Vector2(16, 6));

    /// <summary>
    /// Places icon, name and control on one line around its centre. For a control 240 wide, the
    /// line is 488 wide and the name gets 488 - 50 - 240 = 198, from -194 to 4, which is just where
    /// the control begins. The control must have its size before it is passed in.
    /// </summary>
    private static Node Line(string icon, string name, Node control)
    {
        // The 32 taken off is the frame's padding of 16 on either side.
        const float width = ContentWidth - 32;
        const float nameStart = 50 - width / 2;
        var nameWidth = width - 50 - control.Size.X;
        return new Node().Sized(width, 64).With(
            Style.Icon(icon, 34).Tinted(Palette.DimText).At(19 - width / 2, 0),
            Style.Body(name, 25, nameWidth, align: EAlign.Start).At(nameStart + nameWidth / 2, 0),
            control.At((width - control.Size.X) / 2, 0));
    }

    private static void OnSoundScrollbarValueChanged(float volume)
    {
        // Two calls are needed: the first records the setting, the second changes what is being
        // played.
        GameMgr.SetSoundVolume(volume);
        Sounds.SoundVolume = volume;
    }

    private static void OnBGMScrollbarValueChanged(float volume)
    {
        GameMgr.SetBGMVolume(volume);
        Sounds.SetBGMVolume(volume);
    }

    private static void OnAnimationSpeedScrollbarValueChanged(float speed) => GameMgr.SetAnimationSpeed(speed);

    private static void OnHelpHeightLightEliminatOptionCardToggleValueChanged(bool isOn) => GameMgr.SetCardHintsOn(isOn);

    private static void OnSkipCountCardAnimationToggleValueChanged(bool isOn) => GameMgr.SetSkipCountAnimation(isOn);

    private static void OnFPSToggleValueChanged(bool isOn) => GameMgr.SetFPSOn(isOn);

    private static void OnThemeBtnClicked() => UIMgr.Open<ThemePanel>();

    private static void OnCopyBtnClicked()
    {
        GameApp.Instance.Platform.SetClipboard(ContactNumber);
        // ShowError serves for plain notices too; this code tells that the number was copied.
        GameMgr.ShowError(EErrorCode.Ready_Copy);
    }

    private void OnGuideBtnClicked()
    {
        // Marked before the refresh, so that the dot is already out when the guide opens.
        GameMgr.MarkKeyWordsSeen();
        RefreshRedPoints();
        UIMgr.Open<GuideCardAnswerSlotPanel>();
    }

    private void OnUpdateLogBtnClicked()
    {
        UpdateLogPanel.Read();
        RefreshRedPoints();
    }

    private void RefreshRedPoints()
    {
        // The keyword dot waits for a first passed stage, but the update dot does not: with
        // PassedId 0 and an unread log, only the update dot is lit here.
        _GameKeyWordsLearnRedPoint.IsVisible = !Settings.IsGameKeyWordsLearnRedPoint && GameMgr.CarbonMgr.PassedId > 0;
        _UpdateLogRedPoint.IsVisible = GameMgr.IsUpdateLogUnread;
    }
}
