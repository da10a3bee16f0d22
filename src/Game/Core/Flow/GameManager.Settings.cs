/*
 * Passes the player's choices straight to SettingMgr, where the setters leave them in memory. The
 * Mark methods instead change a flag and save its record in the same call. For key words and video
 * rewards an event follows, raised after the save.
 */
namespace Sumfire.Game.Core;

// The settings, which are saved when their panel closes, and the red dots that go out once the player has looked.
public sealed partial class GameManager
{
    /// <summary>
    /// Tests for any difference, not for a newer number: a stored "1.2.2" against a running "1.2.3"
    /// is unread, and so is the reverse, until MarkUpdateLogSeen stores the running version.
    /// </summary>
    public bool IsUpdateLogUnread => SettingMgr.LastVersion != Version;

    public void SetSoundOn(bool isOn) => SettingMgr.IsOpenSound = isOn;

    public void SetSoundVolume(float volume) => SettingMgr.SoundVolume = volume;

    public void SetBGMVolume(float volume) => SettingMgr.BGMVolume = volume;

    public void SetAnimationSpeed(float speed) => SettingMgr.AddAtkAnimationSpeed = speed;

    public void SetCardHintsOn(bool isOn) => SettingMgr.IsHelp_HeightLightEliminatOptionCard = isOn;

    public void SetSkipCountAnimation(bool isOn) => SettingMgr.IsSkipCountCardAnimation = isOn;

    public void SetFPSOn(bool isOn) => SettingMgr.IsOpenFPS = isOn;

    public void MarkUpdateLogSeen()
    {
        SettingMgr.LastVersion = Version;
        SaveSettingMgr();
    }

    public void MarkKeyWordsSeen()
    {
        SettingMgr.IsGameKeyWordsLearnRedPoint = true;
        SaveSettingMgr();
        InvokeKeyWordsLearnEvent();
    }

    public void MarkVideoRewardsSeen()
    {
        VideoRewardAdMgr.IsClickedRedPoint = true;
        SaveVideoRewardAdMgr();
        InvokeUpdateVideoRewardAdEvent();
    }

    public void MarkCheckInSeen()
    {
        CheckInRewardMgr.IsClicked = true;
        SaveCheckInRewardMgr();
    }
}
