/*
 * Keeps one seat on screen for each piece of equipment the run owns, keyed by guid and held in the
 * order of the column. InitEquip squares the seats with the run in one go, while Show applies the
 * changes that arrive as commands. Both end in LayOut, which gives every seat its place and
 * refreshes the count and the vacancies. Seats animate themselves by their offset and call Restack
 * when they finish, so places may change while a card is in flight.
 */
namespace Sumfire.UI;

/// <summary>The equipment cards that the run owns, one below the other, under their count.</summary>
public sealed class EquipColumn : Node
{
    private const float CardHeight = 250;
    private const float WidestGap = 10;
    private const float Height = 1300;
    /// <summary>
    /// Positions are card centres with y growing upwards, so the first card sits at (1300 - 250) /
    /// 2 = 525.
    /// </summary>
    private const float TopY = (Height - CardHeight) / 2;
    private const float EvenPitch = 150;
    /// <summary>
    /// The largest number of cards that keeps the widest gap: 5 * 250 + 4 * 10 = 1290, within the
    /// height of 1300.
    /// </summary>
    private const int RoomyCnt = 5;

    private readonly Text _EquipText = Style.Print(size: 22, color: SKColors.White, width: 60);
    private readonly SoundButton _EquipBtn;
    private readonly Node _Vacancies = new();
    private readonly Node _EquipContent = new();
    private readonly OrderedDictionary<string, EquipSeat> mEquipViewDic = [];

    public EquipColumn(Action onEquipBtnClicked)
    {
        _EquipBtn = new SoundButton(onEquipBtnClicked) { new Box(Style.BadgeBox) { _EquipText }.Sized(72, 40) };
        // The vacancies sit outside the zoomed content node, so their positions are scaled here by
        // hand: 525 becomes 210. Up to five cards share one pitch, so each vacancy lines up with
        // the card that would fill it.
        _Vacancies.With(GetCardPositions(RoomyCnt).Select(position => Style.Vacancy(58, 94).At(position * EquipSeat.CardZoom)));
        this.With(_EquipBtn.Sized(84, 60).At(0, 292), _Vacancies, _EquipContent.Zoomed(EquipSeat.CardZoom));
    }

    /// <summary>From the top down. More cards than fit side by side overlap, so that the column keeps its length.</summary>
    public static List<Vector2> GetCardPositions(int numberOfCards)
    {
        // A negative gap is an overlap. Five cards could have 12.5 but are held to 10; six get
        // (1300 - 1500) / 5 = -40, a pitch of 210 from 525 down to -525. Below two cards there is
        // no gap to share out, so the division is skipped.
        var gap = numberOfCards < 2 ? 0 : Math.Min(WidestGap, (Height - CardHeight * numberOfCards) / (numberOfCards - 1));
        return [.. Enumerable.Range(0, numberOfCards).Select(idx => new Vector2(0, TopY - idx * (CardHeight + gap)))];
    }

    /// <summary>The other way to lay the column out: evenly around its middle, from the bottom up.</summary>
    public static List<Vector2> CalculatEquipPosition(int cnt) =>
        [.. Enumerable.Range(0, cnt).Select(idx => new Vector2(0, (idx - (cnt - 1) / 2f) * EvenPitch))];

    /// <summary>
    /// The dictionary throws on a null key, so null is replaced before the lookup. A guid without a
    /// seat gives null, which callers skip with a null-conditional call.
    /// </summary>
    public EquipSeat? Find(string? equipGuid) => mEquipViewDic.GetValueOrDefault(equipGuid ?? "");

    /// <summary>Brings the cards and their count into line with the run, leaving alone the animations under way.</summary>
    public void InitEquip()
    {
        var owned = CurRun.EquipMgr.EquipList;
        // The list is copied because Remove changes the dictionary while it would still be
        // enumerated.
        foreach (var gone in mEquipViewDic.Values.Where(seat => !owned.Contains(seat.Equip)).ToList())
        {
            Remove(gone.Equip.Guid);
        }

        // Existing seats are reused, which keeps their tweens running. Clearing and refilling the
        // dictionary then puts it in the run's order without destroying a node; a guid that occurs
        // twice in the run would make Add throw.
        var seats = owned.ConvertAll(equip => Find(equip.Guid) ?? Seat(equip));
        mEquipViewDic.Clear();
        foreach (var seat in seats)
        {
            mEquipViewDic.Add(seat.Equip.Guid, seat);
            seat.ShowModel();
        }

        LayOut();
        Restack();
    }

