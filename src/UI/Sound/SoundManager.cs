/*
 * Gives each sound of the game a clip and a channel to play it on. Construction hands every recipe
 * to the mixer and opens the channels; after that the Play methods only pick a pair and pass it to
 * the private Play, which applies the effect volume. Which sounds may overlap is decided entirely
 * by the channel each method names. The music has a channel and a volume of its own and starts
 * with the first InitVolume.
 */
namespace Sumfire.UI;

/// <summary>Plays the music and the effects; an effect cuts the last one of its channel and overlaps all others.</summary>
public sealed class SoundManager(Mixer mixer)
{
    /// <summary>
    /// The recipe itself is passed, not its samples, so the mixer does the rendering. Initialisers
    /// run from top to bottom, which makes the order of these fields the order of loading.
    /// </summary>
    private readonly AudioClip _ButtonAudio = mixer.Load(SoundEffects.Button);
    private readonly AudioClip _SwitchAudio = mixer.Load(SoundEffects.Switch);
    private readonly AudioClip _GunAudio = mixer.Load(SoundEffects.Gun);
    private readonly AudioClip _ExplosionAudio = mixer.Load(SoundEffects.Explosion);
    private readonly AudioClip _LaserAudio = mixer.Load(SoundEffects.Laser);
    private readonly AudioClip _BehurtGunAudio = mixer.Load(SoundEffects.BehurtGun);
    private readonly AudioClip _BehurtExplosionAudio = mixer.Load(SoundEffects.BehurtExplosion);
    private readonly AudioClip _BehurtLaserAudio = mixer.Load(SoundEffects.BehurtLaser);
    private readonly AudioClip _XCardAudio = mixer.Load(SoundEffects.XCard);
    private readonly AudioClip _LoadBulletAudio = mixer.Load(SoundEffects.LoadBullet);
    private readonly AudioClip _GoldAudio = mixer.Load(SoundEffects.Gold);
    private readonly AudioClip _GoldGountAudio = mixer.Load(SoundEffects.GoldCount);
    private readonly AudioClip _FaceRandomAudio = mixer.Load(SoundEffects.FaceRandom);
    private readonly AudioClip _WinAudio = mixer.Load(SoundEffects.Win);
    private readonly AudioClip _FailAudio = mixer.Load(SoundEffects.Fail);
    private readonly AudioClip _DangerAudio = mixer.Load(SoundEffects.Danger);
    private readonly AudioClip _DealingPokerAudio = mixer.Load(SoundEffects.DealingPoker);
    private readonly AudioClip _TearCardAudio = mixer.Load(SoundEffects.TearCard);
    private readonly AudioClip _MisFireAudio = mixer.Load(SoundEffects.MisFire);
    private readonly AudioClip _CollectAudio = mixer.Load(SoundEffects.Collect);
    private readonly AudioClip _AddAtkAudio_1 = mixer.Load(SoundEffects.AddAtk1);
    private readonly AudioClip _AddAtkAudio_2 = mixer.Load(SoundEffects.AddAtk2);
    private readonly AudioClip _AddAtkAudio_3 = mixer.Load(SoundEffects.AddAtk3);
    private readonly AudioClip _LevelUpAudio = mixer.Load(SoundEffects.LevelUp);
    private readonly AudioClip _PhoneAudio = mixer.Load(SoundEffects.Phone);
    private readonly AudioClip _GetLabel = mixer.Load(SoundEffects.GetLabel);
    private readonly AudioClip _PenAudio = mixer.Load(SoundEffects.Pen);
    private readonly AudioClip _ElectricAudio = mixer.Load(SoundEffects.Electric);
    private readonly AudioClip _LuckWheelRollAudio = mixer.Load(SoundEffects.LuckWheelRoll);

    // Loaded last, because it takes longer to render than all the effects together.
    private readonly AudioClip _BgmAudio = mixer.Load(Music.Render);

    /// <summary>
    /// Sounds that share a channel cut each other off, so before moving a sound to another channel,
    /// check which methods already use it.
    /// </summary>
    private readonly AudioChannel _FireSource = mixer.AddChannel();
    private readonly AudioChannel _BgmSource = mixer.AddChannel();
    private readonly AudioChannel _ButtonSource = mixer.AddChannel();
    private readonly AudioChannel _HitSource = mixer.AddChannel();
    private readonly AudioChannel _WinSource = mixer.AddChannel();
    private readonly AudioChannel _GoldSorce = mixer.AddChannel();
    private readonly AudioChannel _XCardSorce = mixer.AddChannel();
    private readonly AudioChannel _AddAktSource = mixer.AddChannel();
    private readonly AudioChannel _PhoneSource = mixer.AddChannel();
    private readonly AudioChannel _BulletMisSource = mixer.AddChannel();

    /// <summary>
    /// The clip of the latest shot whose type has a sound, or null before the first such shot.
    /// </summary>
    private AudioClip? mLastShot;

    public static SoundManager Instance => GameApp.Instance.SoundManager;

    /// <summary>Applies from the next effect on.</summary>
    public float SoundVolume { get; set; } = 1;

