using Newtonsoft.Json;

namespace Sumfire.Game.Config;

/// <summary>The scripted tutorial of one turn.</summary>
public sealed record GuideCfg
{
    public int CarbonId { get; init; }
    public int TurnIdx { get; init; }
    public bool IsShowEquipBtn { get; init; } = true;
    public bool IsShowRefreshBtn { get; init; } = true;
    public bool IsShowAbilityBtn { get; init; } = true;
    public bool IsShowProtocolBtn { get; init; } = true;

    /// <summary>The fixed order in which cards are drawn.</summary>
    public IReadOnlyList<GuideCard> GuideCardList { get; init; } = [];

    /// <summary>The fixed target sums of the answer slots.</summary>
    public IReadOnlyList<int> GuideAnswerNumList { get; init; } = [];

    public IReadOnlyList<GuideContent> GuideContentList { get; init; } = [];
}

/// <summary>A card that a tutorial deals.</summary>
public sealed record GuideCard
{
    public EBulletType BulletType { get; init; }
    public int Num { get; init; }
}

/// <summary>One step of a tutorial.</summary>
public sealed record GuideContent
{
    public EGuideType GuideType { get; init; }
    public string DialogueWords { get; init; } = "";

    /// <summary>For a drag step, a <see cref="CardDragGuideContent"/> as JSON text.</summary>
    public string Param { get; init; } = "";

    public CardDragGuideContent GetDrag() =>
        JsonConvert.DeserializeObject<CardDragGuideContent>(Param) ?? throw new JsonException("A drag step has no parameter.");
}

/// <summary>Which card of the hand a tutorial step wants in which slot.</summary>
public sealed record CardDragGuideContent
{
    public int CardOptionIdx { get; init; }
    public int CardAnswerIdx { get; init; }
}
