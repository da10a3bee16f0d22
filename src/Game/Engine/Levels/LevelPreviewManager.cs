namespace Sumfire.Game.Engine;

/// <summary>What the menus show of a saved challenge run, and the sign that there is one.</summary>
public sealed class LevelPreviewManager
{
    public string Version { get; set; } = "";

    public int BagId { get; set; }

    public int HardId { get; set; }

    public int Round { get; set; }

    public int Turn { get; set; }
}