    public void Show(GameCommand command)
    {
        switch (command)
        {
            case UpdateEquipGameCommand update:
                UpdateEquip(update.Body);
                break;
            case UpdateEquipMaxCntGameCommand:
                LayOut();
                break;
            case UpdateEquipStateCommand state:
                Find(state.Body.EquipGuid)?.View.SetLightImage(state.Body.StateIdx);
                break;
            case UpdateEquipFaceGameCommand face:
                Find(face.Body.EquipGuid)?.View.RefreshEquipFace();
                break;
            case UpdateEquipInvaildCommand invalid:
                Find(invalid.Body.EquipGuid)?.View.RefreshInvalid();
                break;
            case EquipNoticeGameCommand { Body.Timing: not ETiming.TransformEquip } notice:
                Find(notice.Body.EquipGuid)?.EquipNotice();
                break;
            case EquipCardTransformGameCommand transform:
                Find(transform.Body.EquipGuid)?.PlayEquipCardTransformMoveAnimation();
                break;
            case RandomSetEquipFaceGameCommand { Body.IsSucceed: true } sticker:
                Find(sticker.Body.EquipGuid)?.PlayRandomSetEquipFaceAnimation_Succeed();
                break;
            case RandomSetEquipFaceGameCommand:
                PlayRandomSetEquipFaceAnimation_Failed();
                break;
        }

        // Runs after the switch, so a notice of any timing refreshes the texts, even one whose
        // animation the switch passes over.
        if (command is StartPlayGameCommand or EquipNoticeGameCommand or UpGradeAbilityGameCommand)
        {
            RefreshEquipCardDesc();
        }
    }

    public void PlayEquipFullWarning()
    {
        _EquipBtn.FlashRed(restingTint: SKColors.White);
        _EquipBtn.PunchScale(0.3f, 0.4f);
    }

    private static void PlayRandomSetEquipFaceAnimation_Failed() =>
        UIMgr.Open<NoticeWordsPanel>(new NoticeWordsPanel.Param(DefString.RandomEquipFace_Fail));

    /// <summary>A card that turns into another keeps its text until the transformation reveals the new one.</summary>
    private void RefreshEquipCardDesc()
    {
        foreach (var seat in mEquipViewDic.Values)
        {
            if (seat.Equip is not TransformEquip)
            {
                seat.View.RefreshDesc();
            }
        }
    }

    private void UpdateEquip(UpdateEquipBody body)
    {
        // An equipment that already has a seat, for instance from InitEquip, gets no second one
        // and no arrival. The arrival has to wait for LayOut, since its starting offset is
        // measured from the seat's final position.
        var arrival = body.AddEquip is { } equip && Find(equip.Guid) is null ? Seat(equip) : null;
        Remove(body.RemoveEquipGuid);
        LayOut();
        arrival?.PlayArrival(body.AddEquipPos, body.AddEquipResource);
    }

    /// <summary>
    /// A new guid goes to the end of the column. Callers check Find first, because a second seat
    /// for the same guid would replace the entry and leave the old node in the content.
    /// </summary>
    private EquipSeat Seat(Equip equip) => mEquipViewDic[equip.Guid] = _EquipContent.Add(new EquipSeat(equip, Restack));

    private void Remove(string? equipGuid)
    {
        if (equipGuid is not null && mEquipViewDic.Remove(equipGuid, out var seat))
        {
            seat.Destroy();
        }
    }

    private void LayOut()
    {
        var equips = CurRun.EquipMgr;
        _EquipText.Content = $"{equips.CurCnt}/{equips.MaxCnt}";
        // Only the position is set. A seat on a journey keeps its offset and so lands at the new
        // place.
        foreach (var (seat, position) in mEquipViewDic.Values.Zip(GetCardPositions(mEquipViewDic.Count)))
        {
            seat.Position = position;
        }

        foreach (var (idx, vacancy) in _Vacancies.Children.Index())
        {
            // With 3 cards and room for 5, the vacancies at index 3 and 4 show. Room beyond five
            // adds none, as no more were made.
            vacancy.IsVisible = idx >= mEquipViewDic.Count && idx < equips.MaxCnt;
        }
    }

    /// <summary>
    /// The raised seats in front of the rest, each group in its order. A seat rises and settles mid-fight, so this makes no
    /// sorted copy.
    /// </summary>
    private void Restack()
    {
        // The later call ends up in front, so the raised pass must come second. With the middle
        // one of A, B and C raised, the order becomes A, C, B.
        BringForward(isRaised: false);
        BringForward(isRaised: true);

        void BringForward(bool isRaised)
        {
            foreach (var seat in mEquipViewDic.Values)
            {
                if (seat.IsRaised == isRaised)
                {
                    seat.BringToFront();
                }
            }
        }
    }
}
