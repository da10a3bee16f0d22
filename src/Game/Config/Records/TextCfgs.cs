namespace Sumfire.Game.Config;

/// <summary>An entry of the glossary.</summary>
public sealed record KeyWordCfg
{
    public EKeyWord Key { get; init; }
    public string Name { get; init; } = "";

    /// <summary>A format for a live value of the running game.</summary>
    public string Desc { get; init; } = "";

    /// <summary>The text shown outside a run.</summary>
    public string NoGameEngineDesc { get; init; } = "";
}

/// <summary>The text that the error toast shows for a code.</summary>
public sealed record ErrorCodeCfg
{
    public EErrorCode Key { get; init; }

    public string Desc { get; init; } = "";
}
