namespace Sumfire.UI;

/// <summary>What nearly every view needs, in scope throughout the screens.</summary>
public static class Shortcuts
{
    public static GameManager GameMgr => GameManager.Instance;

    /// <summary>The engine of the run, for views that exist only during one.</summary>
    public static GameEngine CurRun => GameMgr.Run;

    public static CfgManager Cfgs => CfgManager.Instance;

    public static UIManager UIMgr => UIManager.Instance;

    public static SoundManager Sounds => SoundManager.Instance;

    public static ViewPool Pool => GameApp.Instance.UIPoolMgr;

    /// <summary>Whether the developer buttons are shown.</summary>
#if DEBUG
    public static bool IsDeveloper => true;
#else
    public static bool IsDeveloper => GameDefine.IsShowGM;
#endif
}
