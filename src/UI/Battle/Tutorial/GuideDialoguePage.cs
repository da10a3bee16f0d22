/*
 * Shows words in a bubble, waits for a tap and then reports back through Param.Cb. Opened as a
 * panel it starts in OnOpen, which calls SetData; as a plain node it starts with SetData itself.
 * Enter then slides the bubble in, OnBtnClicked slides it out and Leave closes or destroys the
 * page. Derived pages can supply a GuideSpotlight, a bubble height and starting words.
 */
namespace Sumfire.UI;

/// <summary>The old gunner's speech bubble. It takes all input until a tap anywhere sends it away.</summary>
public class GuideDialoguePage : BasePanel
{
    private const string EnterState = "GuideGirlView_Enter";
    private const string ExitState = "GuideGirlView_Exit";
    private const float SlideDuration = 0.3f;

    private readonly Animator _Animator = new();
    private readonly Text _WordsText;
    private readonly Node _Bubble;
    private readonly Node _TapHint;
    private readonly Button _Btn;
    private readonly GuideSpotlight? _Spotlight;
    /// <summary>
    /// Set only by OnOpen; it decides whether Leave hides the page for another opening or destroys
    /// it.
    /// </summary>
    private bool mIsPanel;

    public GuideDialoguePage() : this(spotlight: null)
    {
    }

    /// <param name="words">What the page says until it is given other words.</param>
    protected GuideDialoguePage(GuideSpotlight? spotlight, float bubbleY = -236, string words = "")
    {
        _Spotlight = spotlight;
        // The page has canvas size, so this button catches a tap anywhere. The bubble starts at
        // zero alpha and stays unseen until Enter.
        _Btn = Add(new SoundButton(OnBtnClicked) { Size = Size }).With(
            spotlight ?? (Node)new Box(new BoxStyle(Palette.Ink.WithOpacity(0.25f))) { Size = Size },
            _Bubble = new Box(Style.GildedBox).Sized(520, 196).At(42, bubbleY).Faded(0).With(
                new Image(GuideArt.Gunner).Zoomed(0.78f).At(-184, 2),
                _WordsText = Style.Body(words, size: 25, width: 350, height: 136, EAlign.Start).At(72, 16),
                _TapHint = Style.Bold("点击继续", 18, Palette.Hint).At(206, -74).Hidden()));
        _TapHint.TweenFade(0.6f, 0.6f).Looping(isYoyo: true);
        _Animator[EnterState] = () => Slide(from: 0, to: 1).WithEase(Ease.OutBack);
        _Animator[ExitState] = () => Slide(from: 1, to: 0);
    }

    public Param? PageParam { get; private set; }

    public float BubbleY { get => _Bubble.Y; set => _Bubble.Y = value; }

    public Node? Ring => _Spotlight?.Ring;

    public Node? Hand => _Spotlight?.HandImage;

    /// <summary>Whether the tap that sent the page away was aimed at the control that it points at.</summary>
    public bool WasRingTapped { get; private set; }

    public void SetData(Param param)
    {
        (PageParam, _WordsText.Content, _TapHint.IsVisible) = (param, param.WordsStr, true);
        if (param.DelayShowWords > 0)
        {
            Tasks.After(param.DelayShowWords, Enter);
        }
        else
        {
            Enter();
        }
    }

    public override void OnOpen(object? param)
    {
        mIsPanel = _Btn.IsInteractable = true;
        // Without a Param the page keeps the words it already has, which is how the constructor's
        // words get shown, and the callback does nothing.
        SetData(param as Param ?? new Param(_WordsText.Content, () => { }));
    }

    public void Enter() => _Animator.Play(EnterState);

    /// <summary>
    /// OutBack overshoots 1: at 1.1 the alpha is held at 1 while the offset goes 5 units past its
    /// rest.
    /// </summary>
    private Tween Slide(float from, float to) => _Bubble.TweenValue(from, to, SlideDuration, shown =>
        (_Bubble.Alpha, _Bubble.Offset) = (Math.Min(shown, 1), new Vector2(0, (shown - 1) * 50)));

    private void OnBtnClicked()
    {
        // One tap is taken per opening, so Leave and Cb are scheduled once; OnOpen turns the
        // button on again.
        _Btn.IsInteractable = false;
        WasRingTapped = _Spotlight?.Contains(SceneTree.Current.Pointer.Position) ?? false;
        _Animator.Play(ExitState);
        Tasks.After(SlideDuration, Leave);
    }

    private void Leave()
    {
        if (mIsPanel)
        {
            Close();
        }
        else
        {
            Destroy();
        }

        // Runs last, so that a callback which opens this page again is not undone by Close.
        PageParam?.Cb();
    }

    /// <param name="Cb">Called once, after the page has gone.</param>
    public sealed record Param(
        string WordsStr, Action Cb, float DelayShowWords = 0, int CardBagId = 0, EBulletType BulletType = default);
}
