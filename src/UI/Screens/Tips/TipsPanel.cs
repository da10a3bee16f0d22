/*
 * Provides the dialog that the details panels share and fixes how it opens: OnOpen clears the last
 * subject, then Refresh lets the subclass fill in the new one. A subclass calls ShowHead for the
 * heading and the Add methods for the sections, which stack in the order of the calls.
 */
namespace Sumfire.UI;

/// <summary>The details of one thing: its name and picture, then the sections that suit its kind, top to bottom.</summary>
public abstract class TipsPanel<TParam> : BasePanel<TParam>
{
    protected const float ContentWidth = 496;
    private const float PictureSize = 150;

    private readonly Dialog _Dialog;
    private readonly Image _IconImage = Style.Picture(null, PictureSize);
    private readonly Pill _NoCollectFlag = new("未收集", Palette.Gold);
    private readonly Column _Content = new(spacing: 18);

    protected TipsPanel() => _Dialog = Add(new Dialog(width: 560, onClose: Close)
    {
        new Node
        {
            Style.Rays(230, opacity: 0.22f).Spinning(secondsPerTurn: 40),
            _IconImage,
            _NoCollectFlag.Zoomed(1.25f).Turned(12).At(-70, 62),
        }.Sized(PictureSize, PictureSize),
        _Content,
    });

    /// <summary>
    /// Clearing comes before Refresh because some subclasses return early when they find no config;
    /// the panel then shows blank instead of the previous subject. It is sealed so that no subclass
    /// can skip this.
    /// </summary>
    protected sealed override void OnOpen(TParam param)
    {
        ShowHead("", null);
        _Content.DestroyChildren();
        Refresh(param);
    }

    protected abstract void Refresh(TParam param);

    /// <summary>
    /// The default hides the flag, so kinds of things that aren't collected can leave the argument
    /// out.
    /// </summary>
    protected void ShowHead(string name, Sprite? picture, bool isCollected = true)
    {
        _Dialog.Title = name;
        _IconImage.Sprite = picture;
        _NoCollectFlag.IsVisible = !isCollected;
    }

    protected void AddSection(Node section) => _Content.Add(section);

    protected void AddDesc(string desc) =>
        AddSection(Style.Inset(Style.Body(desc, size: 26, width: ContentWidth - 48)));

    /// <summary>
    /// Each key word becomes a section of its own with the column's spacing; an empty list adds
    /// nothing.
    /// </summary>
    protected void AddKeyWords(EffectCfg cfg) => _Content.With(cfg.KeyWordList.Select(KeyWordView.Of));
}
