namespace Sumfire.Game.Core;

/// <summary>The player's settings, and what the game has already shown them.</summary>
public sealed class SettingManager
{
    public const float AddAtkAnimationSpeedMin = 7;
    public const float AddAtkAnimationSpeedMax = 16;

    /// <summary>Set once the glossary has been opened, which puts its red dot out.</summary>
    public bool IsGameKeyWordsLearnRedPoint { get; set; }

    public bool IsHelp_HeightLightEliminatOptionCard { get; set; } = true;

    public bool IsOpenFPS { get; set; }

    public bool IsOpenSound { get; set; } = true;

    public bool IsSkipCountCardAnimation { get; set; }

    /// <summary>The version whose update log was opened last.</summary>
    public string LastVersion { get; set; } = "1.0.0";

    public float SoundVolume { get; set; } = 0.5f;

    public float BGMVolume { get; set; } = 0.5f;

    /// <summary>World units per second. Flight times are divided by it, so not even a damaged save may make it 0.</summary>
    public float AddAtkAnimationSpeed
    {
        get;
        set => field = Math.Clamp(value, AddAtkAnimationSpeedMin, AddAtkAnimationSpeedMax);
    } = AddAtkAnimationSpeedMin;

    public bool IsPassedGuidePlayCard { get; set; }

    public bool IsPassedShowSkipTurn { get; set; }

    public DateTime LastAdAtMainMenuTimeStamp { get; set; }
}
