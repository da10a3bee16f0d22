/*
 * Turns a list of hits into flying views, and passes each hit to MonsterBeHurt once its view is
 * done. Bullets and shells go through Strike and Launch, where each landing callback starts what
 * follows. Lasers go through LaserChain, a coroutine that spaces its beams by waiting. The views
 * are pooled children of _FlightContent, so CreateMonster holds back the next wave until they are
 * gone.
 */
namespace Sumfire.UI;

// The shots of cards and of equipment. The model has dealt their damage already; it shows when they land.
public sealed partial class MapView
{
    /// <summary>World units a second.</summary>
    private const float SPEED = 12;

    private const float LASER_SPEED = 12;

    public void Shoot(Card card, Vector2 srcPos, int desColumnIdx, IReadOnlyList<HurtCell> hurtList)
    {
        var bullet = card.Bullet;
        Fire(bullet, srcPos);
        if (hurtList.Count == 0)
        {
            ShootNoTargets(card, srcPos, desColumnIdx);
        }
        else if (bullet.Type == EBulletType.Laser)
        {
            Tasks.Start(LaserChain(bullet, srcPos, hurtList));
        }
        else
        {
            HurtCell[] others = hurtList.Count > 1 ? new HurtCell[hurtList.Count - 1] : [];
            for (var i = 0; i < others.Length; i++)
            {
                others[i] = hurtList[i + 1];
            }

            Strike(bullet, srcPos, hurtList[0], others);
        }
    }

    public void ShootSingleTraget(Bullet bullet, Vector2 srcPos, IReadOnlyList<HurtCell> hurtList)
    {
        Fire(bullet, srcPos);
        if (hurtList.Count == 0)
        {
            Launch(bullet, srcPos, srcPos with { Y = GetNoTargetPosY() });
        }
        else
        {
            Strike(bullet, srcPos, hurtList[0], []);
        }
    }

    /// <summary>
    /// The sound and the muzzle burst come at once, but the chain is lazy: its beams appear only as
    /// the caller runs the returned waits. A bullet that is not a laser gets the muzzle effect
    /// alone.
    /// </summary>
    public IEnumerable<Wait> ShootMultipleTargets(Bullet bullet, Vector2 srcPos, IReadOnlyList<HurtCell> hurtList)
    {
        Fire(bullet, srcPos);
        if (bullet.Type != EBulletType.Laser)
        {
            return [];
        }

        if (hurtList.Count == 0)
        {
            Beam(bullet, srcPos, srcPos with { Y = GetNoTargetPosY() });
        }

        return LaserChain(bullet, srcPos, hurtList);
    }

    /// <summary>How long each beam of a chain stays, from its start: the first one longest.</summary>
    public List<float> LaserDalayDestroyDuration(Vector2 srcPos, IReadOnlyList<HurtCell> hurtList)
    {
        List<float> keepTimes = [];
        foreach (var hit in hurtList)
        {
            // Built back to front, with each flight measured from srcPos. Flights of 0.5, 0.6 and
            // 0.7 seconds give [0.5], then [1.1, 0.5], then [1.8, 1.1, 0.5], so entry 0 belongs to
            // the first beam and holds the sum of them all.
            keepTimes.Insert(0, keepTimes.FirstOrDefault() + LaserFlight(srcPos, mGridDic[hit.Grid.Id].GetRightPos()));
        }

        return keepTimes;
    }

    private static float LaserFlight(Vector2 src, Vector2 des) => Vector2.Distance(src, des) / LASER_SPEED;

    private void Fire(Bullet bullet, Vector2 srcPos)
    {
        Sounds.PlayFireAudio(bullet.Type);
        Burst.Muzzle(_EffectContent, bullet.Type).WorldPosition = srcPos;
    }

    private void ShootNoTargets(Card card, Vector2 srcPos, int desColumnIdx)
    {
        if (card.Bullet.Type == EBulletType.Laser)
        {
            Beam(card.Bullet, srcPos, GetNoTargetPos(desColumnIdx));
        }
        else
        {
            Launch(card.Bullet, srcPos, GetNoTargetPos(desColumnIdx));
        }
    }

    /// <summary>From its target a bullet pierces on to the next one, and a shell splashes onto all the others at once.</summary>
    private void Strike(Bullet bullet, Vector2 src, HurtCell target, HurtCell[] others)
    {
        var des = PosOf(target.Grid.Pos);
        Launch(bullet, src, des, () =>
        {
            Land(bullet, target);
            // A shell's further strikes get no others, which ends the recursion after one splash.
            // With hits A, B and C, a bullet lands on A, flies from there to B with [C] behind it,
            // then on to C with none.
            if (bullet.Type == EBulletType.Parabola)
            {
                Array.ForEach(others, other => Strike(bullet, des, other, []));
            }
            else if (others is [var next, .. var behind])
            {
                Strike(bullet, des, next, behind);
            }
        });
    }

    private IEnumerable<Wait> LaserChain(Bullet bullet, Vector2 src, IReadOnlyList<HurtCell> hurtList)
    {
        var keepTimes = LaserDalayDestroyDuration(src, hurtList);
        foreach (var (idx, hit) in hurtList.Index())
        {
            // Looked up anew at each step, because CreateGrid may clear the places while the chain
            // waits.
            if (GetGridView(hit.Grid.Id) is not { } place)
            {
                yield break;
            }

            var des = idx % 2 == 0 ? place.GetRightPos() : place.GetLeftPos();
            // The hit lands when the beam goes out, after keepTimes[idx], while the next beam
            // starts as soon as this one has reached its end.
            Beam(bullet, src, des, keepTimes[idx], () => Land(bullet, hit));
            yield return Wait.Seconds(LaserFlight(src, des));
            src = des;
        }
    }

    private void Launch(Bullet bullet, Vector2 src, Vector2 des, Action? onLanding = null)
    {
        BulletView? view = bullet.Type switch
        {
            EBulletType.StraightLine => Pool.Spawn<BulletStraightLineView>(_FlightContent),
            EBulletType.Parabola => Pool.Spawn<BulletParabolaView>(_FlightContent),
            _ => null,
        };
        // Speed is constant, so 6 world units take 0.5 seconds. A type without a view launches
        // nothing, and its onLanding is not called.
        view?.SetData(bullet, new BulletViewParam(src, des, Vector2.Distance(src, des) / SPEED, Returning(view, onLanding)));
    }

    private void Beam(Bullet bullet, Vector2 src, Vector2 des, float keepTime = 0, Action? onOut = null)
    {
        var view = Pool.Spawn<LaserView>(_FlightContent);
        view.SetData(bullet, new LaserViewParam(src, des, LaserFlight(src, des), keepTime, Returning(view, onOut)));
    }

    private static Action Returning(Node shot, Action? then) => () =>
    {
        // The view goes back before the callback runs, so a follow-up shot spawned there finds it
        // in the pool already.
        Pool.DeSpawn(shot);
        then?.Invoke();
    };

    private void Land(Bullet bullet, HurtCell hit) => MonsterBeHurt(bullet, hit.Grid, hit.HurtCnt, hit.IsDead);
}
