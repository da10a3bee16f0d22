namespace Sumfire.Game.Tests;

/// <summary>Screens that only remember what was opened, and show things where a test has put them.</summary>
public sealed class RecordingScreens : IScreens
{
    public List<(EPanel Panel, object? Param)> Opened { get; } = [];

    /// <summary>The places of cards and equipment cards, by guid.</summary>
    public Dictionary<string, Vector2> Positions { get; } = [];

    /// <summary>Where every protocol and the streak counter are shown.</summary>
    public Vector2? HudPosition { get; set; }

    public IEnumerable<T> Params<T>() => Opened.Select(opened => opened.Param).OfType<T>();

    public void Open(EPanel panel, object? param = null) => Opened.Add((panel, param));

    public void Close(EPanel panel)
    {
    }

    public void ColseAllPanel()
    {
    }

    public void InitVolume(float soundVolume, float bgmVolume)
    {
    }

    public Vector2? GetCardPos(string cardGuid) => Positions.TryGetValue(cardGuid, out var pos) ? pos : null;

    public Vector2? GetEquipPos(string equipGuid) => GetCardPos(equipGuid);

    public Vector2? GetProtocolPos(int protocolId) => HudPosition;

    public Vector2? GetGameMechanismPos() => HudPosition;
}
