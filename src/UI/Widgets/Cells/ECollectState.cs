namespace Sumfire.UI;

/// <summary>How far the player has got with the thing that a cell shows.</summary>
public enum ECollectState
{
    None,
    Locked,

    /// <summary>Unlocked, but never used in a run.</summary>
    UnLocked,
    Used,

    /// <summary>Locked, with its face showing.</summary>
    LockButShow,

    /// <summary>On offer, and marked as not yet collected.</summary>
    ShowNoUesedFlag,
}
