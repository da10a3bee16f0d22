/*
 * Looks monsters up by grid id and changes nothing where none stands. Hearts and merging monsters
 * travel in _FlightContent, and CreateMonster waits for that node to empty, so the next wave is
 * not set up under them. Where points are gained, a callback at the end of the flight changes the
 * figure.
 */
namespace Sumfire.UI;

// Hit points that change hands without a shot.
public sealed partial class MapView
{
    private const float MergeDuration = 0.3f;
    private const float HeartFlightDuration = 1;

    public void MoveHpFromMonsterToMonster(string srcGridId, string desGridId, int hp)
    {
        // The taker is looked up first: if it is missing, the giver stays in the dictionary and on
        // the field.
        if (!mMonsterDic.TryGetValue(desGridId, out var taker) || !mMonsterDic.Remove(srcGridId, out var giver))
        {
            return;
        }

        _FlightContent.Add(giver).TweenScale(0, MergeDuration).WithEase(Ease.InQuad);
        giver.TweenMove(taker.WorldPosition, MergeDuration).WithEase(Ease.Linear).OnComplete(() =>
        {
            giver.Destroy();
            taker.AddHp(hp);
        });
    }

    public void HpToEquipCard(Vector2 equipPos, string srcGridId)
    {
        if (mMonsterDic.TryGetValue(srcGridId, out var monster))
        {
            // The heart has to read the hit points before the next line sets them to 0.
            FlyHeart(monster.GetHp(), monster.WorldPosition, equipPos);
            monster.SetHp(0);
        }
    }

    public void HPShowTotalCnt(Vector2 equipPos, int totalCnt) =>
        FlyHeart(totalCnt, equipPos, equipPos).Zoomed(2).PunchScale(0.25f, 0.5f);

    public void HpToMonster(Vector2 equipPos, string srcGridId, int hp)
    {
        if (mMonsterDic.TryGetValue(srcGridId, out var monster))
        {
            FlyHeart(hp, equipPos, monster.WorldPosition, () => monster.SetHp(hp));
        }
    }

    public void SetMonsterHp(string srcGridId, int hp) => mMonsterDic.GetValueOrDefault(srcGridId)?.SetHp(hp);

    private BigHeartView FlyHeart(int hp, Vector2 from, Vector2 to, Action? onArrival = null)
    {
        var heart = _FlightContent.Add(new BigHeartView());
        heart.SetData(hp);
        heart.WorldPosition = from;
        heart.TweenMove(to, HeartFlightDuration).WithEase(Ease.Linear).OnComplete(onArrival).ThenDestroy();
        return heart;
    }
}
