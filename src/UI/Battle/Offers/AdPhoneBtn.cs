namespace Sumfire.UI;

/// <summary>The phone that rings with an offer; answering it opens the choice of rewards.</summary>
public sealed class AdPhoneBtn : SoundButton
{
    private const string RingingClip = "Play";
    private const string IdleClip = "Idle";
    private const float RingPeriod = 1.4f;

    private readonly Image _Phone = new(PropArt.Phone);
    private readonly Image _Wave = Style.Picture(FxArt.Ring, 76).Tinted(Palette.Gold).Faded(0);
    private readonly Animator _Animator = new();
    private IReadOnlyList<int> mList = [];

    public AdPhoneBtn()
    {
        this.Sized(84, 84).With(_Wave, _Phone);
        Clicked += OnBtnClicked;
        _Animator[RingingClip] = () => this.TweenProgress(RingPeriod, PoseRinging).Looping().WithEase(Ease.Linear);
        _Animator[IdleClip] = () => this.TweenProgress(0, PoseRinging);
    }

    /// <summary>The key of the offer that the phone last rang for.</summary>
    public string? Ukey { get; private set; }

    public void Play(string ukey, IReadOnlyList<int> list)
    {
        if (Ukey != ukey)
        {
            (Ukey, mList) = (ukey, list);
            Sounds.PlayPhoneAudio();
            _Animator.Play(RingingClip);
        }
    }

    public void Stop() => _Animator.Play(IdleClip);

    private void OnBtnClicked()
    {
        Stop();
        UIMgr.Open<SelectAdCheckOptionPanel>(new SelectAdCheckOptionPanel.Param(mList));
    }

    // It rattles through the first half of a period and rests through the second.
    private void PoseRinging(float progress)
    {
        var ring = Math.Min(1, 2 * progress);
        _Phone.Rotation = 14 * MathF.Sin(ring * 10 * MathF.PI) * MathF.Sin(ring * MathF.PI);
        _Wave.Scale = new Vector2(1 + 0.5f * ring);
        _Wave.Alpha = 1 - ring;
    }
}
