namespace Sumfire.UI;

/// <summary>One card of the equipment column. It travels by its offset, so it gets home even if its place has moved.</summary>
public sealed class EquipSeat : Node
{
    public const float CardZoom = 0.4f;

    /// <summary>In the column's units per second.</summary>
    private const float ArrivalSpeed = 2000;

    private const float StageScale = 3.5f;

    private readonly Node _Lens = new();
    private readonly Action mRestack;
    private Tween? mNotice;

    public EquipSeat(Equip equip, Action restack)
    {
        (Equip, mRestack) = (equip, restack);
        View = Add(_Lens).Add(new EquipView());
        Display(isSimple: true);
    }

    public Equip Equip { get; }

    public EquipView View { get; }

    /// <summary>Whether the card is to be drawn above its neighbours.</summary>
    public bool IsRaised => IsAway || mNotice is { IsRunning: true };

    // Zoom and scale cancel out, but pictures are painted at the zoom: a card that grows on its journey stays sharp.
    private bool IsAway
    {
        get;
        set
        {
            field = value;
            _Lens.Zoom = value ? StageScale : 1;
            _Lens.Scale = Vector2.One / _Lens.Zoom;
        }
    }

    /// <summary>A card that is away has a change to reveal in its own time.</summary>
    public void ShowModel()
    {
        if (!IsAway)
        {
            View.RefreshIcon();
            View.RefreshEquipFace();
            View.RefreshInvalid();
        }
    }

    public void EquipNotice()
    {
        mNotice?.Kill();
        mNotice = View.Sequence()
            .Then(View.TweenScale(1.5f, 0.2f))
            .Wait(0.7f)
            .Then(View.TweenScale(1, 0.1f))
            .OnComplete(mRestack);
        BringToFront();
    }

    public void PlayArrival(Vector2 srcWorldPos, EAddEquipResource resource)
    {
        Display(isSimple: false);
        Offset = OffsetTo(srcWorldPos);
        if (resource == EAddEquipResource.ByEquipCard)
        {
            GoHome(Leave().Then(this.TweenScale(3, 0.1f).WithEase(Ease.Linear)).Wait(1.2f), 0.4f, Ease.Linear);
        }
        else
        {
            Scale = new Vector2(1 / CardZoom);
            GoHome(Leave(), Offset.Length() / ArrivalSpeed, Ease.Linear);
        }
    }

    public void PlayEquipCardTransformMoveAnimation()
    {
        Display(isSimple: false);
        View.ResetIcon();
        View.ResetDesc();
        Leave()
            .Then(this.TweenOffset(OffsetTo(Vector2.Zero), 0.5f))
            .Then(this.TweenScale(StageScale, 0.5f))
            .Call(() => View.PlayTransformAnimation(EquipPlayTransformAnimationComplate));
    }

    public void PlayRandomSetEquipFaceAnimation_Succeed()
    {
        var show = Leave()
            .Then(this.TweenOffset(OffsetTo(Vector2.Zero), 0.25f))
            .Join(this.TweenScale(StageScale, 0.25f))
            .Wait(0.5f)
            .Call(View.PlayFlipAnimation)
            .Wait(3);
        GoHome(show, 0.25f, Ease.OutQuad);
    }

    private void EquipPlayTransformAnimationComplate() => GoHome(Leave().Then(this.TweenScale(1, 0.5f)), 0.5f, Ease.OutQuad);

    private void Display(bool isSimple) => View.SetData(new EquipView.Param(Equip, IsSimpleDisplay: isSimple));

    private Vector2 OffsetTo(Vector2 worldPos) => (Parent?.FromWorld(worldPos) ?? Position) - Position;

    /// <summary>Begins a journey, in place of any that is under way.</summary>
    private Sequence Leave()
    {
        this.KillTweens();
        IsAway = true;
        BringToFront();
        return this.Sequence();
    }

    private void GoHome(Sequence journey, float duration, Easing easing) => journey
        .Then(this.TweenOffset(Vector2.Zero, duration).WithEase(easing))
        .Join(this.TweenScale(1, duration).WithEase(easing))
        .OnComplete(() =>
        {
            IsAway = false;
            Display(isSimple: true);
            mRestack();
        });
}
