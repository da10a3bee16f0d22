/*
 * Carries the results of attack bonuses to the screens and works out how long their flight lasts.
 * The base command holds the cells and measures the way of the first one when it runs; each
 * subclass supplies only its head, its default time and where a flight starts and ends. Positions
 * are asked for in Run, not at construction, so they are those of the moment the command plays.
 */
namespace Sumfire.Game.Engine;

/// <summary>Bonus numbers fly to cards, which takes as long as the first of them needs for its way.</summary>
public abstract class AddAtkToCardCommand<TCell>(ECmdHead head, IReadOnlyList<TCell> cellList, float defaultDuration)
    : GameCommand<AddAtkToCardBody<TCell>>(head, new(cellList), defaultDuration)
{
    /// <summary>
    /// Added only to a measured flight; the default duration does not include it.
    /// </summary>
    protected virtual float Pause => 0;

    public override void Run(IRunHost host)
    {
        // With no cells, or when either end has no position, the default duration given at
        // construction is left alone.
        if (Body.CellList is [var first, ..] && Flight(host.Screens, first) is ({ } from, { } to))
        {
            // Distance over speed: 400 at a speed of 500 takes 0.8, and a Pause of 0.1 makes that
            // 0.9. The speed must be above 0. Later cells do not count, however far they fly, so
            // the order of the list matters.
            Duration = Vector2.Distance(from, to) / host.AddAtkAnimationSpeed + Pause;
        }
    }

    /// <summary>
    /// Either end may be null when the screens have no position for it.
    /// </summary>
    protected abstract (Vector2? From, Vector2? To) Flight(IScreens screens, TCell cell);
}

/// <summary>
/// Keeps the caller's list itself, not a copy, so the list should not change once the command is
/// made.
/// </summary>
public sealed record AddAtkToCardBody<TCell>(IReadOnlyList<TCell> CellList);

/// <summary>A card strengthened other cards.</summary>
public sealed class CardAddAtkToCardGameCommand(IReadOnlyList<CardAddAtkCell> cellList)
    : AddAtkToCardCommand<CardAddAtkCell>(ECmdHead.CardAddAtkToCard, cellList, DefaultDuration)
{
    public const float DefaultDuration = 0.8f;

    protected override (Vector2?, Vector2?) Flight(IScreens screens, CardAddAtkCell cell) =>
        (screens.GetCardPos(cell.SrcCardGuid), screens.GetCardPos(cell.DesCardGuid));
}

/// <summary>
/// The timing uses only the two guids; the remaining values travel along for whoever reads the
/// body.
/// </summary>
public sealed record CardAddAtkCell(
    string SrcCardGuid, string DesCardGuid, int AtkPlusOffset, int FinalAtkPlus, bool IsSucceedAddAtk, float MultiplyFactor = 0);

/// <summary>An equipment card strengthened cards.</summary>
public sealed class EquipAddAtkToCardGameCommand(IReadOnlyList<EquipAddAtkCell> cellList)
    : AddAtkToCardCommand<EquipAddAtkCell>(ECmdHead.EquipAddAtkToCard, cellList, DefaultDuration)
{
    public const float DefaultDuration = 0.5f;

    protected override (Vector2?, Vector2?) Flight(IScreens screens, EquipAddAtkCell cell) =>
        (screens.GetEquipPos(cell.EquipGuid), screens.GetCardPos(cell.CardGuid));
}

/// <summary>
/// Besides the added bonus, this carries a multiplier as a change and as a final value, both 0
/// unless given.
/// </summary>
public sealed record EquipAddAtkCell(
    string EquipGuid,
    string CardGuid,
    int AtkPlusOffset,
    int FinalAtkPlus,
    bool IsSucceedAddAtk,
    float AtkMultiplyOffset = 0,
    float FinialAtkMultiply = 0);

/// <summary>A protocol strengthened cards.</summary>
public sealed class ProtocolAddAtkToCardGameCommand(IReadOnlyList<ProtocolAddAtkCell> cellList)
    : AddAtkToCardCommand<ProtocolAddAtkCell>(ECmdHead.ProtocolAddAtkToCard, cellList, DefaultDuration)
{
    public const float DefaultDuration = 0.5f;

    protected override (Vector2?, Vector2?) Flight(IScreens screens, ProtocolAddAtkCell cell) =>
        (screens.GetProtocolPos(cell.ProtocolId), screens.GetCardPos(cell.CardGuid));
}

public sealed record ProtocolAddAtkCell(
    int ProtocolId,
    string CardGuid,
    int AtkPlusOffset,
    int FinalAtkPlus,
    bool IsSucceedAddAtk,
    float AtkMultiplyOffset = 0,
    float FinialAtkMultiply = 0);

/// <summary>The continuous-shooting streak strengthened cards.</summary>
public sealed class GameMechanismAddAtkToCardGameCommand(IReadOnlyList<GameMechanismAddAtkCell> cellList)
    : AddAtkToCardCommand<GameMechanismAddAtkCell>(ECmdHead.GameMechanismAddAtkToCard, cellList, DefaultDuration)
{
    public const float DefaultDuration = 0.5f;

    /// <summary>
    /// Makes a streak's flight last 0.1 longer than the distance alone asks for.
    /// </summary>
    protected override float Pause => 0.1f;

    protected override (Vector2?, Vector2?) Flight(IScreens screens, GameMechanismAddAtkCell cell) =>
        (screens.GetGameMechanismPos(), screens.GetCardPos(cell.CardGuid));
}

/// <summary>
/// Names no source, because these flights all start from the one position the screens give for the
/// mechanism.
/// </summary>
public sealed record GameMechanismAddAtkCell(
    string CardGuid,
    int AtkPlusOffset,
    int FinalAtkPlus,
    bool IsSucceedAddAtk,
    float AtkMultiplyOffset = 0,
    float FinialAtkMultiply = 0);
