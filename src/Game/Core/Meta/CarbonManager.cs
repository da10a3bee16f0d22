namespace Sumfire.Game.Core;

/// <summary>Progress in stage mode: the highest stage passed and the stage chosen for the next run.</summary>
public sealed class CarbonManager
{
    public int ReprotId { get; set; }

    public int PassedId { get; set; }

    public int SelectedId { get; set; } = 1;

    public int GetSelectedId() => SelectedId;

    public void PassedCurId() => PassedId = Math.Max(PassedId, SelectedId);

    public int GetMaxId() => CfgManager.Instance._CarbonCfgData.List[^1].Id;

    public void ToNextSelectedId()
    {
        if (CfgManager.Instance.GetCarbonCfg(SelectedId + 1) is not null)
        {
            SelectedId = Math.Min(SelectedId + 1, GetMaxId());
        }
    }
}

/// <summary>A stage and how far the player has come with it.</summary>
public sealed record Carbon(int Id, ECarbonState State);

/// <summary>How far the player has got with a stage.</summary>
public enum ECarbonState
{
    Close,
    Open,
    Passed,
}