    /// <summary>The music waits for this, so that it is never heard at any volume but the saved one.</summary>
    public void InitVolume(float soundVolume, float musicVolume)
    {
        SoundVolume = soundVolume;
        SetBGMVolume(musicVolume);
        // The clip is null until the music has been started, so a later call changes the volumes
        // without starting the tune over.
        if (_BgmSource.Clip is null)
        {
            _BgmSource.Play(_BgmAudio, musicVolume, loop: true);
        }
    }

    public void SetBGMVolume(float value) => _BgmSource.Volume = value;

    /// <summary>Switching off is silent.</summary>
    public void PlayToggled(bool isOn)
    {
        if (isOn)
        {
            PlaySwitchAudio();
        }
    }

    /// <summary>
    /// A type without a sound of its own repeats the previous shot: after a laser it sounds like a
    /// laser again. If no shot came before, it stays silent.
    /// </summary>
    public void PlayFireAudio(EBulletType bulletType)
    {
        mLastShot = ByType(bulletType, _GunAudio, _ExplosionAudio, _LaserAudio) ?? mLastShot;
        Play(_FireSource, mLastShot);
    }

    /// <summary>
    /// Unlike firing, a hit by a type without a sound is silent and does not fall back on an
    /// earlier one.
    /// </summary>
    public void PlayHit(EBulletType bulletType) =>
        Play(_HitSource, ByType(bulletType, _BehurtGunAudio, _BehurtExplosionAudio, _BehurtLaserAudio));

    public void PlayButtonAudio() => Play(_ButtonSource, _ButtonAudio);

    /// <summary>
    /// Shares the channel of the button click, so if one tap sets off both, the later one is heard.
    /// </summary>
    public void PlaySwitchAudio() => Play(_ButtonSource, _SwitchAudio);

    /// <summary>
    /// Reloading shares the channel of the hits, so a hit cuts it short, while a shot being fired
    /// does not.
    /// </summary>
    public void PlayLoadBulletAudio() => Play(_HitSource, _LoadBulletAudio);

    public void PlayXCardAudio() => Play(_XCardSorce, _XCardAudio);

    public void PlayAddAtkAudio_1() => Play(_AddAktSource, _AddAtkAudio_1);

    public void PlayAddAtkAudio_2() => Play(_AddAktSource, _AddAtkAudio_2);

    public void PlayAddAtkAudio_3() => Play(_AddAktSource, _AddAtkAudio_3);

    public void PlayGoldAudio() => Play(_GoldSorce, _GoldAudio);

    /// <summary>
    /// Plays apart from the channel of PlayGoldAudio, so the counting can run over the sound of the
    /// gold. The sounds below that use the same channel do replace it.
    /// </summary>
    public void PlayGoldCountAudio() => Play(_BulletMisSource, _GoldGountAudio);

    public void PlayFaceRandomAudio() => Play(_BulletMisSource, _FaceRandomAudio);

    public void PlayDealingPokerAudio() => Play(_BulletMisSource, _DealingPokerAudio);

    public void PlayTearCardAudio() => Play(_BulletMisSource, _TearCardAudio);

    public void PlayMisFireAudio() => Play(_BulletMisSource, _MisFireAudio);

    public void PlayPenAudio() => Play(_BulletMisSource, _PenAudio);

    public void PlayElectricAudio() => Play(_BulletMisSource, _ElectricAudio);

    /// <summary>
    /// The collecting, winning, failing and danger sounds replace one another, so two of them are
    /// not heard at once.
    /// </summary>
    public void PlayCollectAudio() => Play(_WinSource, _CollectAudio);

    public void PlayWinAudio() => Play(_WinSource, _WinAudio);

    public void PlayFailAudio() => Play(_WinSource, _FailAudio);

    public void PlayDangerAudio() => Play(_WinSource, _DangerAudio);

    public void PlayLevelUpAudio() => Play(_PhoneSource, _LevelUpAudio);

    public void PlayPhoneAudio() => Play(_PhoneSource, _PhoneAudio);

    public void PlayGetLabel() => Play(_PhoneSource, _GetLabel);

    /// <summary>
    /// Each tick replaces the one before it, so a fast wheel does not pile up ticks.
    /// </summary>
    public void PlayLuckWheelRollAudio() => Play(_PhoneSource, _LuckWheelRollAudio);

    /// <summary>
    /// Stops whatever the channel is playing, which can also be the level-up, label or wheel sound.
    /// </summary>
    public void StopPhoneAudio() => _PhoneSource.Stop();

    /// <summary>
    /// Returns null for any other type and leaves it to the caller whether that means silence or a
    /// fallback.
    /// </summary>
    private static AudioClip? ByType(EBulletType type, AudioClip straightLine, AudioClip parabola, AudioClip laser) => type switch
    {
        EBulletType.StraightLine => straightLine,
        EBulletType.Parabola => parabola,
        EBulletType.Laser => laser,
        _ => null,
    };

    /// <summary>
    /// The volume is read when the sound starts, so changing it leaves a sound that is already
    /// playing as it was. A null clip also leaves the channel's current sound running.
    /// </summary>
    private void Play(AudioChannel channel, AudioClip? clip)
    {
        if (clip is not null)
        {
            channel.Play(clip, SoundVolume);
        }
    }
}
